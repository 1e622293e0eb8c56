using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Items;

/// <summary>A launch, and the end of the flight as it was worked out in advance.</summary>
public abstract class NetworkedProjectileData : ItemObjectInstanceData
{
    private const float MAX_RADIUS = 10;
    private const float RADIUS_PRECISION = 0.01f;
    private const float MAX_LIFETIME = 10;
    private const float LIFETIME_PRECISION = 0.1f;

    // The ticks from the working out of the path to its end, and from the start of the movement to that working out,
    // go as a distance back in this range when they can. Its top value says that the tick itself follows instead.
    internal const int MAX_PATH_TICKS = 1023;
    private const int WHOLE_TICK_FOLLOWS = MAX_PATH_TICKS;
    private const int MAX_MATCH_TICK = (1 << PacketParameterSizes.TICKS) - 1;

    /// <summary>The launch as it was given, and as the clients read it, which is what the flight is worked out from.</summary>
    /// <remarks>
    /// So the flight that the host works out is the clients' to the bit: a client that works it out again after a
    /// change of the level ends it where the host does.
    /// </remarks>
    protected NetworkedProjectileData(in ProjectileLaunch launch)
        : base(PacketValues.AsReadPosition(launch.StartPosition))
    {
        given = launch;
        LaunchVelocity = CurrentVelocity = PacketValues.AsReadVelocity(launch.LaunchVelocity);
        ThrownByPlayer = launch.ThrownByPlayer;
        UseColliderRadius = launch.UseColliderRadius;
        ColliderRadius = RangePacking.AsReadRangedFloat(launch.ColliderRadius, 0, MAX_RADIUS, RADIUS_PRECISION);
        MaxLifetime = RangePacking.AsReadRangedFloat(launch.MaxLifetime, 0, MAX_LIFETIME, LIFETIME_PRECISION);
    }

    protected NetworkedProjectileData(Packet packet)
        : base(packet)
    {
        LaunchVelocity = CurrentVelocity = packet.ReadVelocity();
        ThrownByPlayer = packet.ReadBool();
        DidCollide = packet.ReadBool();
        CollisionTick = TickManager.ReadTick(packet);
        CollisionPosition = packet.ReadPosition();
        ColliderRadius = packet.ReadRangedFloat(0, MAX_RADIUS, RADIUS_PRECISION);
        MaxLifetime = packet.ReadRangedFloat(0, MAX_LIFETIME, LIFETIME_PRECISION);
        CollidedLevelEntity = ItemWire.ReadOptionalEntity(packet);
        HitRotation = packet.ReadRangedFloat(-180, 180, 1);
        UseColliderRadius = packet.ReadBool();
        PathTick = ReadTickBefore(packet, CollisionTick);
        if (packet.ReadBool())
        {
            var position = packet.ReadPosition();
            MovementStart = (position, ReadTickBefore(packet, PathTick));
            CurrentVelocity = Vector3.Zero;
        }
        if (packet.ReadBool())
        {
            var position = packet.ReadPosition();
            Landing = (position, ReadTickBefore(packet, CollisionTick));
        }
    }

    // Only on the peer that threw it.
    private readonly ProjectileLaunch? given;
    private (Vector3 Read, Vector3 Given)? givenEnd;

    // Only on the host, once it has let it fall from where it stopped.
    private (Vector3 Read, Vector3 Given)? givenMovementStart;

    // Only on the host, once the belt that it rides has turned.
    private (Vector3 Read, Vector3 Given)? givenLanding;

    private (
        bool DidCollide,
        int CollisionTick,
        Vector3 CollisionPosition,
        float HitRotation,
        LevelEntity? CollidedLevelEntity,
        int PathTick
    ) keptSearch;

    public Vector3 LaunchVelocity { get; }
    public bool ThrownByPlayer { get; }
    public float ColliderRadius { get; }
    public float MaxLifetime { get; }
    public bool UseColliderRadius { get; }

    /// <summary>False if the flight ends in the air, with its lifetime.</summary>
    public bool DidCollide { get; set; }

    public int CollisionTick { get; set; }
    public Vector3 CollisionPosition { get; set; }

    /// <summary>The degrees from up to the normal of the surface hit.</summary>
    public float HitRotation { get; set; }

    public LevelEntity? CollidedLevelEntity { get; set; }

    /// <summary>
    /// The host's tick at which the path that this holds was worked out: the throw's, or that of the last change of the
    /// level that it was worked out again at. A client that hears of it late works on from the changes after it.
    /// </summary>
    public int PathTick { get; set; }

    /// <summary>
    /// Where and when the present movement began, when that is not the throw: it fell from where it had stopped, at
    /// rest. The velocity of such a movement is nothing.
    /// </summary>
    public (Vector3 Position, int Tick)? MovementStart { get; set; }

    /// <summary>
    /// Starts a movement from rest at a position as the clients read it, and keeps the position given, which is what is
    /// sent: re-packing a value read may drop it a step.
    /// </summary>
    /// <returns>The position as it is read.</returns>
    public Vector3 StartMovementAt(Vector3 position, int tick)
    {
        givenMovementStart = (PacketValues.AsReadPosition(position), position);
        MovementStart = (givenMovementStart.Value.Read, tick);
        return givenMovementStart.Value.Read;
    }

