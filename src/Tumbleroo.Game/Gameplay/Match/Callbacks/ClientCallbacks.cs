namespace Tumbleroo.Gameplay.Match;

/// <summary>Turns what the host announces into calls on this client's match. An event that names nothing here is ignored.</summary>
public sealed partial class ClientCallbacks : GlobalEventListener
{
    private bool isClient;
    private bool isSinglePlayer;

    /// <summary>Null on a host that is no client, which ignores what needs it.</summary>
    private GameController? Match => isClient ? GameController.Instance : null;

    /// <summary>Null on a host, which made the change itself and would announce it again.</summary>
    private static PlayerRespawnPointsManager? RespawnPoints =>
        MatchNetwork.IsHost ? null : PlayerRespawnPointsManager.Instance;

    public override void OnEvent(EV_StartCountdown evnt) =>
        Match?.StartCountdownLocal(evnt.StartFrame, evnt.RNGBaseSeed);

    public override void OnEvent(EV_StartFinishCountdown evnt) =>
        Match?.StartCountdownToFinishRace(TimeOf(evnt.StartFrame), evnt.TimeToShowCountdown, evnt.FinalCountdownTime);

    public override void OnEvent(EV_FinishPlayer evnt)
    {
        Log.Info("EV_FinishPlayer ! ! ! !");
        if (Match?.FindPlayer(evnt.PlayerID) is { } racer)
            ClientGameController.Required.FinishPlayer(racer, evnt.Position, (FinishPlayerType)evnt.FinishType);
    }

    public override void OnEvent(EV_FinishRace evnt)
    {
        if (Match is not { } match)
            return;
        match.SetRaceFinished();
        GameplayCanvas.Instance?.SetRemainingTimeToFinishRace(0);
        ClientGameController.Required.GoToResultsScreen();
    }

    public override void OnEvent(EV_DisablePlayer evnt) => Match?.FindPlayer(evnt.PlayerID)?.DisablePlayer();

    /// <summary>On every host too, whose queues decide whether the next request is granted.</summary>
    public override void OnEvent(EV_BroadcastEmote evnt) =>
        GameController.Instance?.FindPlayer(evnt.PlayerId)?.EmoteController.ShowEmote(evnt.EmoteIndex);

    public override void OnEvent(Test_ServerChangedPlayerRespawnPoint evnt) =>
        RespawnPoints?.SetPlayerRespawnPointPosition(evnt.PlayerID, evnt.Position);

    public override void OnEvent(Test_ServerChangedPlayerRespawnPointDirection evnt) =>
        RespawnPoints?.SetPlayerRespawnPointDirection(evnt.PlayerID, evnt.DirectionIsRight);

    protected override void OnCreate()
    {
        if (!MatchNetwork.IsConnected)
            return;

        (isClient, isSinglePlayer) = (GlobalResources.IsWorkingAsClient, GlobalResources.IsSinglePlayer);
        if (!isClient)
            return;
        EV_PlayerEnteredLevel.Create(GlobalTargets.Host).Send();
        Log.Written += HandleLog;
    }

    protected override void OnDestroy() => Log.Written -= HandleLog;

    private static float TimeOf(int matchTick) =>
        TickManager.FramesToTime(TickManager.MatchTickToServerTick(matchTick));
}
