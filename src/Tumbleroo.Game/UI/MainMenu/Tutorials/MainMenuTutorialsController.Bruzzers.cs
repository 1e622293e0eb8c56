namespace Tumbleroo.UI.MainMenu;

public sealed partial class MainMenuTutorialsController
{
    /// <summary>From the main view to the collection, where a character's next level is bought.</summary>
    public void ShowTutorialToBruzzers()
    {
        mainView.OnViewEntered -= ShowTutorialToBruzzers;
        collectionView.OnViewEntered += ShowTutorialToUpgrade;
        CreateStep(MainMenuTutorialType.BRUZZER_BUTTON);
    }

    /// <summary>Back in the collection after a lesson that stopped before the character's set-up.</summary>
    public void ShowTutorialToBruzzersSetUpRecovery()
    {
        collectionView.OnViewEntered += ShowTutorialToBruzzersSettings;
        CreateStep(MainMenuTutorialType.TO_BRUZZER_SETTINGS_RECOVERY);
    }

    /// <summary>The set-up lesson was skipped while it waited for the collection.</summary>
    public void StopWaitingForCollection() => collectionView.OnViewEntered -= ShowTutorialToBruzzersSettings;

    /// <summary>The set-up lesson was skipped while it waited for the set-up screen.</summary>
    public void StopWaitingForSetup() => setupView.OnViewEntered -= ShowTutorialToDeck;

    /// <summary>The deck's first card, to be replaced.</summary>
    public void ShowTutorialToSelectCard() => CreateStep(MainMenuTutorialType.SELECT_CARD, ShowTutorialToChooseCard);

    /// <summary>The spare card to put in its place; nothing else under it answers meanwhile.</summary>
    public void ShowTutorialToChooseCard()
    {
        var settings = SettingsOf(MainMenuTutorialType.CHOOSE_CARD);
        if (SpareCard() is { } spare)
            settings.SetTargetElement(spare.UIRect);
        else
        {
            // Nothing owned lies outside the deck: the step only speaks.
            settings = settings with
            {
                targetElement = null,
                hideTutorialType = MainMenuTutorial.HideTutorialType.SCREEN_TOUCHED,
            };
        }
        var step = CreateStep(MainMenuTutorialType.CHOOSE_CARD, ShowTutorialToCloseDeck, settings);
        if (settings.targetElement is not { } target)
            return;
        var holder = target.targetElement.SceneObject;
        var silenced = holder
            .GetAllInChildren<Button>(includeInactive: true)
            .Where(button => button.Interactable && button.SceneObject != holder)
            .ToList();
        foreach (var button in silenced)
            SetAnswering(button, false);
        void GiveBack()
        {
            step.OnHidden -= GiveBack;
            foreach (var button in silenced)
                SetAnswering(button, true);
        }
        step.OnHidden += GiveBack;
    }

    /// <summary>Closing the deck ends the lesson, which counts as done from the press on.</summary>
    public void ShowTutorialToCloseDeck()
    {
        var step = CreateStep(MainMenuTutorialType.CLOSE_DECK);
        step.OnHiding += () =>
        {
            ClientManager.Instance?.CompleteMilestone(MILESTONE_BRUZZER_PWU);
            AnalysisEventManager.Instance?.SendFTUEEvent(MainMenuTutorial.SKIP_EVENT);
            APIClientManager.Instance?.SendPlayerTrackingEvent(MainMenuTutorial.SKIP_EVENT);
        };
    }

    private static void SetAnswering(Button button, bool answers)
    {
        if (button.IsDestroyed)
            return;
        button.Interactable = answers;
        if (button.Get<Graphic>() is { } graphic)
            graphic.CatchesTouches = answers;
    }

    // In the collection: the card of a character that has the points for its next level.
    private void ShowTutorialToUpgrade()
    {
        AnalysisEventManager.Instance?.SendFTUEEvent("Tutorial_Bruzzer_Roadmap");
        collectionView.OnViewEntered -= ShowTutorialToUpgrade;
        BruzzerRoadmapRewardPopUp.BruzzerRoadmapRewardPopUpEnter += BruzzerRoadmapRewardPopUpEnteredCallback;
        var threshold =
            Client.Characters.TryGetValue(CharacterIdentity.ALEX, out var first) && first.levels.Count > 1
                ? first.levels[1].requirements.points
                : 0;
        var character = Client
            .PlayerUnlockedCharacters.FirstOrDefault(owned => owned.Value.improvementPoints >= threshold)
            .Key;
        if (CardOf(character)?.GoToRoadmapButton is not { } button)
        {
            Log.Warning($"No card for {character} in the collection; its lesson is left out");
            return;
        }
        var scroll = CollectionScroll();
        scroll?.Enabled = false;
        CreateStep(
            MainMenuTutorialType.UPGRADE_BUTTON,
            () => scroll?.Enabled = true,
            SettingsTargeting(MainMenuTutorialType.UPGRADE_BUTTON, button.UIRect)
        );
    }