    /// <summary>
    /// Where and when the present movement ended on a belt, once the belt has turned the ride since: the end of the
    /// flight then holds the start of the ride from the latest turn. A client that hears of it later rides it from here,
    /// for a replay of the ticks before that turn.
    /// </summary>
    public (Vector3 Position, int Tick)? Landing { get; set; }

    /// <summary>
    /// The ride on a belt starts again from a tick, at a position kept as the clients read it and sent as it was found,
    /// as the end of the flight: a client that hears of it from here on rides as the host does. The first turn keeps
    /// where the ride began.
    /// </summary>
    public void RideFrom(int tick, Vector3 position)
    {
        if (Landing is null)
        {
            Landing = (CollisionPosition, CollisionTick);
            givenLanding = givenEnd;
        }
        CollisionTick = PathTick = tick;
        CollisionPosition = position;
        KeepEndAsRead();
    }

    /// <summary>The velocity with which the present flight began. It is not sent.</summary>
    public Vector3 CurrentVelocity { get; set; }

    protected override Vector3 SentStartPosition => given?.StartPosition ?? StartPosition;

    /// <summary>
    /// Keeps the end of the flight that was worked out at the throw as the clients read it, and sends it as it was
    /// found: a client works on from that end, as the host does, when the level changes under the flight.
    /// </summary>
    public virtual void KeepEndAsRead()
    {
        givenEnd = (PacketValues.AsReadPosition(CollisionPosition), CollisionPosition);
        CollisionPosition = givenEnd.Value.Read;
    }

    /// <summary>Keeps what a search of the flight sets, before one that only looks where the flight would end.</summary>
    public virtual void KeepSearched() =>
        keptSearch = (DidCollide, CollisionTick, CollisionPosition, HitRotation, CollidedLevelEntity, PathTick);

    /// <summary>Puts back what was kept before such a search.</summary>
    public virtual void PutBackSearched() =>
        (DidCollide, CollisionTick, CollisionPosition, HitRotation, CollidedLevelEntity, PathTick) = keptSearch;

    /// <summary>What was found, for a value kept as it is read; anything else as it is.</summary>
    protected static Vector3 AsGiven(Vector3 value, (Vector3 Read, Vector3 Given)? kept) =>
        kept is { } pair && pair.Read == value ? pair.Given : value;

    public override JObject ToJSON()
    {
        var json = base.ToJSON();
        json[ITEM_GRAVITY_PROJECTILE_LAUNCH_VELOCITY] = Planar(LaunchVelocity);
        json[ITEM_GRAVITY_PROJECTILE_COLLISION_POSITION] = Planar(CollisionPosition);
        json[ITEM_GRAVITY_PROJECTILE_COLLISION_TICK] = CollisionTick;
        return json;
    }

    public override void Write(Packet packet)
    {
        base.Write(packet);
        packet.WriteVelocity(given?.LaunchVelocity ?? LaunchVelocity);
        packet.WriteBool(ThrownByPlayer);
        packet.WriteBool(DidCollide);
        TickManager.WriteTick(packet, CollisionTick);
        packet.WritePosition(AsGiven(CollisionPosition, givenEnd));
        packet.WriteRangedFloat(given?.ColliderRadius ?? ColliderRadius, 0, MAX_RADIUS, RADIUS_PRECISION);
        packet.WriteRangedFloat(given?.MaxLifetime ?? MaxLifetime, 0, MAX_LIFETIME, LIFETIME_PRECISION);
        ItemWire.WriteOptionalEntity(packet, CollidedLevelEntity);
        packet.WriteRangedFloat(HitRotation, -180, 180, 1);
        packet.WriteBool(UseColliderRadius);
        WriteTickBefore(packet, PathTick, CollisionTick);
        if (packet.WriteBool(MovementStart is not null))
        {
            var (position, tick) = MovementStart!.Value;
            packet.WritePosition(AsGiven(position, givenMovementStart));
            WriteTickBefore(packet, tick, PathTick);
        }
        if (packet.WriteBool(Landing is not null))
        {
            var (position, tick) = Landing!.Value;
            packet.WritePosition(AsGiven(position, givenLanding));
            WriteTickBefore(packet, tick, CollisionTick);
        }
    }

    /// <summary>
    /// A tick as its distance back from a later one, which it nearly always lies a little before. One further back, or
    /// after it, goes whole: a jelly that fell onto a belt keeps the start of its fall while each turn of the belt
    /// works its path out again, and the host steps a racer that lags at a tick before one that another racer's step
    /// has already let a jelly fall at.
    /// </summary>
    private static void WriteTickBefore(Packet packet, int tick, int later)
    {
        var back = (long)later - tick;
        if (back is >= 0 and < WHOLE_TICK_FOLLOWS)
        {
            packet.WriteRangedInt((int)back, 0, MAX_PATH_TICKS);
            return;
        }
        packet.WriteRangedInt(WHOLE_TICK_FOLLOWS, 0, MAX_PATH_TICKS);
        var matchTick = TickManager.ServerTickToMatchTick(tick);
        if (matchTick is < 0 or > MAX_MATCH_TICK)
            Log.Error(
                $"A projectile's tick {matchTick} of the match is beyond what its news can carry: it is read wrong"
            );
        TickManager.WriteTick(packet, tick);
    }

    private static int ReadTickBefore(Packet packet, int later)
    {
        var back = packet.ReadRangedInt(0, MAX_PATH_TICKS);
        return back == WHOLE_TICK_FOLLOWS ? TickManager.ReadTick(packet) : later - back;
    }
}
