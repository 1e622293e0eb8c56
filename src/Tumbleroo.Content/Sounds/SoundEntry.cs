namespace Tumbleroo.Content.Sounds;

/// <param name="Decibels">Balanced for playing at full volume: -12 stands over the music, -20 beside it, -28 under it.</param>
internal readonly record struct SoundEntry(string Name, float Decibels, Sound Sound);
