/*
 * Builds the round emote button, the paper panel of stickers beside it and the controller that
 * opens and closes that panel. Build lays out both states of the button, passes the parts and
 * timings to GameplayEmoteGroupController and wires a tap to its Toggle. The controller also
 * receives Option, the template for a single sticker, whose tap calls Select on that sticker's own
 * component.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The emote button in the HUD's bottom left corner, and the stickers that slide out beside it.</summary>
public static class EmotePanel
{
    private const float SIZE = 140;
    private const string SMILE = "hud_emote";

    /// <summary>
    /// The image serves twice, as the icon the option component fills and as the surface that takes
    /// the tap. The tap is wired last because it needs the finished component.
    /// </summary>
    private static readonly Template<GameplayEmoteOption> Option = new(() =>
    {
        var sticker = new Image { Mode = ImageMode.KeepAspect }.Stretched();
        var option = Box("Emote", sticker).Sized(124).With(new GameplayEmoteOption { emoteIconImage = sticker });
        Buttons.Bare(sticker).Doing(option.Select);
        return option;
    });

    /// <param name="edges">Its bottom is the item slot's too, so the button stands level with the slot.</param>
    public static GameplayEmoteGroupController Build(UIRect edges)
    {
        // A bright copy of the smile lying exactly over the dull one. As its clockwise fill grows
        // from 0 to 1, colour sweeps back over the grey icon and shows the cooldown running out.
        var refill = Icons.Of(SMILE, 92).Stretched();
        refill.FillMode = FillMode.Clockwise;
        var smile = Icons.Of(SMILE, 92).Tinted(Color.White.Darker(0.3f)).Pinned(Align.Center, y: 4).Holding(refill);
        smile.Grey = 1;
        // Shares the smile's place and starts inactive, so the button begins in its closed state.
        var cross = Icons.Of(Icons.CLOSE, 72).Pinned(Align.Center, y: 4).Inactive();
        var ball = new Image { Sprite = Shapes.Ball(Tone.Secondary) }
            .Named("Emotes")
            .Stretched()
            .Holding(smile, cross);
        var button = Box("Button", ball).Stretched();
        // Serves as both emoteGroup and emoteParent, so the stickers travel with the panel that
        // slides.
        var stickers = Row(8)
            .Padded(new Insets(24, 14, 24, 24))
            .On(Panels.Paper(48))
            .Named("Stickers")
            .Anchored(Align.Left);
        // The stickers come before the button, so they slide out from behind it. With SIZE at 140
        // the centre is pinned at 78 and 70, which leaves 8 at the left and nothing below. The
        // panel moves between offsets 35 and 156, the latter being the button's width plus a gap
        // of 16.
        var emotes = Box("EmotePanel", stickers, button)
            .Sized(SIZE)
            .Pinned(Align.BottomLeft, SIZE / 2 + 8, SIZE / 2)
            .Also(new UIPlaceInBetween { direction = UIPlaceInBetween.Direction.VERTICAL, SecondElement = edges })
            .With(
                new GameplayEmoteGroupController
                {
                    openCloseGroupButton = button,
                    openCloseGroupButtonImage = ball,
                    openCloseGroupButtonIconOpen = smile.SceneObject,
                    openCloseGroupButtonIconClose = cross.SceneObject,
                    openCloseGroupButtonIconOpenCooldown = refill,
                    buttonCooldown = 0.2f,
                    buttonDisabledPunchScale = -0.1f,
                    buttonDisabledPunchTime = 0.25f,
                    buttonPunchScale = 0.18f,
                    buttonPunchTime = 0.3f,
                    buttonTransparencyWhileInCooldown = 0.45f,
                    buttonTransparencyWhileUsable = 1,
                    buttonTransparencyDelta = 4,
                    emoteGroup = stickers.UIRect,
                    emoteParent = stickers.UIRect,
                    emoteCanvasGroup = UIGroup.Of(stickers),
                    optionTemplate = Option,
                    emotePanelHiddenOffset = SIZE / 4,
                    emotePanelShownOffset = SIZE + 16,
                    timeSlidingIn = 0.18f,
                    timeFadingIn = 0.12f,
                    emoteScaleInTime = 0.5f,
                    timeSlidingOut = 0.15f,
                    timeFadingOut = 0.15f,
                    emoteScaleOutTime = 0.15f,
                    elasticAmplitude = 1,
                    elasticPeriod = 0.5f,
                    openSound = SoundBank.Get("EmoteOpen"),
                    closeSound = SoundBank.Get("EmoteClose"),
                }
            );
        // Wired after the controller exists, since Toggle belongs to it. The controller has its
        // own open and close sounds, and a click sound would play on top of them.
        Buttons.Bare(ball).Doing(emotes.Toggle).ClickSound = null;
        return emotes;
    }
}
