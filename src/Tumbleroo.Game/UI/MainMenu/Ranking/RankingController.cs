namespace Tumbleroo.UI.MainMenu.Ranking;

/// <summary>The global ranking: the ranked players in a recycled list, the player's own entry and the reset countdown.</summary>
public sealed class RankingController : Component
{
    public void DisplayRanking() => throw new NotImplementedException();

    public void ClearRanking() => throw new NotImplementedException();

    public void ReloadRanking() => throw new NotImplementedException();

    public void ShowRankingIntroIfFirstTime() => throw new NotImplementedException();

    public void ShowRankingIntro() => throw new NotImplementedException();
}
