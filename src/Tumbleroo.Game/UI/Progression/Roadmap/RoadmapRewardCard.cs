namespace Tumbleroo.UI.Roadmap;

/// <summary>The reward of one level of the roadmap, with the button whose look follows the card's state.</summary>
public class RoadmapRewardCard : Component
{
    /// <summary>The states of a card, by the rule of the roadmap.</summary>
    public enum State
    {
        /// <summary>The level is above the player's.</summary>
        UNAVAILABLE = 0,

        /// <summary>The next card to claim.</summary>
        CLAIMABLE = 1,
        CLAIMED = 2,

        /// <summary>Reached, but a lower level is still unclaimed.</summary>
        CLAIMABLENOTFIRST = 3,
    }

    public delegate void RewardClaimedFinish();

    /// <summary>Raised after every successful claim.</summary>
    public static event RewardClaimedFinish? OnRewardClaimedFinish;

    public Reward? cardReward { get; private set; }

    public int cardLevel { get; private set; }

    public State currentState { get; private set; }

    public virtual void SetCardState(Reward? cardReward, State currentState, int level) =>
        throw new NotImplementedException();

    internal static void RaiseClaimedFinish() => OnRewardClaimedFinish?.Invoke();
}
