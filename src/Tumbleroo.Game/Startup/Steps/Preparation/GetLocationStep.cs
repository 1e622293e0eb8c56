/*
 * Provides the client with the player's continent and country. Both come from the preferences if
 * both are kept there, otherwise from a lookup by IP address whose result is saved first and then
 * read back by the same method.
 */
namespace Tumbleroo.Startup;

/// <summary>The location is looked up once per installation, and again if what was kept is not text.</summary>
public sealed class GetLocationStep : IntroLoadingScreenStep
{
    private const string CONTINENT_KEY = "ContinentCode";
    private const string COUNTRY_KEY = "CountryCode";

    protected override void Execute()
    {
        // One missing code is enough to look both up again.
        if (Preferences.HasText(CONTINENT_KEY) && Preferences.HasText(COUNTRY_KEY))
            UseSavedLocation();
        else
            Api.GetLocationByIP(OnLocation, onMaintenance: () => Fail(StepError.ActionType.NONE));
    }

    private void OnLocation(JObject location)
    {
        // The continent is indispensable, as GetServerURLStep builds the router address from it; a
        // missing, empty or non-text value fails the step.
        if (location["continent_code"] is not JValue { Value: string { Length: > 0 } continent })
        {
            Fail("ui/error/get_region");
            return;
        }
        // A missing country does not fail the step: "UNDEFINED" is saved in its place and used in
        // later runs too.
        var country = location["country_code"] is JValue { Value: string { Length: > 0 } code } ? code : "UNDEFINED";
        Log.Info($"LOCATION OBTAINED: {location["ip"]}, {continent}, {country}");
        Preferences.SetString(CONTINENT_KEY, continent);
        Preferences.SetString(COUNTRY_KEY, country);
        UseSavedLocation();
    }

    private void UseSavedLocation()
    {
        Client.ContinentCode = Preferences.GetString(CONTINENT_KEY);
        Client.CountryCode = Preferences.GetString(COUNTRY_KEY);
        FinishStep(StepFinishedStatus.LOCATION_OBTAINED);
    }
}
