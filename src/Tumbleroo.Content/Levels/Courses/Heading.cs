namespace Tumbleroo.Content.Levels;

/// <summary>Which way racers run. The value is the sign of x.</summary>
public enum Heading
{
    Left = -1,
    Right = 1,
}
