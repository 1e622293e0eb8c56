/*
 * Checks the currency counters, the level header and the plain money figure, each spawned alone
 * for a signed-in player. The constructor fixes the data the expected values rest on: a roadmap of
 * three levels and leagues starting at levels 2 and 10. Header tests set the level, the experience
 * and any saved bar fill first, then call Header and follow the bar as time passes. Counter tests
 * sample the widget on each frame, because the way to the final value matters as much as the
 * value.
 */
using Tumbleroo.Content;
using Tumbleroo.Content.Screens;
using Tumbleroo.Content.Settings;

namespace Tumbleroo.Game.Tests;

public sealed class PlayerWidgetTests : BackendTest
{
    private const float FULL = PlayerDataDisplay.EXP_BAR_MAX_WIDTH;
    private const string SAVED = PlayerDataDisplay.WIDGET_FILL_PLAYERPREF;

    public PlayerWidgetTests()
    {
        GameContent.Register();
        Spawn(DownloadableContent.BuildManager(Sprites.White));
        var track = Enumerable
            .Range(1, 3)
            .Select(level => new JProperty($"{level}", Json.Parse("{rewards: {gold: 50}, milestones: []}")));
        Login.With("roadmap", new JObject(track));
        // Each key is the level at which a league begins: level 1 has none, level 3 is still
        // bronze and level 10 is silver.
        Login.With(
            "leagues_levels_v2",
            Json.Parse(
                "{'2': {league: 'BRONZE', icon: 'league_bronze'}, '10': {league: 'SILVER', icon: 'league_silver'}}"
            )
        );
        Login.With("player_customization.avatar", "0_0_Avatar");
        SignIn();
    }

    private static PlayerLevelManager Levels => ClientManager.PlayerLevelManager;

    /// <summary>
    /// The cap itself still shows exactly: 99999 stays "99999", and 100000 is the first amount to
    /// become "99999+".
    /// </summary>
    [Theory]
    [InlineData(CurrencyDisplay.MAX_COINS_DISPLAYED, 100000, "99999+")]
    [InlineData(CurrencyDisplay.MAX_COINS_DISPLAYED, 99999, "99999")]
    [InlineData(CurrencyDisplay.MAX_GEMS_DISPLAYED, 10000, "9999+")]
    [InlineData(CurrencyDisplay.MAX_GEMS_DISPLAYED, 1250, "1250")]
    public void AnAmountOverItsCapShowsTheCapAndAPlus(int cap, int amount, string text) =>
        Assert.Equal(text, CurrencyDisplay.AmountText(amount, cap));

    [Fact]
    public void ACounterCountsThroughTheCapToTheCappedText()
    {
        var coins = Spawn(PlayerWidgets.Wallet(CurrencyDisplay.CurrencyType.Coins));
        Frames();
        List<string> shown = [];
        // The range crosses the cap of 99999 on the way, so both plain and capped texts occur
        // within the 60 frames.
        coins.UpdateDisplay(99990, 100010);
        for (var frame = 0; frame < 60; frame++)
        {
            Frames();
            shown.Add(coins.currencyAmountText.Text);
        }

        // Splits the frames at the first capped text. The figures before it must never fall and
        // must end on the cap itself; from there on no plain figure may return.
        var numbers = shown.TakeWhile(text => !text.EndsWith('+')).Select(int.Parse).ToList();
        Assert.Equal(numbers.Order(), numbers);
        Assert.Equal(99999, numbers[^1]);
        Assert.All(shown.Skip(numbers.Count), text => Assert.Equal("99999+", text));
        Assert.False(coins.animateText);
    }

    [Fact]
    public void ACounterThatCountsAndShakesStaysInItsPill()
    {
        var coins = Spawn(PlayerWidgets.Wallet(CurrencyDisplay.CurrencyType.Coins));
        Frames();
        var pill = coins.UIRect.WorldRect;
        // The vertical distance between the centres of the figure and the pill. It need not be
        // zero at rest, so the resting value is measured first and used as the base.
        float Drift() => MathF.Abs(coins.currencyAmountText.UIRect.WorldRect.Center.Y - pill.Center.Y);
        var resting = Drift();

        coins.UpdateDisplay(200, 300);
        var worst = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            Frames();
            worst = MathF.Max(worst, Drift());
        }

