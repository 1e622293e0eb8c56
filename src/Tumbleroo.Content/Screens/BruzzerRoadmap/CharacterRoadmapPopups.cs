/*
 * Defines the roadmap's message and unlock popups and registers them by name, together with the
 * showcase and info popups built by other classes. Register has to run before a popup is asked for
 * by one of those names. Each template builds its view, attaches the component that runs it and
 * returns that component, with the labels, images and buttons it fills in already assigned.
 * UnlockRow is not registered: Unlock passes it to its component as the element for the reward
 * list.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.UI.MainMenu.CharacterRoadmap;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The roadmap's popups: why a level must wait, what a level gives and costs, and what a reward is.</summary>
public static class CharacterRoadmapPopups
{
    public const string YES = "Yes";
    public const string NO = "No";
    public const string CONFIRM = "ConfirmUnlock";
    private const float ROW_WIDTH = 760;

    /// <summary>The pictures that the roadmap's texts name inline.</summary>
    private static readonly (string Name, string Sprite)[] inline =
    [
        ("COIN", RoadmapTrackPieces.COIN_ICON),
        ("PROGRESSPOINT", RoadmapTrackPieces.POINTS_ICON),
    ];

    /// <summary>
    /// Adds the inline pictures first, then the popups whose texts may name them.
    /// </summary>
    public static void Register()
    {
        // Each name becomes an alias: COIN gives the sprite of RoadmapTrackPieces.COIN_ICON,
        // looked up inside the lambda. A name that already exists is left as it is, so a repeated
        // call does not add it twice. The loop variables are new on each pass, so each lambda
        // keeps its own sprite.
        foreach (var (name, sprite) in inline)
            if (!Sprites.Exists(name))
                Sprites.Add(name, () => Sprites.Get(sprite));
        Popups.Register(RoadmapPopupNames.GENERIC_POPUP, Generic);
        Popups.Register(RoadmapPopupNames.REWARD_POPUP, Unlock);
        Popups.Register(RoadmapPopupNames.REWARD_SHOWCASE, RoadmapShowcase.Showcase);
        Popups.Register(RoadmapPopupNames.POWER_UP_INFO, RoadmapInfoPopups.PowerUp);
        Popups.Register(RoadmapPopupNames.STANDARD_INFO, RoadmapInfoPopups.Standard);
    }

    public static readonly Template<BruzzerRoadmapGenericPopUp> Generic = new(() =>
    {
        var message = Labels.Body(size: 38).Named("Message").Justified(Align.Center).Wide(820).Wrapping();
        // The message may want points, coins, the character or another level first: a lock says "not yet" to all.
        var picture = Box("Picture", Shine.Rays(Palette.Yellow.WithAlpha(0.6f), 260), Icons.Of(Icons.LOCK, 130))
            .Sized(280, 190);
        // Both buttons are built without a text; the component gets their captions through
        // Caption() and so can word each question differently.
        var no = Buttons.Secondary(null).Named(NO).AtLeast(300);
        var yes = Buttons.Primary(null, Icons.PLAY).Named(YES).AtLeast(340);
        // Either answer closes the popup. What an answer does beyond that is left to the
        // component, which holds both buttons.
        var popup = Frames
            .Modal("ui/mm/bruzzer_roadmap/generic_title", Column(30, picture, message, Row(40, no, yes)))
            .ClosedBy(yes, no);
        return popup.With(
            new BruzzerRoadmapGenericPopUp
            {
                buttonYES = yes,
                textYES = yes.Caption(),
                buttonNO = no,
                textNO = no.Caption(),
                text = message,
                playSoundData = SoundBank.Get(MainMenuV2.BUTTON),
            }
        );
    });

    public static readonly Template<BruzzerRoadmapRewardPopUpListElement> UnlockRow = new(() =>
    {
        // Stretched with a margin of 14 inside the 88 unit ball, which leaves the icon 60 units
        // across.
        var icon = new Image { Mode = ImageMode.KeepAspect }
            .Named("Icon")
            .Stretched(14);
        var ball = new Image { Sprite = Shapes.Ball(Tone.Deep) }
            .Named("IconBall")
            .Sized(88)
            .Holding(icon);
        var name = Labels.Strong(size: 34).Named("Name").Justified(Align.Left);
        // Names vary in length, so a long one is made smaller to stay within its 440 by 44 box and
        // not push the tags aside.
        name.ShrinksToFit = true;
        var level = Labels.Body(size: 28).Named("Level").Justified(Align.Left);
        var texts = Column(2, name.Sized(440, 44), level.Sized(440, 36));
        texts.Alignment = Align.Left;
        // This tag and the arrow after it both start hidden; the component holds the two and
        // decides which to show.
        var fresh = Badges.Tag("ui/mm/bruzzer_roadmap/new", Tone.Danger).Named("New").Inactive();
        var up = Icons.Of(Icons.UPGRADE, 64).Named("Up").Inactive();
        // Inside the padding the row has 760 - 40 = 720 units. The ball and the texts take 88 +
        // 440, which leaves 192 for the gaps, the tag and the arrow.
        var row = Row(20, ball, texts, Spacer(), fresh, up)
            .Padded((20, 10))
            .On(Panels.Inset(28))
            .Named("RewardRow")
            .Sized(ROW_WIDTH, 108);
        // The icon has no sprite of its own. Those for power-ups, slots and stats are supplied
        // here so that the component can pick one by the kind of reward.
        return row.With(
            new BruzzerRoadmapRewardPopUpListElement
            {
                itemName = name,
                icon = icon,
                levelText = level,
                NewLabel = fresh,
                UpIcon = up,
                powerUpSprite = Sprites.Get(Icons.BOLT),
                slotSprite = Sprites.Get(RoadmapTrackPieces.SLOT_ICON),
                speedStatSprite = Sprites.Get(RoadmapTrackPieces.SPEED_ICON),
                accelerationStatSprite = Sprites.Get(RoadmapTrackPieces.ACCELERATION_ICON),
                recoveryStatSprite = Sprites.Get(RoadmapTrackPieces.RECOVERY_ICON),
            }
        );
    });

    public static readonly Template<BruzzerRoadmapRewardPopUp> Unlock = new(() =>
    {
        // Empty when built: the component gets it as rewardListContainer, with UnlockRow as the
        // element to put in it.
        var rows = Column(12).Named("Rewards");
        // Made here and not inside the frame because the component needs the same label to change
        // the title.
        var title = Labels.Heading("ui/mm/bruzzer_roadmap/unlock_title");
        var coin = Icons.Of(RoadmapTrackPieces.COIN_ICON, 64).Named("Coin");
        var price = Labels.Heading(size: 52).Named("Price");
        var confirm = Buttons
            .Holding(Tone.Primary, Labels.Heading("ui/mm/bruzzer_roadmap/unlock", 44), coin, price)
            .Named(CONFIRM)
            .Tall(Buttons.HEIGHT)
            .AtLeast(420);
        var content = Column(
            26,
            Labels.Body("ui/mm/bruzzer_roadmap/unlock_message", 32).Justified(Align.Center).Wide(ROW_WIDTH),
            rows,
            confirm
        );
        var popup = Frames.Modal(title, content);
        // The component receives the popup itself as well as its parts, since the confirm button
        // is not set to close it.
        var unlock = popup.SceneObject.Add(
            new BruzzerRoadmapRewardPopUp
            {
                rewardListContainer = rows.UIRect,
                listElement = UnlockRow,
                title = title,
                confirmButton = confirm,
                confirmButtonBackground = confirm.Face(),
                confirmButtonCoin = coin,
                blockedButtonBackground = Shapes.Raised(RoadmapTrackPieces.Locked),
                blockedButtonCoin = Sprites.Get(RoadmapTrackPieces.COIN_ICON),
                buttonText = price,
                popup = popup,
            }
        );
        // The click goes to UnlockLevel alone. Unlike the buttons of Generic, this one is not
        // passed to ClosedBy, so closing is up to the component.
        confirm.Clicked += unlock.UnlockLevel;
        return unlock;
    });
}
