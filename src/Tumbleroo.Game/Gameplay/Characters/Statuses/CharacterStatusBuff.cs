using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Characters;

/// <summary>A timed condition of one racer. Most kinds only say what they switch on and off.</summary>
public abstract class CharacterStatusBuff(CharacterStatusBuffType type, Interaction applyingInteraction, int startTick)
    : StatusBuff(applyingInteraction, startTick)
{
    public CharacterStatusBuffType Type => type;

    public new Interaction ApplyingInteraction => base.ApplyingInteraction!;

    public ControlledRunnerPlayer Player => (ControlledRunnerPlayer)ApplyingInteraction.Player;

    public CharacterCoreController Character => Player.Character;

    public override JObject ToJSON()
    {
        var json = base.ToJSON();
        json[CHAR_STATUS_TYPE] = (int)Type;
        return json;
    }

    /// <summary>Puts the status's present values into a record of its kind, as the host sends them.</summary>
    public virtual void FillSyncData(StatusSynchronizedData record) { }

    /// <summary>Only a kind that synchronises is ever written, and it has a record.</summary>
    public override void Write(Packet packet)
    {
        packet.WriteInt((int)Type, PacketParameterSizes.CHARACTER_STATUS_BUFFS);
        packet.WriteInt(ApplyingInteraction.MatchID, PacketParameterSizes.INTERACTIONS);
        SyncData?.Write(packet);
    }

    /// <summary>Adds a value to one of the racer's totals, or lets it go: a fixed one at once, a smooth one fading.</summary>
    protected void Contribute<T>(
        CharacterAccumulableValuesManager<T> accumulator,
        CharacterAccumulableValue<T> value,
        bool inForce
    )
    {
        if (!inForce)
        {
            // Before the start there is nothing to fade: a boost's initial value would count on top of the one before it.
            // So would a withdrawn prediction, on top of the host's status that replaces it.
            var neverBegan = TickManager.CurrentServerTick < StartTick || TerminationTick == CANCELLED_TICK;
            accumulator.RemoveAccumulableValue(value, forceRemove: neverBegan);

            // A client hears of an end when it is already some ticks past it.
            if (value is SmoothCharacterAccumulableValue<T> fading && MatchNetwork.IsClient)
                fading.EndTick = Math.Min(fading.EndTick, TerminationTick);
            return;
        }

        // A replay runs again through a value that has since been given an end.
        (value as SmoothCharacterAccumulableValue<T>)?.Reopen();
        accumulator.AddAccumulableValue(value);
    }

    /// <summary>Replays switch a status on and off many times, and it may be switched off twice in a row.</summary>
    protected virtual void SetInForce(bool inForce) { }

    protected sealed override void StatusActivated()
    {
        base.StatusActivated();
        SetInForce(true);
    }

    protected sealed override void StatusDeactivated()
    {
        base.StatusDeactivated();
        SetInForce(false);
    }

    protected override void StatusUpdated(float deltaTime) { }

    protected sealed override void StatusStartedOnce() { }

    protected sealed override void StatusTerminatedOnce() { }
}
