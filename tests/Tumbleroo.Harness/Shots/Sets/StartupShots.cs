/*
 * Stages the start-up screens for pictures. The splash shot loads its scene by itself; the others
 * go through During, which sets up scripted services, points the deployment at them and loads the
 * intro scene. The shot's own steps then click and wait until the wanted screen is up. Steps that
 * alter a scripted answer do it before their first click, so that what the click sets off meets
 * the altered answer.
 */
using Tumbleroo.Content.Settings;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Shots;

/// <summary>The way in, each picture taken where a real start-up stands still.</summary>
public sealed class StartupShots : IShotSet
{
    /// <summary>
    /// The ban as the scripted player record carries it, with its texts keyed by locale. The
    /// startup-ban shot parses it into the player's "ban" entry.
    /// </summary>
    private const string BAN = """
        {
          "is_banned": true,
          "ban_end_date": "2031-05-04 18:30:00",
          "description": {
            "en-US": { "TITLE": "Time out!", "SUBTITLE": "You cannot race until", "BODY": "Other players reported your chat messages. Please keep it friendly." },
            "es-ES": { "TITLE": "¡Al banquillo!", "SUBTITLE": "No puedes correr hasta el", "BODY": "Otros jugadores han denunciado tus mensajes. Sé amable, por favor." }
          }
        }
        """;

    public IEnumerable<Shot> Shots =>
        [
            new(
                "startup-splash",
                studio =>
                {
                    studio.Load(StartupScenes.SPLASH);
                    studio.Seconds(1.5f);
                }
            ),
            During("startup-link-account", (driver, _) => driver.WaitFor("Button1")),
            During("startup-platforms", (driver, _) => driver.Click("Button2")),
            During(
                "startup-terms",
                (driver, services) =>
                {
                    services.Login.With("privacy_policy", false);
                    driver.Click("Button1");
                    driver.Click("Age");
                }
            ),
            During(
                "startup-loading",
                (driver, _) =>
                {
                    driver.Click("Button1");
                    // The text is looked up through Localizer, so the step also holds when the
                    // shots are taken in another language.
                    driver.Expect(Localizer.Translate("ui/loading/lobby"));
                }
            ),
            During(
                "startup-download",
                (driver, services) =>
                {
                    services.Login.With("download_automatically_updates_size", 0);
                    driver.Click("Button1");
                    driver.WaitFor("Download");
                }
            ),
            During(
                "startup-old-version",
                (driver, services) =>
                {
                    services.Login.With("version", "999.0.0");
                    driver.Click("Button1");
                    driver.Expect(Localizer.Translate("ui/splash/update_guest/title"));
                }
            ),
            During(
                "startup-ban",
                (driver, services) =>
                {
                    services.Login.Player["ban"] = Json.ParseObject(BAN);
                    driver.Click("Button1");
                    driver.WaitFor("Exit");
                }
            ),
        ];

    /// <summary>
    /// Wraps the steps that differ between shots in the set-up that they share; reach runs once the
    /// intro scene is loaded.
    /// </summary>
    private static Shot During(string name, Action<UIDriver, ScriptedServices> reach) =>
        new(
            name,
            studio =>
            {
                // Handed to Keep because the picture is taken after this method returns, and the
                // scene still needs its services then.
                var services = studio.Keep(new ScriptedServices(DownloadableContent.Publish));
                // Has to come before the load, so that the intro scene finds the scripted address
                // from its first frame.
                Deployment.Current = new Deployment(services.Address, "shots");
                studio.Load(StartupScenes.INTRO);
                reach(new UIDriver(() => studio.Frames()), services);
                studio.Seconds(1);
            }
        );
}
