using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Items;

/// <summary>A launch, and the end of the flight as it was worked out in advance.</summary>
public abstract class NetworkedProjectileData : ItemObjectInstanceData
{
    private const float MAX_RADIUS = 10;
    private const float RADIUS_PRECISION = 0.01f;
    private const float MAX_LIFETIME = 10;
    private const float LIFETIME_PRECISION = 0.1f;

    /// <summary>The launch as the thrower gives it. Its peer flies it on these values; the others on what they read.</summary>
    protected NetworkedProjectileData(in ProjectileLaunch launch)
        : base(launch.StartPosition)
    {
        LaunchVelocity = CurrentVelocity = launch.LaunchVelocity;
        ThrownByPlayer = launch.ThrownByPlayer;
        UseColliderRadius = launch.UseColliderRadius;
        ColliderRadius = launch.ColliderRadius;
        MaxLifetime = launch.MaxLifetime;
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
        IsRead = true;
    }

    /// <summary>Whether it was read, so that its flight is worked out from the launch as packed, not as thrown.</summary>
    public bool IsRead { get; }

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
    /// The tick at which the path that this holds was worked out: the throw's, or that of the last change of the level
    /// that it was worked out again at. It is not sent: a client that hears of it goes by the tick of its use, and
    /// works it out again at each change of the level after that.
    /// </summary>
    public int PathTick { get; set; }

    /// <summary>
    /// Where and when the present movement began, when that is not the throw: it fell from where it had stopped, at
    /// rest. The velocity of such a movement is nothing. It is not sent: a client that hears of it only after the fall
    /// began flies it from the throw, and meets the fall's end where the host's news put it.
    /// </summary>
    public (Vector3 Position, int Tick)? MovementStart { get; set; }

    /// <summary>
    /// Where and when the present movement ended on a belt, once the belt has turned the ride since: the end of the
    /// flight then holds the start of the ride from the latest turn. It is not sent.
    /// </summary>
    public (Vector3 Position, int Tick)? Landing { get; set; }

    /// <summary>
    /// The ride on a belt starts again from a tick and a position, as the end of the flight: a client that hears of it
    /// from here on rides from there. The first turn keeps where the ride began.
    /// </summary>
    public void RideFrom(int tick, Vector3 position)
    {
        Landing ??= (CollisionPosition, CollisionTick);
        CollisionTick = tick;
        CollisionPosition = position;
    }

    /// <summary>The velocity with which the present flight began. It is not sent.</summary>
    public Vector3 CurrentVelocity { get; set; }

    /// <summary>Keeps what a search of the flight sets, before one that only looks where the flight would end.</summary>
    public virtual void KeepSearched() =>
        keptSearch = (DidCollide, CollisionTick, CollisionPosition, HitRotation, CollidedLevelEntity, PathTick);

    /// <summary>Puts back what was kept before such a search.</summary>
    public virtual void PutBackSearched() =>
        (DidCollide, CollisionTick, CollisionPosition, HitRotation, CollidedLevelEntity, PathTick) = keptSearch;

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
        packet.WriteVelocity(LaunchVelocity);
        packet.WriteBool(ThrownByPlayer);
        packet.WriteBool(DidCollide);
        TickManager.WriteTick(packet, CollisionTick);
        packet.WritePosition(CollisionPosition);
        packet.WriteRangedFloat(ColliderRadius, 0, MAX_RADIUS, RADIUS_PRECISION);
        packet.WriteRangedFloat(MaxLifetime, 0, MAX_LIFETIME, LIFETIME_PRECISION);
        ItemWire.WriteOptionalEntity(packet, CollidedLevelEntity);
        packet.WriteRangedFloat(HitRotation, -180, 180, 1);
        packet.WriteBool(UseColliderRadius);
    }
}
