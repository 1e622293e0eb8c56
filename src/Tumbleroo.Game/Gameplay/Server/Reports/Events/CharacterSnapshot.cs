/*
 * Copies a racer's lap, motion, state and statuses into read-only fields, so that an event can be
 * written out long after the racer has moved on. The event records call TakeIfCollecting when
 * something happens and keep the result, which is null while collecting is off. ToJSON later turns
 * the copy into an object and leaves out the optional parts that have nothing to say.
 */
using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Server;

/// <summary>Where a racer was and what held it at one moment, taken when something it did or met is recorded.</summary>
public sealed class CharacterSnapshot
{
    /// <summary>
    /// Marks the absence of an item inside the snapshot; ToJSON tests for it and omits the key, so
    /// readers do not meet -1 as an id.
    /// </summary>
    public const int NO_ITEM = -1;

    public readonly int lap;
    public readonly float lapProgress;
    public readonly int racePosition;
    public readonly int currentItemColId;
    public readonly float positionX;
    public readonly float positionY;
    public readonly float hSpeed;
    public readonly float vSpeed;
    public readonly bool runningRight;
    public readonly bool grounded;
    public readonly int characterState;
    public readonly JObject? stateAdditionalData;
    /// <summary>
    /// Held by reference, unlike the plain values around it: its MatchID is read when the JSON is
    /// written.
    /// </summary>
    public readonly Interaction? stateEnterInteraction;
    public readonly bool temporaryInvulnerable;
    public readonly JArray statusList;

    public CharacterSnapshot(ControlledRunnerPlayer player)
    {
        var path = player.PathManager;
        var character = player.Character;
        var state = character.StateManager;
        lap = path.CurrentLap;
        lapProgress = path.PathPercentage;
        racePosition = path.CurrentRacePosition;
        currentItemColId = player.ItemManager is { HasItem: true, CurrentItemCollection: { } held }
            ? held.MatchID
            : NO_ITEM;
        (positionX, positionY) = (character.Motor.Position.X, character.Motor.Position.Y);
        (hSpeed, vSpeed) = (character.Motor.BaseVelocity.X, character.Motor.BaseVelocity.Y);
        runningRight = character.RunningRight;
        grounded = character.IsGrounded;
        characterState = (int)state.CurrentCharacterStateTitle;
        // Turned into JSON here, not in ToJSON, because the racer may be in another state by then.
        stateAdditionalData = state.CurrentCharacterState?.ToJSON();
        stateEnterInteraction = state.CurrentCharacterState?.StateEnterInteraction;
        temporaryInvulnerable = character.IsTemporaryInvulnerable;
        // The spread runs the query at once, so the array holds each status as it was at this
        // moment.
        statusList = [.. character.StatusBuffsManager.GetStatus(CharacterStatusBuffType.NONE).Select(s => s.ToJSON())];
    }

    /// <summary>Null unless the level's collector takes snapshots now.</summary>
    public static CharacterSnapshot? TakeIfCollecting(RunnerPlayer? player) =>
        MatchDataCollector.Instance is { CollectPlayerSnapshots: true } && player is ControlledRunnerPlayer racer
            ? new CharacterSnapshot(racer)
            : null;

    public JObject ToJSON()
    {
        var json = new JObject
        {
            [PLAYER_KEYSTATE_LAP] = lap,
            [PLAYER_KEYSTATE_LAP_PROGRESS] = lapProgress,
            [PLAYER_KEYSTATE_RACE_POSITION] = racePosition,
        };
        if (currentItemColId != NO_ITEM)
            json[PLAYER_KEYSTATE_AVAILABLE_ITEM_COL] = currentItemColId;
        json[POSITION] = new JObject { [AXIS_X] = positionX, [AXIS_Y] = positionY };
        json[VELOCITY] = new JObject { [AXIS_X] = hSpeed, [AXIS_Y] = vSpeed };
        json[PLAYER_KEYSTATE_RUNNING_RIGHT] = runningRight;
        json[PLAYER_KEYSTATE_GROUNDED] = grounded;
        json[PLAYER_KEYSTATE_CHARACTER_STATE] = characterState;
        if (stateEnterInteraction is { } cause)
            json[PLAYER_KEYSTATE_STATE_ENTER_INTERACTION] = cause.MatchID;
        // Json.NET clones a token that already has a parent, so a second ToJSON call does not take
        // this data from the first result.
        if (stateAdditionalData is { } data)
            json[PLAYER_KEYSTATE_ADDITIONAL_STATE_DATA] = data;
        json[PLAYER_KEYSTATE_INVULNERABLE] = temporaryInvulnerable;
        if (statusList.Count > 0)
            json[PLAYER_KEYSTATE_STATUS] = statusList;
        return json;
    }
}
