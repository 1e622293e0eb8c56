/*
 * Fills the ban popup from the ban's data, picking the texts by the culture of the current
 * language, and offers quitting the game as its exit.
 */
using System.Globalization;

namespace Tumbleroo.Startup;

/// <summary>Tells a banned player why and until when.</summary>
public sealed class PlayerBanPopup : Component
{
    public const string NAME = "playerBan";

    public required Label popupTitle;
    public required Label popupSubtitle;
    public required Label popupBody;

    public void Setup(PlayerBanData data)
    {
        var culture = Localizer.Language.CultureName;

        // A reason in another language is better than none.
        if (!data.banDescription.TryGetValue(culture, out var description))
            description = data.banDescription.Values.FirstOrDefault();
        popupTitle.Text = description.title ?? "";
        // With an end date, the subtitle is followed by the short date and time in the player's
        // culture; without one, it stands alone.
        popupSubtitle.Text = data.banEndDate is { } end
            ? $"{description.subtitle} {end.ToString("g", CultureInfo.GetCultureInfo(culture))}"
            : description.subtitle ?? "";
        popupBody.Text = description.body ?? "";
    }

    public void Exit() => App.Quit();
}
