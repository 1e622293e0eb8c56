namespace Tumbleroo.UI.Progression;

/// <summary>
/// The pass's screen: a carousel of levels with the free rewards above, the pass rewards below and the level strip
/// between them, a bar along the levels, the season's name and time left, and the way to buy the pass.
/// </summary>
public sealed partial class BattlePassController : Component
{
    public delegate void NewBattlePassReady();

    static BattlePassController() => FrameLoop.Resetting += () => (Instance, OnNewBattlePassReady) = (null, null);

    /// <summary>The screen, from its creation on.</summary>
    public static BattlePassController? Instance { get; private set; }

    /// <summary>Raised after every answer to the pass's request, whether it held a pass or none.</summary>
    public static event NewBattlePassReady? OnNewBattlePassReady;

    /// <summary>The screen's copy of the pass; it shares its levels with the client manager's.</summary>
    public BattlePassData data;

    public BattlePassData Data
    {
        get => data;
        set => data = value;
    }

    public static void RaiseNewBattlePassReady() => OnNewBattlePassReady?.Invoke();

    /// <summary>Element index i shows level i + 1.</summary>
    public void CenterOnLevel(int level) => throw new NotImplementedException();

    public void CenterOnLevelAndClaimReward(int level, bool free) => throw new NotImplementedException();
}
