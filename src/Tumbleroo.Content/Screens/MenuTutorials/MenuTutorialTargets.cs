using Tumbleroo.UI.MainMenu.PowerPointDistribution;
using Tumbleroo.UI.Progression;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// The elements of the menu that its lessons point at. Those of the character set-up screen are given once that screen
/// stands; a lesson without its element only speaks, and a touch anywhere goes on.
/// </summary>
public sealed record MenuTutorialTargets(
    UIRect Roadmap,
    UIRect Collection,
    UIRect Play,
    UIRect Pass,
    UIRect Friends,
    UIRect RoadmapBack,
    UIRect Racer,
    UIRect RacerName,
    UIRect PlayStack
)
{
    // The player's figure on its pedestal, from its feet to the tips of its ears, in the world's units.
    private static readonly Vector3 FigureLow = new(-1.05f, 0, 0);
    private static readonly Vector3 FigureHigh = new(1.05f, 2.2f, 0);

    /// <summary>
    /// On the main view the coach leaves in view the player's racer and its name, and the game mode over Play, which a
    /// bubble that only reached their edge would seem to run into.
    /// </summary>
    public void KeepMainView(List<Rect> kept)
    {
        if (RacerName.SceneObject.IsActiveInScene)
            kept.Add(RacerName.WorldRect);
        if (PlayStack.SceneObject.IsActiveInScene)
            kept.Add(PlayStack.WorldRect);
        KeepChest(kept);
        if (MainMenuController.Instance?.MainMenu3DScenesManager is not { } stage || !Racer.SceneObject.IsActiveInScene)
            return;
        var camera = stage.SceneCamera.MainMenuCamera;
        var feet = stage.LocalCharacterShowcase.Transform.Position;
        var (low, high) = (camera.WorldToScreen(feet + FigureLow).XY(), camera.WorldToScreen(feet + FigureHigh).XY());
        kept.Add(Rect.Between(Vector2.Min(low, high), Vector2.Max(low, high)));
    }

    /// <summary>The daily chest's shortcut, which shows one face at a time: free, or the time left.</summary>
    public void KeepChest(List<Rect> kept)
    {
        if (Chest is { SceneObject.IsActiveInScene: true })
            foreach (var face in Chest.SceneObject.Children)
                if (face.IsActiveInScene)
                    kept.Add(face.AsRect().WorldRect);
    }

    /// <summary>
    /// Where there is room the coach on the main view also leaves in view the buttons along its edges, which a new
    /// player is still learning to find.
    /// </summary>
    public void SpareMainView(List<Rect> spared)
    {
        foreach (var edge in MainViewEdges)
            if (edge.SceneObject.IsActiveInScene)
                spared.Add(edge.WorldRect);
    }

    /// <summary>In the pass the coach leaves in view both prizes of its first level: the free one lit, the star one under it.</summary>
    public static void KeepPassFirstLevel(List<Rect> kept) => AddPassLevel(kept, 0);

    /// <summary>
    /// Where there is room, the pass's coach leaves the second level's prizes in view as well, the next to win, the
    /// track between the two rows with each level's tokens, and the season's level with its progress, which the tokens
    /// the lesson speaks of fill.
    /// </summary>
    public static void SparePassSecondLevel(List<Rect> spared)
    {
        if (BattlePassController.Instance is not { } pass)
            return;
        if (pass.FreeRewardsRow?.GetElement(1) is { IsActiveInScene: true } free)
            spared.Add(free.AsRect().WorldRect);
        AddPassLevel(spared, 1);
        AddBand(spared, pass.LevelElementsRow);
        var panel = pass.currentLevelText.SceneObject.Parent;
        while (panel is not null && panel.Name != PassScreen.PLAYER_LEVEL)
            panel = panel.Parent;
        if (panel is { IsActiveInScene: true })
            spared.Add(panel.AsRect().WorldRect);
    }

    /// <summary>
    /// Where there is room, the pass's coach leaves in view what stands over its rows as well: the season's name and
    /// time left, the buttons to the missions and the star pass, and the wallet.
    /// </summary>
    public void SparePassHeader(List<Rect> spared)
    {
        foreach (var shown in PassHeader)
            if (shown.SceneObject.IsActiveInScene)
                spared.Add(shown.WorldRect);
    }

    /// <summary>
    /// Where the pass leaves no room clear of the first two levels and the track, its coach may stand over the prizes
    /// of the later levels, of which the lesson does not speak yet.
    /// </summary>
    public static void CoverPassLaterPrizes(List<Rect> coverable)
    {
        if (BattlePassController.Instance is not { } pass)
            return;
        var window = new Rect(Vector2.Zero, Display.Size);
        foreach (var row in (ReadOnlySpan<ScrollViewCarouselRow?>)[pass.FreeRewardsRow, pass.PaidRewardsRow])
            for (var level = 2; level < SHOWN_REWARDS; level++)
                if (
                    row?.GetElement(level) is { IsActiveInScene: true } prize
                    && prize.AsRect().WorldRect is var face
                    && !face.Intersect(window).IsEmpty
                )
                    coverable.Add(face);
    }

    private static void AddPassLevel(List<Rect> into, int level)
    {
        if (BattlePassController.Instance?.PaidRewardsRow?.GetElement(level) is { IsActiveInScene: true } star)
            into.Add(star.AsRect().WorldRect);
    }

    /// <summary>
    /// On the set-up the coach leaves in view whose deck it is, the racer's name and figure, and the deck that it
    /// speaks of.
    /// </summary>
    public void KeepSetup(List<Rect> kept)
    {
        AddShown(kept, [SetupName, SetupRacer, Deck]);
    }

    /// <summary>
    /// As the deck is closed, the coach leaves in view whose deck it is and the deck, but not the racer's disc, which
    /// the panel with the other cards hides but for its top: there the coach may stand clear of those cards.
    /// </summary>
    public void KeepSetupOverCards(List<Rect> kept)
    {
        AddShown(kept, [SetupName, Deck]);
    }

    /// <summary>
    /// Where there is room the set-up's coach also leaves in view the racer's abilities and its rarity and trophies
    /// under its name.
    /// </summary>
    public void SpareSetup(List<Rect> spared)
    {
        AddShown(spared, [SetupAbilities, SetupTags]);
    }

    /// <summary>
    /// Where a small window leaves no room beside the deck, the set-up's coach may stand over the words on the racer's
    /// look and the button that equips it, which the deck's steps do not speak of.
    /// </summary>
    public void CoverSetup(List<Rect> coverable)
    {
        AddShown(coverable, [SetupAbout, SetupEquip]);
    }

    /// <summary>
    /// Where the card picker leaves no room beside it, its coach may stand over the words on the racer's look, which
    /// the picker's step does not speak of.
    /// </summary>
    public void CoverSetupAbout(List<Rect> coverable)
    {
        AddShown(coverable, [SetupAbout]);
    }

    /// <summary>
    /// As the deck is closed, the coach leaves in view where there is room the racer's details and the other cards,
    /// with their panel's title and its line on what a tap does, which stay on screen until the deck closes.
    /// </summary>
    public void SpareSetupAndCards(List<Rect> spared)
    {
        SpareSetup(spared);
        AddShown(spared, [CardsHeading, CardsHint, CardsGrid]);
    }

    /// <summary>
    /// Over the deck's other cards the coach leaves in view, where there is room, those cards, the deck with its tabs,
    /// where the new card goes, whose deck it is, with the racer's rarity and trophies, the button under the cards and
    /// the one on the panel's corner that closes it, which the next step lights.
    /// </summary>
    public void SpareCardsPanel(List<Rect> spared)
    {
        AddShown(spared, [Deck, SetupName, SetupTags, CardsGrid, SetupEquip, CloseDeck]);
    }

    /// <summary>
    /// Over the deck's other cards the coach leaves in view the panel's title and the line that says what a tap on a
    /// card does, which the step's words go on from.
    /// </summary>
    public void KeepCardsPanel(List<Rect> kept)
    {
        AddShown(kept, [CardsHeading, CardsHint]);
    }

    /// <summary>
    /// Over the power points' popup the coach leaves in view its ribbon and the line under it, which say what the
    /// points are for, and the racers' cards that take them, with the bars they fill.
    /// </summary>
    public static void KeepPowerPointsPopup(List<Rect> kept)
    {
        if (PowerPointsDistributionController.Shown is not { SceneObject.IsActiveInScene: true } popup)
            return;
        var line = popup.counterText.SceneObject.Parent!;
        kept.Add(line.AsRect().WorldRect);
        // The ribbon floats over the sheet that holds the line, in a row of its own.
        var sheet = line;
        while (sheet is not null && sheet.Name != "Sheet")
            sheet = sheet.Parent;
        if (sheet is not null)
            foreach (var child in sheet.Children)
                if (child.Children is [{ Name: "Ribbon", IsActiveInScene: true } ribbon])
                    kept.Add(ribbon.AsRect().WorldRect);
        // Each card whole, with its level and the bar that the points fill, which the words speak of.
        foreach (var card in popup.cards)
            if (card.SceneObject.IsActiveInScene)
                kept.Add(card.SceneObject.AsRect().WorldRect);
    }

    /// <summary>
    /// On the track the coach that sends the player back leaves its rewards in view, one band over the cards on screen;
    /// the level names under them matter less, and are left in view only where there is room.
    /// </summary>
    public static void KeepRoadmapRewards(List<Rect> kept) => AddBand(kept, RoadmapController.Instance?.RewardsRow);

    /// <summary>Where there is room, the level names and their milestones under the rewards as well.</summary>
    public static void SpareRoadmapLevels(List<Rect> spared) =>
        AddBand(spared, RoadmapController.Instance?.RewardLevelsRow);

    /// <summary>
    /// The corner with the season's time left, the player's trophies and the track's intro, which the coach that sends
    /// the player back may stand over where the window leaves no room beside the rewards and the levels.
    /// </summary>
    public void CoverRoadmapCorner(List<Rect> coverable) => AddShownChildren(coverable, RoadmapCorner);

    /// <summary>
    /// Where there is room the collection's coach leaves in view the buttons over the cards, which sort them and show
    /// the decks, and the cards on screen, whose names a bubble over their tops would cover.
    /// </summary>
    public void SpareCollection(List<Rect> spared)
    {
        foreach (var button in CollectionButtons)
            if (button.SceneObject.IsActiveInScene)
                spared.Add(button.WorldRect);
        if (CollectionCards is not { SceneObject.IsActiveInScene: true } row)
            return;
        var window = new Rect(Vector2.Zero, Display.Size);
        foreach (var card in row.SceneObject.Children)
            if (card.IsActiveInScene && card.AsRect().WorldRect is var face && !face.Intersect(window).IsEmpty)
                spared.Add(face);
    }

    // Each of the row's elements on screen, rather than the row with the room between them.
    private static void AddShownChildren(List<Rect> into, UIRect? row)
    {
        if (row is not { SceneObject.IsActiveInScene: true })
            return;
        foreach (var child in row.SceneObject.Children)
            if (child.IsActiveInScene)
                into.Add(child.AsRect().WorldRect);
    }

    // One band over the row's elements on screen.
    private static void AddBand(List<Rect> into, ScrollViewCarouselRow? row)
    {
        if (row is null)
            return;
        var (low, high, any) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), false);
        for (var index = 0; index < SHOWN_REWARDS; index++)
        {
            if (row.GetElement(index) is not { IsActiveInScene: true } card)
                continue;
            var rect = card.AsRect().WorldRect;
            (low, high, any) = (Vector2.Min(low, rect.Min), Vector2.Max(high, rect.Max), true);
        }
        if (any)
            into.Add(Rect.Between(low, high));
    }

    // More than the widest window shows of a new player's track, which opens at its first rewards.
    private const int SHOWN_REWARDS = 12;

    /// <summary>Over the popup that buys a level the coach leaves its ribbon in view, which names the level.</summary>
    public static void KeepUnlockTitle(List<Rect> kept)
    {
        var ribbon = BruzzerRoadmapRewardPopUp.Instance?.title.SceneObject.Parent;
        if (ribbon is { IsActiveInScene: true })
            kept.Add(ribbon.AsRect().WorldRect);
    }

    /// <summary>The daily chest's shortcut on the main view.</summary>
    public UIRect? Chest { get; init; }

    /// <summary>What stands over the pass's rows: the season's name and time left, its buttons and the wallet.</summary>
    public UIRect[] PassHeader { get; init; } = [];

    /// <summary>The main view's buttons along its edges.</summary>
    public UIRect[] MainViewEdges { get; init; } = [];

    /// <summary>The set-up's rarity and trophies under the racer's name.</summary>
    public UIRect? SetupTags { get; init; }

    /// <summary>The track's corner with the season's time left, the player's trophies and the track's intro.</summary>
    public UIRect? RoadmapCorner { get; init; }

    /// <summary>The collection's buttons over its cards, which sort them and show the decks.</summary>
    public UIRect[] CollectionButtons { get; init; } = [];

    /// <summary>The collection's row of cards.</summary>
    public UIRect? CollectionCards { get; init; }

    /// <summary>The set-up's words on the racer's look.</summary>
    public UIRect? SetupAbout { get; init; }

    /// <summary>The set-up's abilities, with their names.</summary>
    public UIRect? SetupAbilities { get; init; }

    /// <summary>The set-up's button that makes the racer the one to race with.</summary>
    public UIRect? SetupEquip { get; init; }

    /// <summary>The character roadmap's way back to the collection.</summary>
    public UIRect? BackToCollection { get; init; }

    /// <summary>The set-up screen's way into the power-up deck.</summary>
    public UIRect? DeckTab { get; init; }

    /// <summary>A card of the deck, to be replaced.</summary>
    public UIRect? DeckCard { get; init; }

    /// <summary>Closes the deck and keeps it.</summary>
    public UIRect? CloseDeck { get; init; }

    /// <summary>The set-up's row with the racer's name.</summary>
    public UIRect? SetupName { get; init; }

    /// <summary>The disc that the set-up's racer stands on.</summary>
    public UIRect? SetupRacer { get; init; }

    /// <summary>The set-up's deck module.</summary>
    public UIRect? Deck { get; init; }

    /// <summary>The title and counter of the panel with the deck's other cards.</summary>
    public UIRect? CardsHeading { get; init; }

    /// <summary>The cards of that panel.</summary>
    public UIRect? CardsGrid { get; init; }

    /// <summary>What a tap on one of those cards does.</summary>
    public UIRect? CardsHint { get; init; }

    /// <summary>Of the given parts, those on screen: a screen that is not open leaves its parts out.</summary>
    private static void AddShown(List<Rect> rects, ReadOnlySpan<UIRect?> parts)
    {
        foreach (var shown in parts)
            if (shown is { SceneObject.IsActiveInScene: true })
                rects.Add(shown.WorldRect);
    }
}
