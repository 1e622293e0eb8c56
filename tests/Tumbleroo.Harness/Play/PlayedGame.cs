using System.IO;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using Tumbleroo.Content;
using Tumbleroo.Desktop;
using Tumbleroo.Desktop.Rendering;
using Tumbleroo.Desktop.Window;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Play;

/// <summary>The real game under a journey's control, with the steps that need more than its interface.</summary>
internal sealed partial class PlayedGame : IDisposable
{
    private readonly DefectWatch defects = new();
    private readonly DirectoryInfo? scratch;
    private readonly string dataFolder;
    private readonly GameWindow? window;
    private readonly Renderer? renderer;
    private readonly Action step;
    private readonly bool isWatched;
    private bool hasEnded;
    private readonly Journey journey;
    private string? services;

    // Stands between the game and services of an address, so that the lobby's link can be cut.
    private ServicesRelay? relay;

    // What the embedded services book races with; the seed step replaces it.
    private Random bookingDice = new();

    // The services and the game both keep the journeys' own time, which runs on from the day their scripts were
    // written: events and offers come round in cycles of days, and a script expects the phase that it was written in.
    private static void KeepJourneyTime()
    {
        var clock = new JourneyClock();
        LocalServices.Time = clock;
        DateTimeUtils.Source = clock;
        FrameLoop.Resetting += () => DateTimeUtils.Source = clock;
    }

    /// <param name="realTime">Keeps to real time headless too, as a game among others on the same lobby must.</param>
    public PlayedGame(string? dataFolder, bool isWatched, bool takesShots, bool realTime = false)
    {
        if (isWatched || takesShots)
        {
            window = GameWindow.Open(GameContent.TITLE, hidden: !isWatched);
            renderer = new Renderer(window.Gl);
        }
        this.isWatched = isWatched;
        step = isWatched
            ? new WindowLoop(window!, renderer!.DrawFrame).Step
            : new HeadlessLoop { RealTime = realTime }.Step;
        this.dataFolder = dataFolder ?? (scratch = Directory.CreateTempSubdirectory()).FullName;
        LocalServices.BookingDice = () => bookingDice;
        KeepJourneyTime();
        DatagramTap.Sent = sentDatagrams.Add;

        var driver = Driver = new UIDriver(Step);
        journey = new Journey(driver, Console.Write);
        journey.Add("autopilot", _ => HandOverRacer(driver));
        journey.Add("load", Load);
        journey.Add("restart", _ => Restart());
        journey.Add("services", RestartWith);
        journey.Add("account", name => SignInAs(driver, name));
        journey.Add("gems", amount => Hold(driver, "Economy.Wallet", "Gems", amount));
        journey.Add("coins", amount => Hold(driver, "Economy.Wallet", "Gold", amount));
        journey.Add("points", given => HoldPoints(driver, given));
        journey.Add("owns", prize => Own(driver, prize));
        journey.Add("level", number => ReachLevel(driver, number));
        journey.Add("boxes", items => CheckBoxes(driver, items));
        journey.Add("forget", _ => Preferences.DeleteAll());
        journey.Add("bare", _ => MakeBare());
        journey.Add("screens", names => ScreensReported(driver, names));
        journey.Add("reported", name => EventReported(driver, name));
        journey.Add("shot", Shoot);
        journey.Add("book", _ => Book(driver));
        journey.Add("seed", Seed);
        journey.Add("racer", character => RacesAs(driver, character));
        journey.Add("stands", character => StandsInMenu(driver, character));
        journey.Add("order", rest => InOrder(driver, rest));
        journey.Add("monkey", rest => new Monkey(driver, Step, Console.Write).Roam(rest));
        journey.Add("language", code => Speak(driver, code));
        journey.Add("device", code => Device.SystemLanguage = code);
        journey.Add("team", _ => MakeTeam(driver));
        journey.Add("code", code => JoinTeam(driver, code));
        journey.Add("befriend", id => Befriend(driver, id));
        journey.Add("scene", name => StaysIn(driver, name));
        journey.Add("mate", character => MateStandsInMenu(driver, character));
        journey.Add("invite", id => Invite(driver, id));
        journey.Add("link", url => Follow(driver, url));
        journey.Add("cut", Cut);
        journey.Add("flood", count => Flood(driver, count));
    }

