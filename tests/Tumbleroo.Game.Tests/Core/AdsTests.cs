/*
 * Checks how the manager of rewarded ads turns an ad's events into one outcome for each request.
 * The constructor gives the manager a factory of scripted ads, whose events the tests raise by
 * hand. Request shows an ad, and its callbacks write "watched" or "failed" to a list that the
 * tests compare with what they expect.
 */
namespace Tumbleroo.Game.Tests;

public sealed class AdsTests : CoreTest
{
    private readonly List<ScriptedAd> ads = [];
    private readonly List<string> outcomes = [];

    public AdsTests()
    {
        Manager.createRewardedAd = _ =>
        {
            ads.Add(new ScriptedAd());
            return ads[^1];
        };
        // The factory must be set before this, since the first ad is created here: a test uses
        // ads[0] before it requests anything.
        Manager.Initialize();
    }

    private static AdsManager Manager => AdsManager.Required;

    [Theory]
    [InlineData(-1, "watched")]
    [InlineData(0.1f, "watched")]
    [InlineData(0.5f, "failed")]
    public void ARewardCountsUntilShortlyAfterTheCloseAndNeverForTheNextAd(float secondsAfterClose, string outcome)
    {
        var ad = Request();
        if (secondsAfterClose < 0)
            ad.Reward();
        ad.Close();
        // At 0.5 the reward falls within the two seconds before the second request: too late for
        // its own ad, and not to be credited to the next, which closes without a reward and must
        // fail.
        if (secondsAfterClose > 0)
            Delay.Call(secondsAfterClose, ad.Reward);
        Seconds(2);
        Request().Close();
        Seconds(2);

        Assert.Equal([outcome, "failed"], outcomes);
        Assert.False(ButtonBlocker.Required.IsBlocked || Popups.AnyVisible);
    }

    [Fact]
    public void TwoFailuresToShowMakeOnePopupAndLeaveNothingBlocked()
    {
        var ad = Request();
        ad.FailToShow();
        Seconds(0.5f);
        ad.FailToShow();
        Driver.Click("Button1");
        Seconds(1);

        Assert.Equal(["failed"], outcomes);
        // One ad from the start and one replacement; the repeated failure must not create a third.
        Assert.Equal(2, ads.Count);
        Assert.False(ButtonBlocker.Required.IsBlocked || Popups.AnyVisible);
    }

    [Fact]
    public void AFailedLoadIsTriedAgainWithThePlayersChoiceAndMeanwhileTheSampleRewards()
    {
        Manager.PersonalizedAds = false;
        ads[0].FailToLoad();
        Request();
        Seconds(8);
        // No scripted ad raises its reward in this test, so the manager itself must have granted
        // this one.
        Assert.Equal(["watched"], outcomes);
        Seconds(2);
        Assert.Equal([true, false, false], ads.Select(ad => ad.IsPersonalized));
    }

    private ScriptedAd Request()
    {
        Manager.ShowAd("test", () => outcomes.Add("watched"), () => outcomes.Add("failed"));
        Seconds(1);
        return ads[^1];
    }

    private sealed class ScriptedAd : IRewardedAd
    {
        public event Action? Loaded;
        public event Action<string>? FailedToLoad;
        public event Action? Opening;
        public event Action<string>? FailedToShow;
        public event Action<double, string>? UserEarnedReward;
        public event Action? Closed;

        public bool IsLoaded { get; private set; }

        public bool IsPersonalized { get; private set; }

        /// <summary>
        /// Loading succeeds at once, inside the call, so a test makes a load fail by calling
        /// FailToLoad afterwards.
        /// </summary>
        public void Load(string userId, bool isPersonalized)
        {
            (IsLoaded, IsPersonalized) = (true, isPersonalized);
            Loaded?.Invoke();
        }

        public void Show() => Opening?.Invoke();

        public void Reward() => UserEarnedReward?.Invoke(1, "reward");

        public void Close() => Closed?.Invoke();

        public void FailToShow() => FailedToShow?.Invoke("broken");

        public void FailToLoad()
        {
            IsLoaded = false;
            FailedToLoad?.Invoke("none to be had");
        }
    }
}