        // The shake lifts the icon and its figure by at most 14.
        Assert.InRange(worst, 0, resting + 15);
        Assert.Equal(resting, Drift(), 0.5f);
    }

    /// <summary>
    /// A saved value of -1 stands for no preference, and NaN for none written afterwards. The end
    /// is experience over the level's need: 30 of 150 at level 2 is 0.2, and 90 of 100 at level 1
    /// is 0.9.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1, 0, 0f, 0f, float.NaN)]
    [InlineData(0.8f, 2, 30, 0.8f, 0.2f, 0.2f)]
    [InlineData(0.5f, 2, 0, 0.5f, 0f, 0f)]
    [InlineData(0.3f, 1, 90, 0.3f, 0.9f, 0.9f)]
    public void TheBarStartsWhereItWasShownLastAndGoesThroughFullOnALevelUp(
        float saved,
        int level,
        int experience,
        float first,
        float end,
        float savedAfter
    )
    {
        if (saved >= 0)
            Preferences.SetFloat(SAVED, saved);
        (Levels.PlayerLevel, Levels.PlayerExperience) = (level, experience);
        var header = Header();
        Assert.Equal(first * FULL, header.expBar.Width, 0.5f);

        // A bar that must end lower than it was saved means a level was gained: from 0.8 to 0.2 it
        // has to fill up first and then start again, not run backwards.
        var levelUp = saved > end;
        // Chosen to fall while a level-up bar is near full; the 1.2 seconds that follow let it
        // reach its end.
        Seconds(1.45f);
        if (levelUp)
            Assert.True(header.expBar.Width > 0.8f * FULL);
        Seconds(1.2f);

        Assert.Equal(end * FULL, header.expBar.Width, 0.5f);
        Assert.Equal(
            float.IsNaN(savedAfter) ? (false, 0f) : (true, savedAfter),
            (Preferences.Has(SAVED), Preferences.GetFloat(SAVED))
        );
    }

    /// <summary>
    /// The next reward shows only while the track goes on: level 3 is the last of its three levels,
    /// so it is hidden there and at 10.
    /// </summary>
    [Theory]
    [InlineData(1, "90/100", "NO_LEAGUE", true)]
    [InlineData(2, "90/150", "league_bronze", true)]
    [InlineData(3, "90/200", "league_bronze", false)]
    [InlineData(10, "MAX", "league_silver", false)]
    public void TheHeaderShowsTheLevelsExperienceLeagueAndNextReward(
        int level,
        string experience,
        string league,
        bool next
    )
    {
        (Levels.PlayerLevel, Levels.PlayerExperience) = (level, 90);
        var header = Header();

        Assert.Equal(
            (experience, league, next),
            (header.experienceText.Text, header.GetLeagueIconName(), header.nextReward.SceneObject.Active)
        );
        Assert.Equal(league, header.leagueIcon.Sprite?.Name);
        if (experience == "MAX")
        {
            Seconds(2.5f);
            // At the highest level the bar fills completely, whatever the 90 experience would
            // give.
            Assert.Equal(FULL, header.expBar.Width, 0.5f);
        }
    }

    [Fact]
    public void ThePlainFigureFollowsTheCoins()
    {
        var money = Spawn(PlayerWidgets.Money());
        Frames();
        Client.UpdateWallet(
            new WalletData(Json.Parse("{GOLD: 1250, GEMS: 0, TOKENS: 0, IMPROVEMENTS_POINTS: 0}")),
            false
        );
        Assert.Equal("<sprite=\"coin\" index=0> 1250", money.moneyDisplay.Text);
    }

    /// <summary>
    /// The bar's first width is checked right after this frame, so level, experience and saved fill
    /// have to be set before the call.
    /// </summary>
    private PlayerDataDisplay Header()
    {
        var header = Spawn(PlayerWidgets.Header());
        Frames();
        return header;
    }
}
