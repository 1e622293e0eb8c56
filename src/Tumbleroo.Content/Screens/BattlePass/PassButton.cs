/*
 * Assembles the lobby button that opens the pass, then attaches a BattlePassButton that holds the
 * parts which change: bar, texts, icon and shine. The bar starts empty and the reward's icon and
 * rays start inactive, so a freshly built button shows no reward. A click sends
 * PassScreen.GO_TO_BATTLE_PASS.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Sounds;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The lobby's way into the pass: its name, a bar toward the next reward, and that reward's icon.</summary>
public static class PassButton
{
    public const string NAME = "Pass";
    private const float BAR_WIDTH = 250;

    public static Button Build()
    {
        var rays = Shine.Rays(Palette.Yellow.WithAlpha(0.9f), 150).Named("RewardShine").Inactive();
        var icon = new Image { Mode = ImageMode.KeepAspect }
            .Named("NextReward")
            .Sized(84)
            .Inactive();
        // The idle motion sits on this box and not on the icon or the whole reward, so the icon
        // sways while the rays behind it stay still.
        var swing = Box("Swing", icon.Pinned(Align.Center)).Sized(84);
        var animation = new Idling
        {
            Sway = 8,
            Bob = 4,
            Period = 1.1f,
        };
        swing.Also(animation);
        var reward = Box("Reward", rays.Pinned(Align.Center), swing.Pinned(Align.Center)).Sized(110);

        var name = Labels.Heading(size: 36).Named("PassName").Justified(Align.Left);
        name.ShrinksToFit = true;
        var text = Labels.Outlined(size: 26).Named("PassProgress");
        // Same shape as the default fill sprite below, in another tone. Keep the measures of the
        // two equal, or the bar's outline jumps when one replaces the other.
        var full = Shapes.Raised(Tone.Confirm, Bars.HEIGHT / 2 - 5, lip: Bars.HEIGHT / 8, outline: 0);
        var fill = Bars.Fill(Color.White, height: 40).Anchored(Align.Left).StretchedY().Wide(0);
        var track = Bars.Track(fill, text, 40).Named("PassBar").Wide(BAR_WIDTH);
        var words = Column(8, name.Sized(BAR_WIDTH, 44), track).Aligned(Align.Left);
        var button = Buttons
            .Holding(Tone.Violet, Icons.Of("icon_race_pass_premium_01", 80), words, reward)
            .Named(NAME)
            .Sized(560, 150)
            .Sending(PassScreen.GO_TO_BATTLE_PASS);
        // The inner With runs while the initializer is evaluated, so the audio source is on the
        // button before BattlePassButton is attached to it.
        button.With(
            new BattlePassButton
            {
                progressBar = track.UIRect,
                progressFill = fill.UIRect,
                progressFillImage = fill,
                defaultFillSprite = Shapes.Raised(Tone.Primary, Bars.HEIGHT / 2 - 5, lip: Bars.HEIGHT / 8, outline: 0),
                fullFillSprite = full,
                progressText = text,
                rewardIcon = icon,
                rewardShine = rays,
                iconAnimation = animation,
                buttonName = name,
                audioSource = button.With(
                    new AudioSource { Clip = SoundBank.Get(MainMenuV2.BAR_FILL), Group = GameAudio.Interface }
                ),
            }
        );
        return button;
    }
}
