namespace Tumbleroo.Core;

/// <summary>Why the game was last brought to the front. A tapped notification leaves its payload in the extras.</summary>
public sealed record LaunchIntent(IReadOnlyDictionary<string, string>? Extras = null)
{
    static LaunchIntent() => FrameLoop.Resetting += () => Current = new LaunchIntent();

    public static LaunchIntent Current { get; set; } = new();
}
