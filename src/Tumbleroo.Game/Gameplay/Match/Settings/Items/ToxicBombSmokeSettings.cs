/*
 * Tunes the smoke of a toxic bomb: its fades, radius, colours and slowing are arrays, while the
 * smoothing step is one value for all of them.
 */
using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Match;

public sealed class ToxicBombSmokeSettings
{
    public float[] fogTimeToFadeIn = [];
    public float[] fogTimeToFadeOut = [];
    public float speedMultiplierSmoothStep;
    public float[] fogRadius = [];
    public Color[] fogMainColor = [];
    public Color[] fogSecondaryColor = [];
    public float[] speedMultiplier = [];
    public float[] duration = [];
    public float[] fxDuration = [];

    [JsonIgnore]
    public ITemplate<ItemObject>[] itemObjects = [];
}
