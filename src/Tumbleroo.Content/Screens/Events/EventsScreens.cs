/*
 * Builds the events screen, the cards in it, the event popup with its ranking, and the
 * announcement popup. Each template follows one path: it lays out the parts, attaches a controller
 * that receives them by reference, then connects the clicks to that controller's methods. Build
 * passes Card to EventsView, and RankingPage passes Row to EventRanking, so those controllers can
 * make cards and rows themselves. Many parts start inactive and are handed over as scene objects
 * for the controllers to switch. Register makes the two popups known by name, while the screen
 * goes straight back to the caller of Build.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// The events screen, a strip of tall cards that scrolls sideways, and its popups: all about one event with its
/// ranking, and the announcement of a new or finished event.
/// </summary>
public static class EventsScreens
{
    /// <summary>
    /// The card's inner measures follow from these three. With 440 and 250, the description is 376
    /// wide and the texts start 280 below the top, so a change here should be checked against the
    /// fixed heights of the texts and the stage in Card.
    /// </summary>
    private const float CARD_WIDTH = 440;
    private const float CARD_HEIGHT = 700;
    private const float PICTURE_HEIGHT = 250;

    public static void Register()
    {
        Popups.Register(EventInfo.NAME, Info);
        Popups.Register(EventUpdate.NAME, Update);
    }

    /// <summary>The screen, with its controller.</summary>
    public static (View View, EventsView Events) Build()
    {
        // The padding of 24 and 12 leaves room for the selection ring, which reaches 10 units
        // beyond a card on each side. The row is both the container of the cards and the content
        // that scrolls, so EventsView receives it twice.
        var row = Row(36).Padded((24, 12)).Named("Cards").Anchored(Align.Left).StretchedY();
        var list = Lists.Horizontal(row);
        var cover = Box(
                "Updating",
                Panels.Glass(alpha: 0.7f).Stretched(),
                Labels.Heading("ui/mm/events/updating", 56).Pinned(Align.Center)
            )
            .Stretched();
        // The group lets EventsView treat the cover as a whole, glass and text together. The cover
        // comes after the list in the strip and therefore lies over the cards.
        var group = UIGroup.Of(cover);
        var view = Frames.Screen("ui/mm/events/title", Box("Strip", list.Stretched(), cover)).Named("EventsView");
        // Each showing counts the events as seen, which clears the main view's badge until the list changes.
        view.With(new NotificationEventLauncher { NotificationName = NotificationEventLauncher.EVENTS_SECTION });
        var events = view.With(
            new EventsView
            {
                gameCard = Card,
                gameCardsContainer = row.UIRect,
                scrollContent = row.UIRect,
                scrollViewport = list.UIRect,
                eventsUpdateOverlay = group,
                view = view,
            }
        );
        return (view, events);
    }

    /// <summary>
    /// One card of the strip. The picture's frame holds the spinner and the overlays for locked and
    /// finished events, while the countdown, icon, texts and stage lie on the card itself. The
    /// overlays, spinner, countdown and selection ring all start hidden, so a new card shows none
    /// of these states until EventGameCard turns them on.
    /// </summary>
    public static readonly Template<EventGameCard> Card = new(() =>
    {
        var face = Panels.Raised(Tone.Plain, 36).Named("Background");
        var picture = new Image { Mode = ImageMode.Cover }
            .Named("Illustration")
            .Stretched();
        var spinner = Icons.Of(Icons.REFRESH, 72).Pinned(Align.Center).Also(new Idling { Spin = -180 }).Inactive();
        var locked = Box(
                "Locked",
                Panels.Flat(Palette.Ink.WithAlpha(0.55f), 0).Stretched(),
                Icons.Of(Icons.LOCK, 110).Pinned(Align.Center, 40, -14)
            )
            .Stretched()
            .Inactive();
        var finishedTimer = Labels.Outlined(size: 34).Named("FinishedTimer");
        var finished = Box(
                "Finished",
                Panels.Flat(Palette.Ink.WithAlpha(0.6f), 0).Stretched(),
                Column(
                        2,
                        Labels.Heading("ui/mm/events/finished", 48),
                        Labels.Outlined("ui/mm/events/ended_ago", 28),
                        finishedTimer
                    )
                    .Pinned(Align.Center, y: -30)
            )
            .Stretched()
            .Inactive();
        var headerTimer = Labels.Heading(size: 32).Named("HeaderTimer");
        var header = Row(10, Icons.Of(Icons.CLOCK, 44), headerTimer)
            .Padded((18, 4))
            .On(Panels.Flat(Palette.Danger, 22))
            .Named("Countdown")
            .Anchored(Align.TopRight, -26, -26)
            .Inactive();
        // The mask cuts the picture, which covers its frame and may be larger than it, and the
        // overlays to the same edge. The frame runs from 14 to 264 below the card's top.
        var frame = Box("PictureFrame", picture, spinner, locked, finished)
            .Masked()
            .Docked(Align.Top, PICTURE_HEIGHT, new Insets(14, 14, 14));
        var iconFrame = Panels.Flat(Color.White, 40).Named("IconFrame").Sized(96);
        var icon = Icons.Of(Icons.STAR, 70).Pinned(Align.Center).Under(iconFrame);
        // The icon starts 210 below the card's top and is 96 high, so it straddles the picture's
        // lower edge at 264. It is a child of the card and not of the masked frame, which would
        // cut off its lower part.
        iconFrame.Pinned(Align.TopLeft, 22, -(PICTURE_HEIGHT - 40));

        var mode = Labels.Outlined(size: 28).Named("Mode");
        var modeLabel = Labels.Outlined(size: 24).Named("ModeLabel");
        var title = Labels.Heading(size: 48).Named("EventTitle");
        var players = Labels.Strong(size: 28).Named("Players");
        var description = Labels.Body(size: 28).Justified(Align.TopLeft).Named("Description");
        // The description's width is the card's 440 less the two side insets of 32, so 376. Its
        // height is fixed at 120, so a long text does not push the other lines about.
        var texts = Column(6, mode, title, players, description.Wide(CARD_WIDTH - 64).Tall(120))
            .Aligned(Align.TopLeft)
            .Docked(Align.Top, 280, new Insets(32, PICTURE_HEIGHT + 30, 32));

        var worldPreview = Icons.Of("world_city", 92).Named("WorldPreview");
        var world = Labels.Heading(size: 30).Justified(Align.Left).Named("World");
        var level = Labels.Outlined(size: 26).Justified(Align.Left).Named("LevelText");
        var stageBack = Panels.Flat(Palette.Violet, 26).Named("Stage");
        var stage = Row(14, worldPreview, Column(2, world, level).Aligned(Align.Left).Growing(1))
            .Padded((14, 8))
            .On(stageBack)
            .Docked(Align.Bottom, 116, new Insets(18, 0, 18, 26));

        var ranking = Buttons.Round(Icons.TROPHY, Tone.Primary, 76).Named("CardRanking");
        var info = Buttons.Round(Icons.INFO, Tone.Secondary, 76).Named("CardInfo");
        var corner = Row(10, info, ranking).Anchored(Align.TopLeft, 14, -14);
        var empty = Box("EmptySpace").Sized(10).Inactive();
        // A negative inset makes the ring larger than the card: 460 by 720 around 440 by 700.
        // Being 10 thick, it lies just outside the face.
        var selected = new Image { Sprite = Shapes.Ring(44, 10), Color = Palette.Yellow }
            .Named("Selected")
            .Stretched(-10)
            .Inactive();

        var look = Box("Card", face.Stretched(), frame, iconFrame, texts, stage, header, selected, empty)
            .Sized(CARD_WIDTH, CARD_HEIGHT);
        // The whole card is one button, and the two round buttons in its corner have clicks of
        // their own. The card's look is what gets the controller below; the button is needed here
        // only for its click.
        var button = Buttons.Bare(look);
        // Joining the frame last puts the two buttons over the picture and over the locked and
        // finished overlays, so these do not cover them.
        corner.Under(frame);
        // The four text sizes at the end repeat the sizes that the labels were made with above
        // (24, 28, 30 and 26). Change both places together.
        var card = look.With(
            new EventGameCard
            {
                pictures = Pictures(),
                illustration = picture,
                gameIcon = icon,
                gameIconContainer = iconFrame,
                background = face,
                worldBackground = stageBack,
                worldPreview = worldPreview,
                modeText = mode,
                modeLabel = modeLabel,
                titleText = title,
                playersText = players,
                descriptionText = description,
                worldText = world,
                nivelText = level,
                finishedTimer = finishedTimer,
                headerTimer = headerTimer,
                lockedOverlay = locked.SceneObject,
                finishedOverlay = finished.SceneObject,
                header = header.SceneObject,
                selectedFrame = selected.SceneObject,
                loadingSpinner = spinner.SceneObject,
                emptySpace = empty.SceneObject,
                rankingButton = ranking.SceneObject,
                modeLabelTextSize = 24,
                descriptionTextSize = 28,
                worldTextSize = 30,
                nivelTextSize = 26,
            }
        );
        button.Clicked += card.SelectEvent;
        // Both corner buttons open the info of this card's event; the flag is true from the
        // ranking button and false from the info button.
        ranking.Clicked += () => card.OpenEventInfo(true);
        info.Clicked += () => card.OpenEventInfo(false);
        return card;
    });

    /// <summary>
    /// The popup about one event, with an info page and a ranking page in the same place. EventInfo
    /// receives both pages and all the buttons, and its methods answer every click, including those
    /// that close the popup.
    /// </summary>
    public static readonly Template<EventInfo> Info = new(() =>
    {
        var picture = new Image { Mode = ImageMode.Cover }
            .Named("Illustration")
            .Stretched();
        var spinner = Icons.Of(Icons.REFRESH, 72).Pinned(Align.Center).Inactive();
        var locked = Box(
                "Locked",
                Panels.Flat(Palette.Ink.WithAlpha(0.55f), 0).Stretched(),
                Icons.Of(Icons.LOCK, 110).Pinned(Align.Center)
            )
            .Stretched()
            .Inactive();
        var finishedTimer = Labels.Outlined(size: 32);
        var finished = Box(
                "Finished",
                Panels.Flat(Palette.Ink.WithAlpha(0.6f), 0).Stretched(),
                Column(4, Labels.Heading("ui/mm/events/finished", 48), finishedTimer).Pinned(Align.Center)
            )
            .Stretched()
            .Inactive();
        var headerTimer = Labels.Heading(size: 32);
        var header = Row(10, Icons.Of(Icons.CLOCK, 44), headerTimer)
            .Padded((18, 4))
            .On(Panels.Flat(Palette.Danger, 22))
            .Anchored(Align.TopRight, -12, -12)
            .Inactive();
        var frame = Box("Picture", picture, spinner, locked, finished, header).Masked().Sized(560, 300);
        var icon = Icons.Of(Icons.STAR, 64);
        var worldPreview = Icons.Of("world_city", 84);
        var (players, world, level) = (Labels.Strong(size: 30), Labels.Strong(size: 30), Labels.Strong(size: 30));
        var facts = Column(
                10,
                Row(12, icon, players),
                Row(12, worldPreview, Column(2, world, level).Aligned(Align.Left))
            )
            .Aligned(Align.Left);
        var left = Column(22, frame, facts).Aligned(Align.TopLeft).Wide(560);

        var raceMode = Labels.Hint(size: 30);
        var period = Labels.Hint(size: 26).Wrapping().Justified(Align.Left);
        var description = Labels.Body(size: 32).Justified(Align.TopLeft);
        // The description has two possible places: the label in periodBlock, under the period, and
        // this one on its own. Hiding periodBlock takes the first away with the period but leaves
        // this one.
        var isolated = Labels.Body(size: 32).Justified(Align.TopLeft);
        var rules = Labels.Body(size: 30).Justified(Align.TopLeft);
        var periodBlock = Column(12, period.Wide(720), description.Wide(720)).Aligned(Align.TopLeft);
        var rulesBlock = Column(8, Labels.Strong("ui/mm/events/rules", 32), rules.Wide(720)).Aligned(Align.TopLeft);
        // The texts are 720 wide and the padding adds 20 on each side, so the 760 fit in the
        // scrolling panel's 780.
        var scrolled = Column(18, raceMode, isolated.Wide(720), periodBlock, rulesBlock)
            .Aligned(Align.TopLeft)
            .Padded((20, 16));
        var about = Lists.Vertical(scrolled).On(Panels.Inset()).Sized(780, 440);
        // The left column of 560, the gap of 36 and the panel of 780 make 1376, which fits the
        // 1400 of the pages' box.
        var infoPage = Row(36, left, about).Aligned(Align.TopLeft).Named("InfoPage");

        // Yields the page to lay out and the controller to hand to EventInfo, which needs the
        // EventRanking itself and not just its scene object.
        var eventRanking = RankingPage();
        var select = Buttons.Primary("ui/mm/events/select", Icons.PLAY).Named("SelectEvent");
        // As tall as a button, so the row keeps its height when this mark stands in for the select
        // button.
        var selectedMark = Row(12, Icons.Of(Icons.CHECK, 60), Labels.Heading("ui/mm/events/selected", 44))
            .Named("SelectedMark")
            .Tall(Buttons.HEIGHT);
        var lockedText = Labels.Heading(size: 40);
        var lockIcon = Icons.Of(Icons.LOCK, 60);
        var lockedButton = Buttons.Holding(Tone.Plain, lockIcon, lockedText).Named("LockedEvent").Tall(Buttons.HEIGHT);
        var rankingButton = Buttons.Secondary("ui/mm/events/ranking", Icons.TROPHY).Named("OpenRanking");
        var infoButton = Buttons.Secondary("ui/mm/events/info", Icons.INFO).Named("OpenInfo");
        // The spacer takes the spare width, so the page buttons stay at the left and the locked,
        // selected and select parts at the right, whichever of them are active.
        var buttons = Row(28, rankingButton, infoButton, Spacer(), lockedButton, selectedMark, select).Wide(1400);
        var title = Labels.Heading();
        var content = Column(
            28,
            Box("Pages", infoPage.Anchored(Align.TopLeft), eventRanking.Page.Stretched()).Sized(1400, 520),
            buttons
        );
        // Its close button and Back wait for a ranking that is on its way.
        var popup = Frames.Modal(title, content, closable: false);
        // The sheet is found by its name because Modal returns only the popup. First throws if no
        // StackLayout called Sheet exists, so this depends on how Frames.Modal names its parts.
        // Inactive nodes are searched too, as the popup need not be showing while it is built.
        var sheet = popup
            .GetAllInChildren<StackLayout>(includeInactive: true)
            .First(node => node.SceneObject.Name == "Sheet");
        // Floating keeps the button out of the sheet's column, so it sits in the corner without
        // moving the title or content.
        var close = Buttons.Close().Floating().Pinned(Align.TopRight, -18, -18).Under(sheet);
        var info = popup.With(
            new EventInfo
            {
                popup = popup,
                header = header.SceneObject,
                headerTimer = headerTimer,
                title = title,
                raceMode = raceMode,
                players = players,
                worldText = world,
                levelText = level,
                pictures = Pictures(),
                illustration = picture,
                worldPreview = worldPreview,
                gameIcon = icon,
                lockedImageOverlay = locked.SceneObject,
                finishedImageOverlay = finished.SceneObject,
                finishedTimerOverlay = finishedTimer,
                loadingSpinner = spinner.SceneObject,
                scrollableContent = scrolled.UIRect,
                info = infoPage.SceneObject,
                ranking = eventRanking.Ranking,
                periodAndDescriptionContainer = periodBlock.SceneObject,
                periodText = period,
                description = description,
                isolatedDescription = isolated,
                rules = rules,
                rulesContainer = rulesBlock.SceneObject,
                selectedButton = selectedMark.SceneObject,
                selectButton = select.SceneObject,
                lockedButton = lockedButton.SceneObject,
                lockedButtonText = lockedText,
                lockedButtonIcon = lockIcon.SceneObject,
                rankingButton = rankingButton.SceneObject,
                infoButton = infoButton.SceneObject,
            }
        );
        // Back and the close button take the same way out through the controller. Connecting
        // either straight to the popup would pass over ClosePopUp and the wait for the ranking.
        popup.BackAction = info.ClosePopUp;
        close.Clicked += info.ClosePopUp;
        select.Clicked += info.SelectEvent;
        lockedButton.Clicked += info.SelectLockedEvent;
        rankingButton.Clicked += info.OpenRanking;
        infoButton.Clicked += info.OpenInfo;
        return info;
    });

    /// <summary>What a card and the event's popup show of an event without a picture of its own.</summary>
    private static EventPictures Pictures() =>
        new()
        {
            gameModeImage = Sprites.Get("world_city"),
            eliminationImage = Sprites.Get("world_cyberpunk"),
            lavaRaceImage = Sprites.Get("world_volcano"),
            eventImage = Sprites.Get("event_podium"),
            remoteImage = Sprites.Get("event_podium"),
        };

    /// <summary>
    /// Lays out the ranking: a line with the criteria on top and, below it, the scrolling rows with
    /// the loading cover over them. The rows start empty, and EventRanking receives the container
    /// and the template to fill it with.
    /// </summary>
    private static (UIRect Page, EventRanking Ranking) RankingPage()
    {
        var rows = Column(10).Filled().Padded(new Insets(10, 10, 28, 10));
        var list = Lists.Vertical(rows).On(Panels.Inset());
        var loading = Box("Loading", Icons.Of(Icons.REFRESH, 90).Pinned(Align.Center).Also(new Idling { Spin = -180 }))
            .Stretched();
        var criteria = Labels.Strong(size: 32);
        var lockIcon = Icons.Of(Icons.LOCK, 44);
        var top = Row(14, Icons.Of(Icons.TROPHY, 52), criteria, lockIcon).Docked(Align.Top, 64);
        // The rows start 76 down, which is the top line's 64 and a gap of 12. The loading box
        // comes after the list, so it lies over the rows.
        var page = Box("RankingPage", top, Box("Rows", list.Stretched(), loading).Stretched(new Insets(0, 76, 0, 0)));
        // Row without brackets is the template field below, while Row(...) calls the layout
        // method, since C# passes over a field that cannot be invoked when a name is called. The
        // field is declared after Info, so this method must not run while the static fields are
        // still being set.
        var ranking = page.With(
            new EventRanking
            {
                loadingOverlay = loading.SceneObject,
                listContainer = list.Content,
                rankingListElement = Row,
                headerLockIcon = lockIcon.SceneObject,
                criteriaName = criteria,
            }
        );
        return (page, ranking);
    }

    /// <summary>
    /// One line of the ranking. It carries two controllers: EventRankingRewardElement on the prize
    /// cell, and EventRankingListElement on the whole row, which holds a reference to the first.
    /// </summary>
    public static readonly Template<EventRankingListElement> Row = new(() =>
    {
        var medal = new Image { Mode = ImageMode.KeepAspect }.Sized(72);
        var cupNumber = Labels.Heading(size: 30).Pinned(Align.Center, y: -6).Under(medal);
        var positionBack = Panels.Flat(Palette.Groove, 30).Sized(72, 60);
        var position = Labels.Heading(size: 34).Stretched().Under(positionBack);
        // The medal and the plain number share one centre, so they are alternatives for the same
        // place. The fixed 84 by 80 box keeps the other columns in line whichever of them shows.
        var place = Box("Place", medal.Pinned(Align.Center), positionBack.Pinned(Align.Center)).Sized(84, 80);
        var avatarBack = Panels.Flat(Palette.Secondary, 40).Sized(76);
        var outline = new Image { Sprite = Shapes.Ring(40, 6) }
            .Stretched()
            .Under(avatarBack);
        // The inset of 6 equals the thickness of the outline, so the picture of 64 fits inside the
        // ring on the 76 wide backing.
        var picture = new Image { Mode = ImageMode.KeepAspect }
            .Stretched(6)
            .Under(avatarBack);
        var empty = Icons.Of(Icons.PERSON, 56).Pinned(Align.Center).Under(avatarBack).Inactive();
        var avatarButton = Buttons.Bare(avatarBack).Named("RowAvatar");
        // The name takes whatever width is left. The other parts, 84, 76, 220 and 220, come to 704
        // with four gaps of 18 and the side padding of 16.
        var alias = Labels.Outlined(size: 34).Literal().Justified(Align.Left).Growing(1);
        var time = Labels.Outlined(size: 34).Justified(Align.Right).Wide(220);

        var prizeFace = Panels.Flat(Palette.Violet, 22).Stretched();
        var prizeIcon = Icons.Of(Icons.STAR, 52);
        var prizeText = Labels.Heading(size: 30);
        var prizePicture = Icons.Of(Icons.PERSON, 56);
        var (iconBox, textBox, pictureBox) = (
            Box("IconBox", prizeIcon.Pinned(Align.Center)).Sized(56),
            Row(0, prizeText),
            Box("PictureBox", prizePicture.Pinned(Align.Center)).Sized(56)
        );
        // A prize has two layouts at the same centre of the cell: this row of icon, picture and
        // text, and the single image below. The reward controller receives both, with the three
        // boxes separately so that each can be switched without the others.
        var multiple = Row(8, iconBox, pictureBox, textBox).Pinned(Align.Center);
        var single = Icons.Of("lootbox_default", 70).Pinned(Align.Center);
        // This mark belongs to the reward controller, and the similar one called Claimed further
        // down belongs to the row's controller. Both stand beside the prize cell and not in it, so
        // the cell's group does not fade them.
        var claimedButton = Row(8, Icons.Of(Icons.CHECK, 48), Labels.Outlined("ui/mm/events/claimed", 30))
            .Named("JustClaimed")
            .Pinned(Align.Center)
            .Inactive();
        var cell = Box("Prize", prizeFace, single, multiple).Sized(210, 76);
        var prizeButton = Buttons.Bare(cell).Named("ClaimPrize");
        var prizeGroup = UIGroup.Of(cell);
        // The prize starts dimmed; the group goes to EventRankingListElement, which can change the
        // alpha of the whole cell at once.
        prizeGroup.Alpha = 0.6f;
        var claimed = Row(8, Icons.Of(Icons.CHECK, 48), Labels.Outlined("ui/mm/events/claimed", 30))
            .Named("Claimed")
            .Inactive();
        var self = new Image { Sprite = Shapes.Ring(24, 8), Color = Palette.Yellow }.Named("Self");
        var row = Row(
                18,
                place,
                avatarBack,
                alias,
                time,
                Box("PrizeRoom", cell.Pinned(Align.Center), claimed.Pinned(Align.Center), claimedButton).Sized(220, 80)
            )
            .Padded((16, 6))
            .On(Panels.Flat(Palette.Groove, 24))
            .Named("RankingRow")
            .Tall(96);
        // Floating takes the ring out of the row's flow, where it would otherwise claim a column
        // of its own. The inset of -4 lets it reach 4 units past the row on each side, and it
        // stays hidden until the controller shows it.
        self.Floating().Stretched(-4).Under(row);
        self.SceneObject.Active = false;
        // Has to exist before the row's controller, which takes it as its rewardButton.
        var reward = cell.With(
            new EventRankingRewardElement
            {
                singleImage = single,
                background = prizeFace,
                multipleContainer = multiple.SceneObject,
                iconContainer = iconBox.SceneObject,
                textContainer = textBox.SceneObject,
                imageContainer = pictureBox.SceneObject,
                icon = prizeIcon,
                image = prizePicture,
                text = prizeText,
                claimedButton = claimedButton.SceneObject,
                coinIcon = RewardCards.Coin,
                gemIcon = RewardCards.Gem,
                tokenIcon = RewardCards.Token,
                unasignedPowerPointsIcon = Sprites.Get("icon_currency_resource_ir_01"),
            }
        );
        var element = row.With(
            new EventRankingListElement
            {
                positionText = position,
                positionBackground = positionBack.SceneObject,
                firstPositionsText = cupNumber,
                positionIcon = medal,
                avatar = picture,
                avatarOutline = outline,
                avatarBackground = avatarBack,
                emptyAvatar = empty.SceneObject,
                playerAlias = alias,
                time = time,
                rewardButton = reward,
                claimedReward = claimed.SceneObject,
                rewardCanvasGroup = prizeGroup,
                rewardUIButton = prizeButton,
                avatarUIButton = avatarButton,
                selfBackground = self.SceneObject,
            }
        );
        prizeButton.Clicked += reward.ClaimReward;
        avatarButton.Clicked += element.OpenProfile;
        return element;
    });

    /// <summary>
    /// The announcement of one event, with a picture at the left and scrolling facts at the right.
    /// It offers a way to select the event and a way to open its full info, and leaves EventUpdate
    /// to decide which of the buttons show. Unlike Info, it uses the modal's default way of
    /// closing.
    /// </summary>
    public static readonly Template<EventUpdate> Update = new(() =>
    {
        var picture = new Image { Mode = ImageMode.Cover }.Stretched();
        var spinner = Icons.Of(Icons.REFRESH, 72).Pinned(Align.Center).Inactive();
        var locked = Box(
                "Locked",
                Panels.Flat(Palette.Ink.WithAlpha(0.6f), 0).Stretched(),
                Labels.Heading("ui/mm/events/finished", 52).Pinned(Align.Center)
            )
            .Stretched()
            .Inactive();
        var frame = Box("Picture", picture, spinner, locked).Masked().Sized(520, 280);
        var updateText = Labels.Gold(size: 44);
        var raceMode = Labels.Hint(size: 30);
        var (players, world, level) = (Labels.Strong(size: 30), Labels.Strong(size: 30), Labels.Strong(size: 30));
        var icon = Icons.Of(Icons.STAR, 60);
        var worldPreview = Icons.Of("world_city", 80);
        var period = Labels.Hint(size: 26).Wrapping().Justified(Align.Left);
        var description = Labels.Body(size: 30).Justified(Align.TopLeft);
        var facts = Column(
                10,
                raceMode,
                Row(12, icon, players),
                Row(12, worldPreview, Column(2, world, level).Aligned(Align.Left)),
                period.Wide(560),
                description.Wide(560)
            )
            .Aligned(Align.TopLeft)
            .Padded((12, 8));
        // The facts are 560 wide and their side padding adds 24, so 584 fit in the 600 of the
        // scrolling list.
        var scroll = Lists.Vertical(facts).Sized(600, 380);
        var select = Buttons.Primary("ui/mm/events/select", Icons.PLAY).Named("AnnouncedSelect");
        // More than a decoration: whether this lock is active also decides what a click on the
        // select button does. Floating keeps it from shifting the button's caption.
        var selectLock = Icons.Of(Icons.LOCK, 56).Floating().Pinned(Align.TopRight, 10, 10).Under(select).Inactive();
        var selectedMark = Row(12, Icons.Of(Icons.CHECK, 60), Labels.Heading("ui/mm/events/selected", 44))
            .Tall(Buttons.HEIGHT)
            .Inactive();
        var open = Buttons.Primary("ui/mm/events/see", Icons.TROPHY).Named("AnnouncedOpen");
        var infoButton = Buttons.Secondary("ui/mm/events/info", Icons.INFO).Named("AnnouncedInfo");
        var title = Labels.Heading();
        var content = Column(
            24,
            updateText,
            Row(32, frame, scroll).Aligned(Align.TopLeft),
            Row(24, infoButton, selectedMark, select, open)
        );
        var popup = Frames.Modal(title, content);
        var update = popup.With(
            new EventUpdate
            {
                popup = popup,
                title = title,
                updateText = updateText,
                raceMode = raceMode,
                players = players,
                worldText = world,
                levelText = level,
                periodText = period,
                description = description,
                defaultGameModeImage = Sprites.Get("world_city"),
                defaultEventImage = Sprites.Get("event_podium"),
                illustration = picture,
                worldPreview = worldPreview,
                gameIcon = icon,
                lockedImageOverlay = locked.SceneObject,
                loadingSpinner = spinner.SceneObject,
                scrollableContent = facts.UIRect,
                selectedButton = selectedMark.SceneObject,
                selectButton = select.SceneObject,
                selectedButtonLock = selectLock.SceneObject,
                openButton = open.SceneObject,
                infoButton = infoButton.SceneObject,
            }
        );
        // The lock is read at the moment of the click and not when the popup is built, so the
        // handler follows every later change that EventUpdate makes to it. With the lock showing,
        // the click goes to SelectLockedEvent, otherwise to SelectEvent.
        select.Clicked += () =>
        {
            if (selectLock.SceneObject.Active)
                update.SelectLockedEvent();
            else
                update.SelectEvent();
        };
        // Both buttons lead to the same method; they differ only in caption, icon and style, and
        // in when the controller shows them.
        open.Clicked += update.OpenEventInfo;
        infoButton.Clicked += update.OpenEventInfo;
        return update;
    });
}
