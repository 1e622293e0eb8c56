/*
 * Makes one card template for each kind of roadmap reward. Plain covers the kinds that need
 * nothing but their component, Currency those with an icon beside the caption, and the kinds with
 * an extra part have a factory of their own in Templates. They all end in Build, which creates the
 * shared scene, fills the card component's fields and attaches it to the button. Build makes the
 * look of a card but not its state: lock, check mark, sprites for each state and sounds are handed
 * to the component for that.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Sounds;
using Tumbleroo.UI.Roadmap;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// The reward card of each kind of reward on the roadmap: a face that is the card's button, coloured by its state,
/// the picture on a glow, and the caption on a pill at its foot.
/// </summary>
public static class RoadmapCards
{
    public const float WIDTH = 250;
    public const float HEIGHT = 400;
    /// <summary>
    /// Side of an ordinary picture; portraits use their own size in Build.
    /// </summary>
    private const float PICTURE = 190;

    /// <summary>
    /// A caption's pill for one line; a second line makes it grow upwards, clear of the picture, and a caption longer
    /// still gets smaller within two lines' room.
    /// </summary>
    private const float CAPTION_HEIGHT = 60;
    private const float CAPTION_MOST = 74;

    /// <summary>
    /// Each entry holds a factory, so sprites are looked up and scene objects made when a template
    /// is run, not when this table is set up.
    /// </summary>
    public static readonly RoadmapCardTemplates Templates = new()
    {
        money = Currency<RoadmapMoneyCard>(MissionElement.GOLD_ICON_KEY, icon => new() { coinsIcon = icon }),
        gems = Currency<RoadmapGemsCard>(MissionElement.GEM_ICON_KEY, icon => new() { gemsIcon = icon }),
        powerPoints = Currency<RoadmapPowerPointsCard>(
            MissionElement.POWER_POINT_ICON_KEY,
            icon => new() { powerPointsIcon = icon }
        ),
        multiplier = Currency<RoadmapMultiplierCard>(MissionElement.TOKEN_ICON_KEY, icon => new() { tokenIcon = icon }),
        character = Plain(() => new RoadmapCharacterCard(), portrait: true),
        skin = Plain(() => new RoadmapSkinCard(), portrait: true),
        shard = new Template<RoadmapRewardCard>(() =>
        {
            // The same label goes into the badge and into the component's ShardText, so text the
            // card writes there appears on the badge.
            var count = Labels.Heading(size: 34).Named("Shards");
            var badge = Badges.Tag(count, Tone.Violet).Pinned(Align.TopLeft, 16, -16);
            return Build(new RoadmapShardCard { ShardText = count }, portrait: true, badge);
        }),
        gamers = Plain(() =>
            new RoadmapGamersCard
            {
                gamersCardSprite = Sprites.Get("icon_reward_bruzzer_01"),
                gamersRewardSprite = Sprites.Get(GamersReward.ICON_PATH),
            }
        ),
        avatar = Plain(() => new RoadmapAvatarCard()),
        emote = Plain(() => new RoadmapEmoteCard()),
        gesture = new Template<RoadmapRewardCard>(() =>
        {
            // Passed twice: as the component's field, so that the gesture card can reach it, and
            // as the extra part, which puts it into the scene.
            var shadow = new Image { Sprite = Shapes.Rounded(40), Color = Palette.Ink.WithAlpha(0.25f) }
                .Named("Shadow")
                .Sized(150, 26)
                .Pinned(Align.Center, y: -40);
            return Build(new RoadmapGestureCard { shadow = shadow }, portrait: false, shadow);
        }),
        theme = new Template<RoadmapRewardCard>(() =>
        {
            var name = Labels.Outlined(size: 26).Named("ThemeName").Justified(Align.Center);
            var strip = name.Docked(Align.Top, 40, new Insets(16, 16, 16, 0));
            return Build(new RoadmapThemeCard { themeName = name }, portrait: false, strip);
        }),
        box = new Template<RoadmapRewardCard>(() =>
        {
            // The info button is a child of the card's own button, laid over its face, so it has a
            // click of its own beside the card's.
            var info = Buttons.Round(Icons.INFO, size: 56).Named("Info").Pinned(Align.TopLeft, 14, -14);
            var card = Build(new RoadmapBoxCard(), portrait: false, info);
            // Hooked up after Build because the handler belongs to the finished card. Build
            // returns the card's exact type, which is what makes ShowLootboxInfo reachable here.
            info.Clicked += card.ShowLootboxInfo;
            return card;
        }),
        plain = Plain(() => new RoadmapRewardCard(), icon: Icons.FLAG),
    };

    /// <summary>
    /// Takes a function rather than a card, so that each run of the factory gets a component of its
    /// own instead of sharing one between cards.
    /// </summary>
    private static Template<RoadmapRewardCard> Plain<T>(Func<T> make, bool portrait = false, string? icon = null)
        where T : RoadmapRewardCard => new(() => Build(make(), portrait, icon: icon));

    /// <summary>
    /// The icon has to exist before the card: make stores it in the field that this kind of card
    /// uses, and Build then places the same image in the caption's pill.
    /// </summary>
    private static Template<RoadmapRewardCard> Currency<T>(string iconName, Func<Image, T> make)
        where T : RoadmapRewardCard =>
        new(() =>
        {
            var icon = Icons.Of(iconName, 40).Named("CurrencyIcon");
            var card = make(icon);
            return Build(card, portrait: false, captionIcon: icon);
        });

    /// <param name="portrait">A character stands taller than the other pictures, and is cut at the card's foot.</param>
    /// <param name="extra">Laid over the face, above the picture.</param>
    private static T Build<T>(
        T card,
        bool portrait,
        ISceneNode? extra = null,
        Image? captionIcon = null,
        string? icon = null
    )
        where T : RoadmapRewardCard
    {
        // Measured from the card's centre, an ordinary picture reaches from 61 below to 129 above,
        // a portrait from 121 below to 149 above. Without an icon name the sprite stays null until
        // something sets it on rewardImage.
        var picture = new Image { Mode = ImageMode.KeepAspect, Sprite = icon is null ? null : Sprites.Get(icon) }
            .Named("Reward")
            .Sized(portrait ? 240 : PICTURE, portrait ? 270 : PICTURE)
            .Pinned(Align.Center, y: portrait ? 14 : 34);
        // The one Idling object is attached to the picture and also given to the card as
        // buttonAnimator, so stopping it there stills the picture, not the whole button.
        var pulse = new Idling { Pulse = 0.05f, Period = 1.2f };
        picture.Also(pulse);
        var halo = Box(
                "Halo",
                Shine.Rays(Palette.Yellow.WithAlpha(0.85f), 300),
                Shine.Glow(Color.White.WithAlpha(0.8f), 240)
            )
            .Sized(300)
            .Pinned(Align.Center, y: 34);
        var caption = Labels.Heading(size: 30).Named("Caption").Justified(Align.Center);
        caption.ShrinksToFit = true;
        // Names, terms and the shop's box names come in mixed cases; the captions read as one set.
        caption.Capitals = true;
        // Two words too wide for the pill, as a box's name in capitals, take two lines at their neighbours' size.
        (caption.Wraps, caption.LineSpacing) = (true, -0.1f);
        // The pill is 250 - 28 = 222 wide, 202 within its padding. A caption alone takes a fixed
        // 194; with an icon it may take up to 150, which with the icon's 40 and the gap of 6 makes
        // 196. The limit in place of a fixed width lets a short amount stand close to its icon.
        var pill = (
            captionIcon is null ? Row(6, caption.Wide(WIDTH - 56)) : Row(6, captionIcon, caption.AtMost(WIDTH - 100))
        )
            .Padded((10, 2))
            .On(Panels.Glass(18, 0.55f))
            .Named("CaptionPill")
            .Anchored(Align.Bottom, y: 22)
            .StretchedX(14, 14)
            .AtLeast(height: CAPTION_HEIGHT)
            .AtMost(height: CAPTION_MOST);
        var lockIcon = Icons.Of(Icons.LOCK, 84).Named("Lock").Pinned(Align.Center, y: 34).Inactive();
        var check = Icons.Of(Icons.CHECK, 96).Named("Check").Pinned(Align.TopRight, 18, 18).Inactive();
        var face = new Image { Sprite = Shapes.Raised(Tone.Primary, 28) }
            .Named("Face")
            .Stretched();
        // The mask is on this inner box alone, so it clips the picture while the halo, which is
        // wider than the card, and the check mark at the corner may reach past the edge.
        var inner = Box("Picture", picture).Stretched().Masked(new Insets(8, 8, 8, 16));
        // Order is depth: face at the back, then halo and picture, then the pill and the state
        // marks, with the extra part on top.
        var look = Box(
                "Card",
                [face.Floating(), halo, inner, pill, lockIcon, check, .. extra is null ? [] : new[] { extra }]
            )
            .Sized(WIDTH, HEIGHT);
        face.Shadowed(Palette.Shadow, y: -8);
        var button = Buttons.Bare(look).Named("RewardCard");
        card.rewardImage = picture;
        card.halo = halo;
        card.rewardButton = button;
        card.rewardButtonText = caption;
        card.buttonImage = face;
        card.checkMark = check;
        card.lockIcon = lockIcon;
        // The graphics whose material the card may change: the picture and, where there is one,
        // the currency icon. Face, halo and caption are left out.
        card.toChangeMaterial = [picture, .. captionIcon is null ? [] : new Graphic[] { captionIcon }];
        card.buttonAnimator = pulse;
        card.unavailableSprite = Shapes.Raised(Locked, 28);
        card.claimableSprite = Shapes.Raised(Tone.Primary, 28);
        card.claimedSprite = Shapes.Raised(Tone.Confirm, 28);
        card.lockedClickSound = SoundBank.Get(MainMenuV2.CANCEL);
        card.availableClickSound = SoundBank.Get(MainMenuV2.BUTTON);
        card.claimInOrderButtonSound = SoundBank.Get(MainMenuV2.BUTTON);
        // The component is attached last, when its fields are filled, so anything it runs on being
        // attached finds its parts in place.
        return button.With(card);
    }

    /// <summary>
    /// Static fields are set in the order they are written, so this one is still unset while
    /// Templates is being created. Build reads it inside the factories, which must not run before
    /// then.
    /// </summary>
    private static readonly Tone Locked = new(Color.Hex(0xA99BD0), Color.Hex(0x7F6FB4), Color.Hex(0x4F4288));
}
