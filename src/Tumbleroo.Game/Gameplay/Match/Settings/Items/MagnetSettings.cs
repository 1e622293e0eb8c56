/*
 * Tunes a magnet's two stages in arrays: the wave that goes out, then the stop and pull of what it
 * traps.
 */
namespace Tumbleroo.Gameplay.Match;

public sealed class MagnetSettings
{
    public float[] waveColDelay = [];
    public float[] waveColDuration = [];
    public float[] waveFXDuration = [];
    public Color[] waveFXColor = [];
    public float[] waveMaxAngle = [];
    public float[] waveMaxDistance = [];
    public float[] trappedTimeToStop = [];
    public float[] trappedTimeToPull = [];
    public float[] trappedPullSpeed = [];
}