    private void BruzzerRoadmapRewardPopUpEnteredCallback(SceneObject popup)
    {
        SendFirstTime("Tutorial_Bruzzer_Roadmap_Upgrade");
        BruzzerRoadmapRewardPopUp.BruzzerRoadmapRewardPopUpEnter -= BruzzerRoadmapRewardPopUpEnteredCallback;
        if (popup.Get<Popup>() is not { } panel)
            return;
        void Shown()
        {
            panel.ShowFinished -= Shown;
            ShowTutorialToUpgradedElement(popup);
        }
        panel.ShowFinished += Shown;
    }

    private void ShowTutorialToUpgradedElement(SceneObject popup)
    {
        BruzzerRoadmapRewardShowcase.OnBruzzerRoadmapRewardEnter += BruzzerRoadmapRewardEnteredCallback;
        if (BruzzerRoadmapRewardPopUp.Instance is not { } unlock)
            return;
        CreateStep(
            MainMenuTutorialType.LEVEL_UP,
            settings: SettingsTargeting(MainMenuTutorialType.LEVEL_UP, unlock.ConfirmButton.UIRect)
        );
    }

    // The showcase opened: the level is bought.
    private void BruzzerRoadmapRewardEnteredCallback(SceneObject popup)
    {
        Client.CompleteMilestone(MILESTONE_ROADMAP_UNLOCK_LEVEL);
        SendFirstTime("Tutorial_Bruzzer_Roadmap_Unlock_level");
        GlobalUIManager.Instance?.BackButtonEnabled = false;
        BruzzerRoadmapRewardShowcase.OnBruzzerRoadmapRewardEnter -= BruzzerRoadmapRewardEnteredCallback;
        if (popup.Get<Popup>() is not { } panel)
            return;
        void Hidden()
        {
            panel.HideFinished -= Hidden;
            ShowTutorialBackToBruzzers(popup);
        }
        panel.HideFinished += Hidden;
    }

    private void ShowTutorialBackToBruzzers(SceneObject popup)
    {
        GlobalUIManager.Instance?.BackButtonEnabled = true;
        collectionView.OnViewEntered += ShowTutorialToBruzzersSettings;
        CreateStep(MainMenuTutorialType.BACK_TO_BRUZZERS);
    }

    // In the collection again: the set-up of the character that now has level 2.
    private void ShowTutorialToBruzzersSettings()
    {
        collectionView.OnViewEntered -= ShowTutorialToBruzzersSettings;
        setupView.OnViewEntered += ShowTutorialToDeck;
        var character = Client.PlayerUnlockedCharacters.FirstOrDefault(owned => owned.Value.lastLevel >= 2).Key;
        if (CardOf(character)?.EnterBruzzerSetupViewButton is not { } button)
        {
            Log.Warning($"No card for {character} in the collection; its lesson is left out");
            return;
        }
        var scroll = CollectionScroll();
        scroll?.Enabled = false;

        // The press opens the set-up on the deck, whatever the card would open it on.
        void OpenOnDeck()
        {
            button.RemoveListener(OpenOnDeck);
            BruzzerSetup.JumpToModule = BruzzerSetupModule.ModuleType.inventory;
        }
        button.AddListener(OpenOnDeck);
        CreateStep(
            MainMenuTutorialType.TO_BRUZZERS_SETTINGS,
            () =>
            {
                button.RemoveListener(OpenOnDeck);
                scroll?.Enabled = true;
            },
            SettingsTargeting(MainMenuTutorialType.TO_BRUZZERS_SETTINGS, button.UIRect)
        );
    }

    private void ShowTutorialToDeck()
    {
        AnalysisEventManager.Instance?.SendFTUEEvent("Tutorial_Bruzzer_Settings");
        setupView.OnViewEntered -= ShowTutorialToDeck;
        CreateStep(MainMenuTutorialType.TO_DECK, ShowTutorialToSelectCard);
    }

    /// <summary>
    /// The button of the card that the set-up's character owns but has not put in the deck, from the latest level
    /// that granted one: the card its new level brought.
    /// </summary>
    private Button? SpareCard()
    {
        if (setupView.GetInChildren<BruzzerSetupInventoryModule>(includeInactive: true) is not { } deck)
            return null;
        return deck
            .cardsCollection.Where(card => !card.Value.isLocked && !card.Value.isEmpty && !deck.IsEquiped(card.Key))
            .OrderByDescending(card =>
                BruzzerSetupInventoryModule.GetRewardRoadmapLevel(deck.character, card.Value.data)
            )
            .Select(card => card.Value.Face.button)
            .FirstOrDefault();
    }

    private static SquadBruzzerCard? CardOf(CharacterIdentity character) =>
        SquadController.Instance?.BruzzerCards.GetValueOrDefault(character);

    private static ScrollView? CollectionScroll() =>
        SquadController.Instance?.GetInChildren<ScrollView>(includeInactive: true);
}
