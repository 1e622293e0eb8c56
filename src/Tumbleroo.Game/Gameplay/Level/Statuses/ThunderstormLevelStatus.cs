using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Level;

/// <summary>The sky darkens, and then lightning strikes the racers ahead of the caster.</summary>
public sealed class ThunderstormLevelStatus(Interaction applyingInteraction, int startTick, int thunderFallFrame)
    : LevelStatus(applyingInteraction, startTick)
{
    private readonly HashSet<RunnerPlayer> playersHit = [];

    /// <summary>
    /// Whether a client saw its racer ahead of the caster when the bolt first fell. The places of others are not
    /// rewound, so a replay asks this and not the places of its own moment, and repeats its first run.
    /// </summary>
    private readonly Dictionary<RunnerPlayer, bool> aheadWhenFallen = [];

    public override LevelStatusType Type => LevelStatusType.THUNDERSTORM;

    public override JObject ToJSON()
    {
        var json = base.ToJSON();
        json[LEVEL_STATUS_THUNDERSTORM_FALL_FRAME] = thunderFallFrame;
        return json;
    }

    protected override void Show() => ThunderstormController.Instance?.CastThunder();

    protected override void Hide() => ThunderstormController.Instance?.StopThunderstorm();

    // Each racer is struck in a command of its own, so the bolt falls at that racer's tick.
    protected override void StatusUpdated(float deltaTime)
    {
        var sinceFall = TickManager.CurrentServerTick - thunderFallFrame;
        if (
            sinceFall > 0
            && TickManager.CurrentRunnerPlayerUpdating is ControlledRunnerPlayer racer
            && sinceFall < TickManager.TimeToFrames(racer.Stats.stunTime)
            && IsDue(racer, sinceFall)
        )
            FallOn(racer);
    }

    /// <summary>A reset takes a predicted bolt back, so on a client it falls in every run of its one tick.</summary>
    private bool IsDue(RunnerPlayer racer, int sinceFall) =>
        MatchNetwork.IsClient ? sinceFall == 1 : playersHit.Add(racer);

    private bool IsAhead(RunnerPlayer racer, RunnerPlayer caster)
    {
        if (MatchNetwork.IsClient && aheadWhenFallen.TryGetValue(racer, out var wasAhead))
            return wasAhead;
        var isAhead = racer.PathManager.CurrentRacePosition < caster.PathManager.CurrentRacePosition;
        if (MatchNetwork.IsClient)
            aheadWhenFallen[racer] = isAhead;
        return isAhead;
    }

    private void FallOn(ControlledRunnerPlayer racer)
    {
        var cast = ApplyingInteraction!;
        if (racer == cast.Player)
            return;
        var settings = ItemSettings.Instance.thunder;
        if (!settings.hitsPlayersBehind && !IsAhead(racer, cast.Player))
            return;
        var behind = GameController.Required.GameModeController!.GetPlayerItemRValue(racer);
        var shock = new StateThunderElectrocutedEffect(1)
        {
            EffectMultiplier = settings.durationMultiplierFunction.Calculate(behind),
        };
        racer.Character.InteractionsManager.TryToInteract(cast.Entity, shock, thunderFallFrame);
    }
}
