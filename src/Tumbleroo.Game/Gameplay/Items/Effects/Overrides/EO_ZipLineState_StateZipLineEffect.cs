/*
 * Tells a racer already on a zip line that it still touches one.
 */
namespace Tumbleroo.Gameplay.Items;

public sealed class EO_ZipLineState_StateZipLineEffect()
    : ContactApplier<CharacterZipLineState>(state => state.DetectedZipLineThisFrame = true);
