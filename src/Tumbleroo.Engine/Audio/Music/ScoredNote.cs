namespace Tumbleroo.Engine.Audio;

/// <param name="Start">In bars from the start of its section.</param>
/// <param name="Length">In bars.</param>
internal readonly record struct ScoredNote(Instrument Instrument, int Note, double Start, double Length, float Gain);