    public UIDriver Driver { get; }

    /// <summary>Where the player's files are.</summary>
    public string DataFolderPath => dataFolder;

    /// <exception cref="StepFailedException">A step failed, or the game logged a defect.</exception>
    public void Play(IEnumerable<string> lines)
    {
        Start();
        journey.Run(lines);
        hasEnded = true;
        Step();
    }

    public void Dispose()
    {
        App.ShutDown();
        relay?.Dispose();
        renderer?.Dispose();
        window?.Dispose();
        defects.Dispose();
        scratch?.Delete(recursive: true);
    }

    /// <summary>A window's own shell asks the machine, which may lack them too; a restart brings them back.</summary>
    private static void MakeBare()
    {
        if (App.Shell is HeadlessShell shell)
            shell.IsBare = true;
    }

    /// <summary>The strongest bot drives the player's racer for the rest of this race.</summary>
    private static void HandOverRacer(UIDriver driver)
    {
        driver.Until(() => ClientControlledRunnerPlayer.Local is null ? "The player has no racer." : null);
        var racer = ClientControlledRunnerPlayer.Local!;
        racer.Bot.InitBotController(GeneralSettings.Instance.botSettings.maxBotLevel);
        racer.IsBot = true;
    }

    /// <summary>The player's racer in this race is that character, as the back end booked it.</summary>
    private static void RacesAs(UIDriver driver, string character) =>
        driver.Until(() =>
            ClientControlledRunnerPlayer.Local is not { } racer ? "The player has no racer."
            : racer.Identity.ToString().Equals(character, StringComparison.OrdinalIgnoreCase) ? null
            : $"The player races as {racer.Identity}."
        );

    /// <summary>The menu's own pedestal shows that character.</summary>
    private static void StandsInMenu(UIDriver driver, string character) =>
        driver.Until(() =>
            MainMenuController.Instance?.MainMenu3DScenesManager.LocalCharacterShowcase is not { } place
                ? "The menu has no pedestal of its own."
            : place.ShowcasedCharacterID.ToString().Equals(character, StringComparison.OrdinalIgnoreCase) ? null
            : $"The menu shows {place.ShowcasedCharacterID}."
        );

    /// <summary>"order PARENT = A, B": the first children of PARENT are named A, then B.</summary>
    private static void InOrder(UIDriver driver, string rest)
    {
        var (parent, names) = (rest[..rest.IndexOf('=')].Trim(), rest[(rest.IndexOf('=') + 1)..].Split(','));
        var expected = names.Select(name => name.Trim()).ToList();
        driver.Until(() =>
        {
            var shown = UIQueries
                .Find(parent)
                .FirstOrDefault()
                ?.Children.Select(child => child.Name)
                .Take(expected.Count)
                .ToList();
            return shown is null ? $"Nothing is named {parent}."
                : shown.SequenceEqual(expected) ? null
                : $"{parent} begins with {string.Join(", ", shown)}.";
        });
    }

    /// <summary>Books a race of the player against bots with the back end and starts it, as a player without a lobby would.</summary>
    private static void Book(UIDriver driver)
    {
        JObject? match = null;
        string? failure = null;
        APIClientManager.Required.PlayOfflineMatchRequest(response =>
        {
            if (response.Succeeded && response.data is { } data)
                match = data;
            else
                failure = $"The back end booked no race: {response.status}.";
        });
        driver.Until(() => match is null && failure is null ? "The back end has not answered." : null);
        if (failure is not null)
            throw new StepFailedException(failure);
        SceneLoader
            .Kept.Add(new ClientOfflineMatchInitializer { delayToGoToWorldSelection = 0 })
            .StartOfflineGame(match!);
    }

    private void Start()
    {
        DataFolder.Open(dataFolder);
        // A journey that names no services starts on the launcher, as it always has.
        GameHost.Boot(launcher: services is null, services);
        PopupYard.Register();
    }

    private void Restart()
    {
        App.ShutDown();
        Start();
    }

    private void RestartWith(string address)
    {
        services = address == GameHost.EMBEDDED_SERVICES ? address : Relayed(address);
        Restart();
    }

