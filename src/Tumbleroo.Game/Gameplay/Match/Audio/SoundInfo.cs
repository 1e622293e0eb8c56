namespace Tumbleroo.Gameplay.Match;

/// <param name="playEventIfRecentlyPlayed">The sound may repeat however soon.</param>
public readonly record struct SoundInfo(AudioClip? clip, float volume = 1, bool playEventIfRecentlyPlayed = false);
