using System.Net;

namespace Tumbleroo.Gameplay.Match;

/// <summary>
/// Starts the lesson's race from wherever the player is: this process hosts it, against one bot, on the lesson's
/// level and with the lesson's settings. There is no world vote and no match with the back end.
/// </summary>
public sealed class TutorialMatchStarter : GlobalEventListener
{
    /// <summary>The rival of every first race.</summary>
    public const CharacterIdentity BOT_CHARACTER = CharacterIdentity.BOB;

    private const int RACERS = 2;

    private static TutorialMatchStarter? starting;

    public const float DEFAULT_TIME_TO_GO_TO_GAME_SCENE = 1;

    /// <summary>From the moment the match network is connected to the cover coming up.</summary>
    public float timeToGoToGameSceneAfterCharacterChosen = DEFAULT_TIME_TO_GO_TO_GAME_SCENE;

    public string tutorialSceneName = MatchScenes.TUTORIAL_LEVEL;

    private Action? coverUp;

    static TutorialMatchStarter() => FrameLoop.Resetting += () => starting = null;

    /// <summary>
    /// Starts the lesson's race with the player's character. Once the match network is connected, and a second
    /// later, the cover comes up; <paramref name="onCoverUp"/> runs then, just before the level loads. A call while
    /// one is starting does nothing.
    /// </summary>
    public static void StartTutorialMatch(CharacterIdentity character, int skin, Action? onCoverUp = null)
    {
        if (starting.Exists() || MatchNetwork.IsRunning)
            return;
        Log.Info($"Starting the tutorial with {character}");
        SetupTutorialMatchData(character, skin);

        var starter = new TutorialMatchStarter { coverUp = onCoverUp };
        starting = new SceneObject("TutorialMatchStarter").With(starter);
        SceneLoader.Current.Add(starting);
        MatchNetwork.StartSinglePlayer();
        starter.StartRoutine(starter.GoToLevel());
    }

    /// <summary>The lesson's settings, and its two racers: the player's character, then the bot.</summary>
    public static void SetupTutorialMatchData(CharacterIdentity character, int skin)
    {
        var client = ClientManager.Required;
        client.SetupGameSettings(isTutorial: true);
        GeneralSettings.Instance.raceNumPlayers = RACERS;
        client.SetupAvailableLevelsTutorial();
        var resources = GlobalResources.Required;
        (resources.CurrentWorld, resources.CurrentLevel) = (client.TutorialWorld, client.TutorialLevel);
        resources.CurrentGameSessionId = null;

        PlayerObjectRegistry.ResetRegistry();
        // Until the story has asked for a name, the player's is the one the services made up.
        var alias = client.AliasUpdated ? client.PlayerAlias : "";
        PlayerObjectRegistry.CreateServerPlayer(Racer(character, skin, isBot: false, alias));
        PlayerObjectRegistry.CreateServerPlayer(Racer(BOT_CHARACTER, 0, isBot: true, ""));
    }

    /// <summary>Every kind of item that the settings' catalog weighs, the first place's first.</summary>
    public static ItemType[] ItemDeck() =>
        [
            .. GlobalResources
                .Required.WitItemCatalog.catalogsByPosition.SelectMany(position => position.itemWeightsCatalog.Keys)
                .Distinct(),
        ];

    public override void StartFailed(DisconnectReason reason) => Fail($"{reason}");

    public override void ConnectFailed(IPEndPoint endpoint, IToken? token) => Fail($"{endpoint}");

    /// <summary>
    /// A racer named by <paramref name="alias"/>, or else by its character in the current language: the finish toast
    /// and the hits' feed give the names, and a placeholder there reads as a fault.
    /// </summary>
    private static PlayerObject.PlayerData Racer(CharacterIdentity character, int skin, bool isBot, string alias) =>
        new()
        {
            chosenCharacterID = (int)character,
            chosenSkinID = skin,
            playerName = alias.Length > 0 ? alias : ProjectLocalizationManager.GetCharacterName(character),
            isBot = isBot,
            botLevel = GeneralSettings.Instance.botSettings.maxBotLevel,
            itemDeck = ItemDeck(),
        };

    private static void Fail(string reason)
    {
        Log.Error($"The tutorial could not start: {reason}");
        PlayerObjectRegistry.ResetRegistry();
        LoadingScreen.Instance?.SetShow(false, false, false, null);
        ErrorPopups.Show(ErrorPopups.RECONNECT, MatchScenes.SignInAgain);
    }

    /// <summary>However long the connection takes: a failed start says so through its popup.</summary>
    private IEnumerator<Wait> GoToLevel()
    {
        yield return Wait.Until(() => MatchNetwork.IsConnected);
        yield return Wait.RealSeconds(timeToGoToGameSceneAfterCharacterChosen);
        if (LoadingScreen.Instance is { } cover)
            cover.SetShow(true, transitionEndedCallback: _ => LoadLevel());
        else
            LoadLevel();
    }

    private void LoadLevel()
    {
        coverUp?.Invoke();
        MatchScenes.AfterNextLoad(() => LoadingScreen.Instance?.SetShow(false, false, false, null));
        MatchScenes.ReleaseContentAfterNextLoad();
        SceneLoader.Load(tutorialSceneName);
    }
}