    /// <summary>The relay's address in place of the services' own, for the game to use.</summary>
    private string Relayed(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme != "http")
            throw new StepFailedException($"\"{address}\" is not an address such as http://127.0.0.1:5170/.");
        relay?.Dispose();
        relay = new ServicesRelay(uri);
        return relay.Address.AbsoluteUri;
    }

    /// <summary>
    /// Restarts on the embedded services as the player of that name, through the platform's own sign-in, so that the
    /// same name is the same player in the same data folder. A new one takes the terms; either ends in the menu.
    /// </summary>
    private void SignInAs(UIDriver driver, string name)
    {
        if (name.Length == 0)
            throw new StepFailedException("It takes the player's name.");
        App.ShutDown();
        services = GameHost.EMBEDDED_SERVICES;
        DataFolder.Open(dataFolder);
        Preferences.DeleteAll();
        Preferences.SetInt(SignInPreferences.CLOUD_SAVING, 1);

        // A journey about another screen finds the menu without its lessons; a new player's own journey forgets this.
        Preferences.SetInt(MainMenuTutorialsController.QUIET_ENTRY_PREFERENCE, 1);
        Preferences.Save();

        // The local games service knows the user by this file alone.
        var identity = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"journey account {name}")));
        File.WriteAllText(DataFolder.PathOf("games-service.identity"), identity);
        GameHost.Boot(launcher: false, services);
        PopupYard.Register();
        ReachMenuAs(driver, name);
    }

    /// <summary>From the sign-in on: takes the terms if they are asked, and names a new player, who then meets the menu.</summary>
    private static void ReachMenuAs(UIDriver driver, string name)
    {
        driver.Until(() =>
            SceneLoader.Current.Name == StartupScenes.MAIN_MENU || Popups.Visible.Any(IsTerms)
                ? null
                : "Neither the terms nor the menu came."
        );
        if (Popups.Visible.Any(IsTerms))
        {
            foreach (var box in (string[])["Age", "Service", "Privacy", "Continue"])
                driver.Click(box);
        }
        driver.WaitFor(StartupScenes.MAIN_MENU);
        if (ClientManager.Required.PlayerAlias == name && ClientManager.Required.AliasUpdated)
            return;

        // A new player meets the first-run story; with a name the menu takes its place.
        Rename(driver, name);
        SceneLoader.Load(StartupScenes.MAIN_MENU);
        driver.Until(() => MainMenuController.Instance is null ? "The menu did not come after the name." : null);
    }

    /// <summary>
    /// Gives the signed-in player of the embedded services that much of a currency of the wallet, as gifts, races and
    /// purchases elsewhere would, and signs in again, so that a journey can buy what a new player cannot afford yet.
    /// </summary>
    /// <summary>"ALEX 50": that owned character has gathered 50 power points, as races and rewards would give.</summary>
    private void HoldPoints(UIDriver driver, string given)
    {
        var parts = given.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 2 || !Enum.TryParse<CharacterIdentity>(parts[0], out var character))
            throw new StepFailedException($"\"{given}\" is not a character and an amount.");
        Hold(driver, $"Economy.Characters.{(int)character}", "Points", parts[1]);
    }

    /// <param name="path">Where the value's object stands in the player's record.</param>
    private void Hold(UIDriver driver, string path, string key, string number)
    {
        if (!int.TryParse(number, out var amount) || amount < 0)
            throw new StepFailedException($"\"{number}\" is not an amount.");
        EditPlayer(
            driver,
            record =>
            {
                var holder =
                    (JObject?)record.SelectToken(path) ?? throw new StepFailedException($"The player has no {path}.");
                holder[key] = amount;
            }
        );
    }

    /// <summary>A theme, avatar, gesture or emote as the back end names it, such as THEME:1; an emote stays unequipped.</summary>
    private void Own(UIDriver driver, string prize)
    {
        if (prize.Split(':') is not [var kind, _] || kind is not ("THEME" or "AVATAR" or "GESTURE" or "EMOTICON"))
            throw new StepFailedException($"\"{prize}\" is not a theme, avatar, gesture or emote, such as THEME:1.");
        EditPlayer(
            driver,
            record =>
            {
                var owned =
                    (JArray?)record.SelectToken("Economy.Cosmetics")
                    ?? throw new StepFailedException("The player has no collection.");
                if (!owned.Any(token => (string?)token == prize))
                    owned.Add(prize);
            }
        );
    }

    /// <summary>
    /// Changes the player's record in the back end's store, and signs in again so that the game reads it: the embedded
    /// services' while the game is shut, or those of a <see cref="SharedStore"/> while they run.
    /// </summary>
    private void EditPlayer(UIDriver driver, Action<JObject> edit)
    {
        if (ClientManager.Instance is not { PublicPlayerID: not "" } client)
            throw new StepFailedException("It takes a signed-in player; sign in with account first.");
        var (name, id) = (client.PlayerAlias, client.PublicPlayerID);
        if (services == GameHost.EMBEDDED_SERVICES)
        {
            App.ShutDown();
            EditRecord(LocalServices.DatabaseIn(dataFolder), id, edit);
            SignInAs(driver, name);
            return;
        }
        if (SharedStore is null)
            throw new StepFailedException("It takes the embedded services, or services whose store the journey knows.");
        EditRecord(SharedStore, id, edit);
        SignInAgain();
    }

    private static void EditRecord(string file, string id, Action<JObject> edit)
    {
        // The services may be answering others meanwhile; the store's own lock keeps the two apart.
        using var store = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = file,
                Mode = SqliteOpenMode.ReadWrite,
                Pooling = false,
                DefaultTimeout = 30,
            }.ToString()
        );
        store.Open();
        using var transaction = store.BeginTransaction();
        using var read = store.CreateCommand();
        read.CommandText = "SELECT document FROM players WHERE id = $id";
        read.Parameters.AddWithValue("$id", id);
        if (read.ExecuteScalar() is not string document)
            throw new StepFailedException($"The back end keeps no player {id}.");
        var record = JObject.Parse(document);
        edit(record);
        using var write = store.CreateCommand();
        write.CommandText = "UPDATE players SET document = $document WHERE id = $id";
        write.Parameters.AddWithValue("$document", record.ToString(Newtonsoft.Json.Formatting.None));
        write.Parameters.AddWithValue("$id", id);
        write.ExecuteNonQuery();
        transaction.Commit();
    }

    private static bool IsTerms(Popup popup) => popup.Name == TermsAndConditionsScreen.NAME;

    private static void Rename(UIDriver driver, string name)
    {
        APIRequest.Response? answer = null;
        APIClientManager.Required.SaveProfileChanges(name, null, null, null, null, response => answer = response);
        using (MainThread.BeginAwaiting())
            driver.Until(() => answer is null ? "The back end did not answer the new name." : null);
        if (answer is not { Succeeded: true })
            throw new StepFailedException($"The back end refused the name \"{name}\": {answer?.error}");
        var client = ClientManager.Required;
        (client.PlayerAlias, client.AliasUpdated) = (name, true);
    }

    /// <summary>
    /// From here on the game's dice, and those with which the embedded services book races, roll the same way each
    /// run, so that a journey can name what they pick.
    /// </summary>
    private void Seed(string number)
    {
        if (!int.TryParse(number, out var seed))
            throw new StepFailedException($"\"{number}\" is not a whole number.");
        Rng.Seed(seed);
        bookingDice = new Random(seed);
    }

    private void Load(string scene)
    {
        if (!SceneLoader.Has(scene))
            throw new StepFailedException(
                $"There is no such scene. There are: {string.Join(", ", SceneLoader.Names)}."
            );
        SceneLoader.Load(scene);
        Step();
    }

    private void Shoot(string file)
    {
        if (file.Length == 0)
            throw new StepFailedException("It takes a file name.");
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(file))!);
        renderer!.SavePng(file);
    }

    private void Step()
    {
        step();
        // A closed window asks the game to quit, as its Quit button does: a watched journey ends there, rather than
        // play on in a window that the player closed.
        if (isWatched && App.IsQuitRequested && !hasEnded)
            throw new StepFailedException("The game quit before the journey's end.");
        if (defects.Count > 0)
            throw new StepFailedException($"The game logged defects:\n{string.Join('\n', defects.Take().Distinct())}");
    }
}
