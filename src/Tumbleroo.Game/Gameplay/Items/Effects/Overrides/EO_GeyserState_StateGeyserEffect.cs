/*
 * Tells a racer already in the geyser state that it still touches one.
 */
namespace Tumbleroo.Gameplay.Items;

public sealed class EO_GeyserState_StateGeyserEffect()
    : ContactApplier<CharacterPushedByGeyserState>(state => state.DetectedGeyserThisFrame = true);
