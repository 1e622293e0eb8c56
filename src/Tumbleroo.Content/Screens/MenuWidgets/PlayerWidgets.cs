/*
 * Builds the header, the currency counters and the plain coin figure, and binds each to the
 * display component that fills it in. Labels and pictures are made without the player's values;
 * the components returned hold references to them and supply the content later. Wallets is a row
 * of two Wallet counters, whose animators share the one graph from Shake. That graph, the icon's
 * node and the counter are tied together by the name constants at the top, so a name has to change
 * in all of its uses together. Taps on the header only send menu events, and the screens they lead
 * to are opened elsewhere.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The signed-in player's header and wallet, for the menu's corners.</summary>
public static class PlayerWidgets
{
    private const string CURRENCY_ICON = "CurrencyIcon";
    /// <summary>
    /// These two names serve both as the graph's states and as what the counter is told to play, so
    /// the graph and the counter must agree on them.
    /// </summary>
    private const string GET = "Get";
    private const string SPEND = "Spend";
    private const float ICON_SIZE = 72;

    private static readonly AnimatorGraph shake = Shake();

    /// <summary>Avatar, name, level and experience, with the league and the next level's reward beside them.</summary>
    public static PlayerDataDisplay Header()
    {
        var portrait = new Image { Mode = ImageMode.KeepAspect }
            .Named("Portrait")
            .Stretched(8);
        var background = new Image { Sprite = Shapes.Rounded(30) }
            .Named("AvatarBackground")
            .Stretched(6);
        var border = new Image { Sprite = Shapes.Ring(34, 9) }
            .Named("AvatarBorder")
            .Stretched();
        var badge = Badges.Alert().Inactive();
        // The order matters: the border comes last and its ring of 9 covers the edges of the
        // background and portrait, which are inset by 6 and 8.
        var avatar = Box("Avatar", background, portrait, border).Sized(132).Badged(badge);
        Buttons.Bare(avatar).Sending(ProfileScreen.GO_TO_PROFILE);

        var name = Labels.Heading(size: 40).Justified(Align.Left).Literal().Named("Alias").Sized(300, 50);
        var level = Labels.Heading(size: 34).Named("Level");
        var levelStar = Icons.Of(Icons.STAR, 76).Holding(level.Stretched(new Insets(0, 6, 0, 0)));
        // The fill starts with no width and is anchored left, so the bar is empty until the
        // display widens it through expBar, and it then grows to the right.
        var fill = Bars.Fill(Palette.Confirm, height: 40).Anchored(Align.Left).Wide(0).StretchedY();
        var experience = Labels.Outlined(size: 26).Named("Experience");
        // The track is 8 wider than the display's limit for the fill, so a full bar still lies
        // within it.
        var bar = Bars.Track(fill, experience, 40).Wide(PlayerDataDisplay.EXP_BAR_MAX_WIDTH + 8);
        var league = new Image { Mode = ImageMode.KeepAspect }
            .Named("League")
            .Sized(84);
        var reward = new Image { Mode = ImageMode.KeepAspect }
            .Named("NextReward")
            .Sized(64);
        var next = Panels
            .Flat(Palette.Ink.WithAlpha(0.45f), 20)
            .Named("Next")
            .Sized(84)
            .Holding(reward.Pinned(Align.Center));
        Buttons.Bare(next).Named("ToRoadmap").Sending(MainMenuShortcutsController.GO_TO_ROADMAP_EVENT_NAME);

        var details = Column(4, name, Row(8, levelStar, bar));
        details.Alignment = Align.Left;
        var header = Row(14, avatar, details, league, next)
            .Padded(new Insets(14, 10, 18, 10))
            .On(Panels.Flat(Palette.Ink.Darker(0.2f), 36))
            .Named("PlayerHeader");
        return header.With(
            new PlayerDataDisplay
            {
                playerNameDisplay = name,
                levelDisplay = level,
                experienceText = experience,
                avatarPortrait = portrait,
                avatarBackground = background,
                avatarBorder = border,
                avatarNotification = badge,
                expBar = fill.UIRect,
                nextReward = reward,
                leagueIcon = league,
            }
        );
    }

    /// <summary>The coin and gem counters side by side, as every screen's corner shows them.</summary>
    public static StackLayout Wallets() =>
        Row(16, Wallet(CurrencyDisplay.CurrencyType.Coins), Wallet(CurrencyDisplay.CurrencyType.Gems));

    /// <summary>A coin or gem counter that counts and shakes.</summary>
    public static CurrencyDisplay Wallet(CurrencyDisplay.CurrencyType currency, float width = 250)
    {
        // Anything other than coins gets the gem picture, so a further currency type would need a
        // case of its own here.
        var icon = Icons
            .Of(currency == CurrencyDisplay.CurrencyType.Coins ? "heap_coins_1" : "heap_gems_1", ICON_SIZE)
            .Named(CURRENCY_ICON)
            .Pinned(Align.Center);
        // The row places the holder and the shake moves the icon inside it, so that the icon's position is the
        // shake's own offset, by which the counter keeps the row's height; the row's placement would push it down.
        var holder = Box("IconHolder", icon).Sized(ICON_SIZE);
        // The amount takes the width that is left: of the default 250, the paddings of 12 and 24,
        // the icon's 72 and the gap of 10 leave 132.
        var amount = Labels.Heading(size: 40).Justified(Align.Right).Growing(x: 1);
        var row = Row(10, holder, amount);
        // The vertical padding starts from the counter's own constant, as the counter is handed
        // this row to adjust while the icon moves; another figure here would put its resting
        // height at odds with the counter's.
        row.Padding = new Insets(
            12,
            CurrencyDisplay.HORIZONTAL_LAYOUT_VERTICAL_PADDING,
            24,
            CurrencyDisplay.HORIZONTAL_LAYOUT_VERTICAL_PADDING
        );
        var pill = row.On(Panels.Flat(Palette.Ink.Darker(0.2f), 32)).Named("Wallet").Wide(width);
        // The animator and the audio source are put on the pill itself, and the clips reach the
        // icon below it by name. The animator runs in real time, so a shake does not depend on the
        // pace of the game's clock.
        return pill.With(
            new CurrencyDisplay
            {
                currencyType = currency,
                currencyAmountText = amount,
                iconRect = icon.UIRect,
                horizontalLayout = row,
                shakeAnimation = pill.With(new Animator(shake) { InRealTime = true }),
                shakeAnimationGet = GET,
                shakeAnimationSpend = SPEND,
                audioSource = pill.With(new AudioSource()),
                getMoneySound = SoundBank.Get(MainMenuV2.TICK),
                spendMoneySound = SoundBank.Get(MainMenuV2.DELETE),
            }
        );
    }

    /// <summary>The coins as a plain figure, after the coin when asked.</summary>
    public static PlayerMoneyDisplay Money(bool withCoin = true, float size = 36)
    {
        var label = Labels.Strong(size: size).Named("Money");
        // No separate icon is built for the coin, so it can only appear within the label's own
        // text, which takes rich text to draw.
        label.RichText = true;
        return label.With(new PlayerMoneyDisplay { moneyDisplay = label, shouldDisplayCoin = withCoin });
    }

    // A gain hops the icon up; a spending shakes it side to side and down.
    private static AnimatorGraph Shake()
    {
        var graph = new AnimatorGraph();
        var rest = graph.Base.Add("Rest", new AnimationClip("Rest", 1));
        // The factor 1 - t fades the hop out: the offset is 10.5 up at t = 0.25, 3.5 down at 0.75
        // and zero at the end, so the icon lands where it started.
        var get = graph.Base.Add(
            GET,
            new AnimationClip(GET, 0.5f).Moves(
                CURRENCY_ICON,
                t => new Vector3(0, 14 * MathF.Sin(t * MathF.PI * 2) * (1 - t), 0)
            )
        );
        // Sideways the icon makes three fading swings, for example -6 at t = 0.25, while it dips
        // once to -6 at the middle; both offsets are back at zero at the end.
        var spend = graph.Base.Add(
            SPEND,
            new AnimationClip(SPEND, 0.5f).Moves(
                CURRENCY_ICON,
                t => new Vector3(8 * MathF.Sin(t * MathF.PI * 6) * (1 - t), -6 * MathF.Sin(t * MathF.PI), 0)
            )
        );
        // Neither shake loops, and each hands over to Rest, which moves nothing, so a gain or a
        // spending is played once and the icon then stays still.
        get.To(rest).After(1);
        spend.To(rest).After(1);
        return graph;
    }
}
