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

    private const string BOT_NAME = "Bob";
    private const int RACERS = 2;

    private static TutorialMatchStarter? starting;

    static TutorialMatchStarter() => FrameLoop.Resetting += () => starting = null;

    /// <summary>Starts the lesson's race with the player's character. A call while one is starting does nothing.</summary>
    public static void StartTutorialMatch(CharacterIdentity character, int skin)
    {
        if (starting.Exists() || MatchNetwork.IsRunning)
            return;
        Log.Info($"Starting the tutorial with {character}");
        var client = ClientManager.Required;
        client.SetupGameSettings(isTutorial: true);
        GeneralSettings.Instance.raceNumPlayers = RACERS;
        client.SetupAvailableLevelsTutorial();
        var resources = GlobalResources.Required;
        (resources.CurrentWorld, resources.CurrentLevel) = (client.TutorialWorld, client.TutorialLevel);
        resources.CurrentGameSessionId = null;

        PlayerObjectRegistry.ResetRegistry();
        PlayerObjectRegistry.CreateServerPlayer(
            new PlayerObject.PlayerData
            {
                playerID = client.PublicPlayerID,
                playerName = client.PlayerAlias,
                chosenCharacterID = (int)character,
                chosenSkinID = skin,
                itemDeck = [ItemType.BANANARANG],
            }
        );
        PlayerObjectRegistry.CreateServerPlayer(
            new PlayerObject.PlayerData
            {
                playerName = BOT_NAME,
                chosenCharacterID = (int)BOT_CHARACTER,
                isBot = true,
                botLevel = 1,
                itemDeck = [ItemType.BANANARANG],
            }
        );

        starting = new SceneObject("TutorialMatchStarter").With(new TutorialMatchStarter());
        SceneLoader.Current.Add(starting);
        LoadingScreen.Instance?.SetShow(true, false, false, null);
        MatchNetwork.StartSinglePlayer();
    }

    public override void StartDone()
    {
        if (!MatchNetwork.IsSinglePlayer)
            return;
        MatchScenes.AfterNextLoad(() => LoadingScreen.Instance?.SetShow(false, false, false, null));
        MatchScenes.ReleaseContentAfterNextLoad();
        SceneLoader.Load(MatchScenes.TUTORIAL_LEVEL);
    }

    public override void StartFailed(DisconnectReason reason) => Fail($"{reason}");

    public override void ConnectFailed(IPEndPoint endpoint, IToken? token) => Fail($"{endpoint}");

    private static void Fail(string reason)
    {
        Log.Error($"The tutorial could not start: {reason}");
        PlayerObjectRegistry.ResetRegistry();
        LoadingScreen.Instance?.SetShow(false, false, false, null);
        ErrorPopups.Show(ErrorPopups.RECONNECT, MatchScenes.SignInAgain);
    }
}
