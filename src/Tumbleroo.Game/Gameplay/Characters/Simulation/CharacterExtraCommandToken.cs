using static Tumbleroo.Networking.Schema.PacketParameterSizes;

namespace Tumbleroo.Gameplay.Characters;

/// <summary>The rarer parts of a command result: a pending velocity, a recent stun, and the tick's new interactions.</summary>
public sealed class CharacterExtraCommandToken : IToken
{
    private const int RECENT_STUN_TICKS = 60;
    private const int STUN_TICK_BITS = 6;
    private const int SHORTEST_INTERACTION_BITS = INTERACTIONS + PLAYERS + TICKS;

    public readonly List<Interaction> thisFrameInteractions = [];
    public bool recentlyStunned;
    public int framesSinceLastStunned;
    public bool setVelocity;
    public Vector3 velocityToSet;

    /// <summary>It has its bit on the wire, and is never set.</summary>
    public bool setDefaultStateOnSetVelocity;

    public void Capture(CharacterCoreController character)
    {
        recentlyStunned = character.TicksSinceStun <= RECENT_STUN_TICKS;
        framesSinceLastStunned = character.TicksSinceStun ?? 0;

        // Before the tick's end clears a velocity that the tick has imposed, so that one is sent as still to impose.
        var data = character.CurrentCharacterControllerData;
        setVelocity = data.setVelocityToValue;
        velocityToSet = data.velocityToSet;

        thisFrameInteractions.Clear();
        thisFrameInteractions.AddRange(character.InteractionsManager.ThisFrameInteractions);
    }

    public void Restore(CharacterCoreController character)
    {
        // The end of a stun that was only predicted must not leave the racer safe from the hit that the replay meets.
        character.LastStunExitFrame = recentlyStunned
            ? TickManager.CurrentServerTick - framesSinceLastStunned
            : CharacterCoreController.NEVER_STUNNED;

        // The result holds a velocity that its tick imposed as still to impose; one that the own run spent there is spent.
        var data = character.CurrentCharacterControllerData;
        data.setVelocityToValue = setVelocity && !character.SpentVelocityAt(TickManager.CurrentServerTick);
        if (setVelocity)
            data.velocityToSet = character.ImposedAsRun(velocityToSet);
    }

    public void Write(Packet packet)
    {
        if (packet.WriteBool(recentlyStunned))
            packet.WriteInt(framesSinceLastStunned, STUN_TICK_BITS);
        if (packet.WriteBool(setVelocity))
        {
            packet.WriteBool(setDefaultStateOnSetVelocity);
            packet.WritePlanarVector(velocityToSet, MAX_VELOCITY, VELOCITY_PRECISSION);
        }

        packet.WriteInt(thisFrameInteractions.Count);
        foreach (var interaction in thisFrameInteractions)
            interaction.Write(packet);
    }

    public void Read(Packet packet)
    {
        recentlyStunned = packet.ReadBool();
        if (recentlyStunned)
            framesSinceLastStunned = packet.ReadInt(STUN_TICK_BITS);
        setVelocity = packet.ReadBool();
        if (setVelocity)
        {
            setDefaultStateOnSetVelocity = packet.ReadBool();
            velocityToSet = packet.ReadPlanarVector(MAX_VELOCITY, VELOCITY_PRECISSION);
        }

        for (var left = packet.ReadCount(SHORTEST_INTERACTION_BITS); left > 0; left--)
        {
            var interaction = new Interaction();
            interaction.Read(packet);
            thisFrameInteractions.Add(interaction);
        }
    }

    /// <summary>Applies the interactions as soon as the result is whole, since a newer one may take its place before any reset.</summary>
    public void Act()
    {
        foreach (var interaction in thisFrameInteractions)
        {
            interaction.Act();
            MatchInteractionsManager.Required.ApplyConfirmed(interaction);
        }
    }
}
