namespace Tumbleroo.UI.MainMenu.Ranking;

/// <summary>What every entry of the ranking shares: the cups, the titles' badges and the colours.</summary>
public sealed class RankingEntryCD
{
    /// <summary>By position, from the first.</summary>
    public required Sprite[] cupByPos;

    /// <summary>The shared sprite of each ranking title.</summary>
    public required Dictionary<string, string> rankingTitleIconNames;
    public Color myMainColor = Color.White;
    public Color myDecorColor = Color.White;
    public Color otherMainColor = Color.White;
    public Color otherDecorColor = Color.White;
    public required Color[] gradientColors;
    public required Color[] gradientTrisColors;
    public required Color[] cupPositionColors;
    public required float[] cupSizes;
}
