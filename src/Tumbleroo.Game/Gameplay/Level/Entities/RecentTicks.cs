namespace Tumbleroo.Gameplay.Level;

/// <summary>The last two of a rising series of ticks, which is as far back as a replay reaches.</summary>
internal struct RecentTicks()
{
    public const int NONE = -1;

    private int older = NONE;

    public int Latest { get; private set; } = NONE;

    public void Add(int tick) => (older, Latest) = (Latest, tick);

    public readonly int LastNotAfter(int tick) =>
        Latest <= tick ? Latest
        : older <= tick ? older
        : NONE;
}
