/*
 * Drives the local racer through a networked race and gathers evidence for a JSON report. Network
 * events pick a map and start Drive, which waits for the racer, attaches a PredictionWitness,
 * hands the racer to the bot and uses its items until it finishes. Meanwhile the frame and step
 * hooks feed the witness and the set of states.
 */
namespace Tumbleroo.Harness.Online;

/// <summary>Plays a client through its own commands, as a person would, and notes what it is told and how it is corrected.</summary>
internal sealed class Autopilot : GlobalEventListener
{
    /// <summary>
    /// Sorted by player ID, so the report's order does not depend on who finished first: player 0
    /// in place 2 and player 1 in place 1 give [2, 1]. A second finish for the same ID would throw
    /// in Add.
    /// </summary>
    private readonly SortedDictionary<int, int> placesBySeat = [];
    private readonly HashSet<CharacterStateTitle> states = [];
    private readonly HashSet<ItemType> items = [];
    /// <summary>
    /// Null until Drive finds the racer; until then events are not noted, and ToJson writes empty
    /// lists and zero.
    /// </summary>
    private PredictionWitness? witness;

    private static ClientControlledRunnerPlayer? Racer => ClientControlledRunnerPlayer.Local;

    public JObject ToJson() =>
        new()
        {
            ["places"] = new JArray(placesBySeat.Values),
            ["corrections"] = new JArray(witness?.Corrections ?? []),
            ["replay_errors"] = JObject.FromObject(witness?.ReplayErrors ?? []),
            ["repeated_sounds"] = new JArray(witness?.RepeatedSounds ?? []),
            ["visible_replay_corrections"] = witness?.VisibleReplayCorrections ?? 0,
            ["jump_frames"] = new JArray(witness?.JumpFrames ?? []),
            ["states"] = new JArray(states.Select(state => $"{state}")),
            ["items"] = new JArray(items.Select(item => $"{item}")),
        };

    public override void OnEvent(EV_WorldSelectionStartCountdown evnt) =>
        SceneLoader
            .Find<BetaWorldSelectionClientController>()
            ?.SelectMap(Rng.Pick(SceneLoader.FindAll<BetaWorldSelectionOption>()));

    public override void OnEvent(EV_StartCountdown evnt) => StartRoutine(Drive());

    public override void OnEvent(EV_FinishPlayer evnt) => placesBySeat.Add(evnt.PlayerID, evnt.Position);

    public override void OnEvent(EV_MissileLockOnPlayer evnt) => witness?.NoteLockOn(evnt);

    public override void OnEvent(EV_ItemInstanceTerminated evnt) => witness?.NoteItemEnd(evnt);

    protected override void OnLateFrame() => witness?.NoteFrame();

    protected override void OnFixedStep()
    {
        // Sampled once a step, so a state that comes and goes between two steps is missed.
        if (Racer is { } racer)
            states.Add(racer.Character.StateManager.CurrentCharacterStateTitle);
        if (GameController.Instance is not null)
            witness?.LookOverItems();
    }

    private IEnumerator<Wait> Drive()
    {
        yield return Wait.Until(() => Racer is not null);
        witness = new PredictionWitness(Racer!);
        Racer!.Bot.InitBotController(GeneralSettings.Instance.botSettings.maxBotLevel);
        Racer.IsBot = true;

        // On a client the bot only jumps.
        while (Racer is { HasFinishedTheRace: false } racer)
        {
            if (racer.ItemManager is { HasItem: true, CanUseItems: true, CurrentItemCollection: { } held })
            {
                // Noted before use, so the record does not depend on what using it leaves in hand.
                items.Add(held.CurrentItemType);
                racer.UseItemClient();
            }
            yield return Wait.Seconds(Rng.Range(0.5f, 2));
        }
    }
}
