namespace Tumbleroo.UI.MainMenu.BruzzTV;

public sealed partial class BruzzTVController
{
    private const double REFRESH_AT_SECONDS = 0.1;

    /// <summary>"1d 2h" from a day up, "2h 5m" from an hour, "5m 9s" from a minute, else "9s".</summary>
    public static string Countdown(TimeSpan left) =>
        left.TotalDays >= 1 ? $"{left.Days}d {left.Hours}h"
        : left.TotalHours >= 1 ? $"{left.Hours}h {left.Minutes}m"
        : left.TotalMinutes >= 1 ? $"{left.Minutes}m {left.Seconds}s"
        : $"{left.Seconds}s";

    /// <summary>Counts down to the ladder's end, and then asks for the next ladder.</summary>
    public IEnumerator<Wait> UpdateTimer()
    {
        if (data.expirationDate is not { } end)
        {
            timerText.Text = "";
            yield break;
        }
        if (end <= DateTimeUtils.Now)
        {
            // A back end that keeps sending an end in the past would otherwise be asked without end.
            if (wrongExpirationDate)
            {
                Log.Error("Error on Timer coroutine, current date can not be bigger than end date.");
                Log.Error($"{end} : {DateTimeUtils.Now}");
                yield break;
            }
            wrongExpirationDate = true;
            // The answer starts the next countdown; this one has nothing left to count.
            APIClientManager.Instance?.SendGetBruzzTV(OnBruzzTVUpdated);
            yield break;
        }
        else
            wrongExpirationDate = false;

        var remaining = end - DateTimeUtils.Now;
        while (remaining.TotalSeconds > REFRESH_AT_SECONDS)
        {
            timerText.Text = $"{Description(Localizer.Language.CultureName)?.countdownTitle} {Countdown(remaining)}";
            yield return Wait.RealSeconds(1);
            remaining = end - DateTimeUtils.Now;
        }
        APIClientManager.Instance?.SendGetBruzzTV(OnBruzzTVUpdated);
    }

    public void OnBruzzTVUpdated(APIRequest.Response response)
    {
        if (!response.Succeeded)
        {
            Log.Error($"Get BruzzTV data FAILED: {response.error}");
            return;
        }
        if (response.data?["advertising_roadmap"] is not JObject ladder || ladder.Text("code") is null or "")
            return;
        if (watchingAds)
            bruzzTVResetWhileAds = true;
        watchingAds = false;
        completedBeforeReset = claimedRewardCount >= rewardsElements.Count;
        var fresh = new BruzzTVData(ladder);
        if (ClientManager.Instance is { } client)
            client.BruzzTV = fresh;
        data = fresh;
        LoadRemoteImages();
        BuildTV();
        RestartCountdown();
    }
}
