using System.Runtime.InteropServices;

namespace Tumbleroo.Gameplay.Server;

/// <summary>
/// Lets a racer that dashes, rides a rocket or carries an aura hit those near it. Each pair is tested once in a
/// tick, both ways, when the later of the two has moved.
/// </summary>
public sealed class PlayersCollisionManager
{
    /// <summary>Remote racers' commands come late, so the ticks of the last second can all be open at once.</summary>
    private const int OPEN_TICKS = 64;

    private readonly PlayerRecordsInFrame?[] playerRecordsByFrame = new PlayerRecordsInFrame?[OPEN_TICKS];

    public static bool Reaches(ApplyingEffectOnCollisionStatus status, Vector3 from, Vector3 target)
    {
        var offset = target - from;
        return status.DistanceToApply > offset.LengthSquared()
            && (!status.LimitAngleToApply || AngleBetween(status.ApplyingDirection, offset) <= status.MaxAngleToApply);
    }

    /// <summary>After each step of a racer's motor. The bot that takes over from a leaver can step its last tick again.</summary>
    public void UpdateCollision(ControlledRunnerPlayer player)
    {
        var frame = playerRecordsByFrame[TickManager.CurrentServerTick & (OPEN_TICKS - 1)] ??= new();
        var own = frame.Record(player, TickManager.CurrentServerTick);

        foreach (var status in own.applyingCollisionEffectStatus)
        {
            foreach (var other in frame.EarlierRecords)
            {
                if (other.player != player && other.isVulnerable && Reaches(status, own.pos, other.pos))
                    Apply(status, other.player);
            }
        }

        foreach (var other in frame.EarlierRecords)
        {
            foreach (var status in other.applyingCollisionEffectStatus)
            {
                if (other.player != player && Reaches(status, other.pos, own.pos))
                    Apply(status, player);
            }
        }
        own.isVulnerable = player.Character.IsVulnerable;
    }

    private static float AngleBetween(Vector3 a, Vector3 b)
    {
        var lengths = a.Length() * b.Length();
        return lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)) * Scalar.RAD_TO_DEG;
    }

    private static void Apply(ApplyingEffectOnCollisionStatus status, ControlledRunnerPlayer victim) =>
        victim.Character.InteractionsManager.TryToInteract(
            status.ApplyingInteraction?.Entity,
            status.EffectToApplyOnCollision.ShallowCopy(),
            -1
        );

    private sealed class PlayerRecord
    {
        public readonly List<ApplyingEffectOnCollisionStatus> applyingCollisionEffectStatus = [];
        public ControlledRunnerPlayer player = null!;
        public Vector3 pos;
        public bool isVulnerable;
    }

    /// <summary>The racers that have moved in one tick. Its records are used again for a later tick.</summary>
    private sealed class PlayerRecordsInFrame
    {
        private readonly List<PlayerRecord> records = [];
        private int numCurrentRecords;
        private int tick;

        /// <summary>All but the one made last.</summary>
        public ReadOnlySpan<PlayerRecord> EarlierRecords =>
            CollectionsMarshal.AsSpan(records)[..(numCurrentRecords - 1)];

        public PlayerRecord Record(ControlledRunnerPlayer player, int currentTick)
        {
            if (tick != currentTick)
                (tick, numCurrentRecords) = (currentTick, 0);
            if (numCurrentRecords == records.Count)
                records.Add(new PlayerRecord());

            var record = records[numCurrentRecords++];
            record.player = player;
            record.pos = player.Character.Motor.Position;
            record.applyingCollisionEffectStatus.Clear();
            foreach (var status in player.Character.StatusBuffsManager.ActiveStatusManager.ActiveStatus)
            {
                if (status is ApplyingEffectOnCollisionStatus { IsActive: true } applying)
                    record.applyingCollisionEffectStatus.Add(applying);
            }
            return record;
        }
    }
}
