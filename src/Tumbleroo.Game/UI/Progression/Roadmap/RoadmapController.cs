namespace Tumbleroo.UI.Roadmap;

/// <summary>The player-level reward track: a card and a level node for every level over a line filled to the player's experience.</summary>
public sealed class RoadmapController : Component
{
    public delegate void RoadmapUpdate();

    /// <summary>Raised after every build and every level update.</summary>
    public static event RoadmapUpdate? OnRoadmapUpdate;

    /// <summary>The last screen created.</summary>
    public static RoadmapController? Instance { get; private set; }

    /// <summary>The level to centre on at the next entry; 0 for none.</summary>
    public int cardLevelToCenter;

    /// <summary>The highest claimed level, 0 when none is; as an element index, the card of the next level to claim.</summary>
    public int FirstAvailableCardIndex { get; set; }

    public void ClaimReward(RoadmapRewardCard card, Reward? reward) => throw new NotImplementedException();

    internal static void RaiseUpdate() => OnRoadmapUpdate?.Invoke();
}
