namespace Tumbleroo.Harness.Online;

/// <summary>Plays a client through its own commands, as a person would, and notes what it is told and how it is corrected.</summary>
internal sealed class Autopilot : GlobalEventListener
{
    /// <summary>A larger correction can be seen, so the log says where it happened.</summary>
    private const float VISIBLE_CORRECTION = 0.1f;

    private readonly List<float> corrections = [];
    private readonly SortedDictionary<int, int> placesBySeat = [];
    private readonly HashSet<CharacterStateTitle> states = [];
    private readonly HashSet<ItemType> items = [];

    private static ClientControlledRunnerPlayer? Racer => ClientControlledRunnerPlayer.Local;

    public JObject ToJson() =>
        new()
        {
            ["places"] = new JArray(placesBySeat.Values),
            ["corrections"] = new JArray(corrections),
            ["states"] = new JArray(states.Select(state => $"{state}")),
            ["items"] = new JArray(items.Select(item => $"{item}")),
        };

    public override void OnEvent(EV_WorldSelectionStartCountdown evnt) =>
        SceneLoader
            .Find<BetaWorldSelectionClientController>()
            ?.SelectMap(Rng.Pick(SceneLoader.FindAll<BetaWorldSelectionOption>()));

    public override void OnEvent(EV_StartCountdown evnt) => StartRoutine(Drive());

    public override void OnEvent(EV_FinishPlayer evnt) => placesBySeat.Add(evnt.PlayerID, evnt.Position);

    protected override void OnCreate() => MatchNetwork.Peer.Corrected += NoteCorrection;

    protected override void OnFixedStep()
    {
        if (Racer is { } racer)
            states.Add(racer.Character.StateManager.CurrentCharacterStateTitle);
    }

    private void NoteCorrection(float distance)
    {
        if (
            Racer is not { HasFinishedTheRace: false } racer
            || GameController.Instance is not { CountdownFinished: true }
        )
            return;
        corrections.Add(distance);
        if (distance > VISIBLE_CORRECTION)
            Log.Info(
                $"Corrected by {distance:0.00} in {racer.Character.StateManager.CurrentCharacterStateTitle} at {racer.Transform.Position:0.0}, tick {TickManager.TicksSinceStarted}"
            );
    }

    private IEnumerator<Wait> Drive()
    {
        yield return Wait.Until(() => Racer is not null);
        Racer!.Bot.InitBotController(GeneralSettings.Instance.botSettings.maxBotLevel);
        Racer.IsBot = true;

        // On a client the bot only jumps.
        while (Racer is { HasFinishedTheRace: false } racer)
        {
            if (racer.ItemManager is { HasItem: true, CanUseItems: true, CurrentItemCollection: { } held })
            {
                items.Add(held.CurrentItemType);
                racer.UseItemClient();
            }
            yield return Wait.Seconds(Rng.Range(0.5f, 2));
        }
    }
}
