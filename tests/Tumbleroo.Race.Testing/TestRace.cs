using Tumbleroo.Content;
using Tumbleroo.Content.Levels;
using Tumbleroo.Content.Scenes;

namespace Tumbleroo.Testing;

/// <summary>A real single-player match, started as the launcher starts one and stepped by hand, a tick to a frame.</summary>
/// <example>
/// <code>
/// var race = TestRace.Start(RaceSetup.On(course => course.Start().Run(20).Gap(4).Run(40).Finish()));
/// race.Until(() => race.Player.Transform.Position.X > 19);
/// race.Jump();
/// race.RunToEnd();
/// </code>
/// </example>
public sealed class TestRace
{
    /// <summary>Longer than the host lets any match last.</summary>
    private const float LONGEST_MATCH = 400;

    private readonly HeadlessLoop loop = new();
    private readonly List<Finish> finishes = [];

    private TestRace() { }

    /// <summary>After every frame.</summary>
    public event Action? Stepped;

    public GameController Match { get; private set; } = null!;

    public ServerGameController Host { get; private set; } = null!;

    /// <summary>By player id.</summary>
    public IReadOnlyList<ControlledRunnerPlayer> Racers { get; private set; } = [];

    /// <summary>The local player's racer.</summary>
    public ControlledRunnerPlayer Player => Racers[0];

    /// <summary>What the host has announced so far, in that order.</summary>
    public IReadOnlyList<Finish> Finishes => finishes;

    /// <summary>In the lesson only the player finishes, and that ends it.</summary>
    public bool IsOver => Match.RaceFinished && finishes.Count == (IsLesson ? Math.Min(1, Racers.Count) : Racers.Count);

    private static bool IsLesson => GameSettings.Instance.gameMode == GameMode.TUTORIAL;

    /// <summary>Returns on the race's first tick.</summary>
    public static TestRace Start(RaceSetup setup)
    {
        var race = Load(setup);
        race.Until(() => race.Match.CountdownFinished);
        return race;
    }

    /// <summary>Returns with the racers at the line and the countdown still to come. It may follow an earlier race.</summary>
    public static TestRace Load(RaceSetup setup)
    {
        var race = new TestRace();
        if (GlobalResources.Instance is null)
            race.Boot();

        var level = setup.Level ?? LevelCatalog.For(setup.Mode).First();
        ApplySettings(setup, level);
        race.Enter(level, setup);
        return race;
    }

    public void Ticks(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            loop.Step();
            Stepped?.Invoke();
        }
    }

    public void Seconds(float seconds) => Ticks(TickManager.TimeToFrames(seconds));

    /// <returns>False if the condition still fails after that long.</returns>
    public bool TryUntil(Func<bool> condition, float seconds)
    {
        for (var left = TickManager.TimeToFrames(seconds); left > 0 && !condition(); left--)
            Ticks();
        return condition();
    }

    public void Until(Func<bool> condition, float seconds = 20)
    {
        if (!TryUntil(condition, seconds))
            throw new TimeoutException($"The condition did not hold within {seconds} s. {this}");
    }

    public bool TryRunToEnd() => TryUntil(() => IsOver, LONGEST_MATCH);

    public void RunToEnd() => Until(() => IsOver, LONGEST_MATCH);

    /// <summary>Has a racer jump, and runs the tick that takes the command.</summary>
    public void Jump(int playerId = 0)
    {
        Racers[playerId].ManualJump();
        Ticks();
    }

    /// <summary>Has a racer use an item that it need not hold, as the developer's event does.</summary>
    public void UseItem(ItemType item, int playerId = 0)
    {
        var request = Test_UseItemTest.Create(GlobalTargets.Host);
        request.Item = (int)item;
        request.User = playerId;
        request.Send();
        Ticks();
    }

    public override string ToString() =>
        string.Join(
            "; ",
            Racers.Select(racer =>
                $"racer {racer.PlayerID} is {racer.Character.StateManager.CurrentCharacterStateTitle} at {racer.Transform.Position:0.0} on lap {racer.PathManager.CurrentLap}"
            )
        );

    private static void ApplySettings(RaceSetup setup, LevelDefinition level)
    {
        var resources = GlobalResources.Required;
        (resources.CurrentWorld, resources.CurrentLevel) = ((int)level.World, level.Number);

        var settings = resources.gameSettings;
        settings.generalSettings.raceNumPlayers = setup.Racers.Count;
        var sheet = setup.Laps is { } laps ? new JObject { ["numLaps"] = laps } : [];
        settings.gameMode = GameSettings.SetGameModeSettings(
            ref settings.gameModeSettings,
            $"{setup.Mode}",
            $"{sheet}"
        );
        setup.Prepare?.Invoke(settings);
    }

    private void Boot()
    {
        GameContent.Register();

        // Where a launcher run goes after its race. The tests of those screens load the real ones.
        SceneLoader.Register(MatchScenes.LAUNCHER, _ => LauncherRun.Ensure());
        SceneLoader.Register(MatchScenes.OFFLINE_SETUP, _ => LauncherRun.Ensure());
        SceneLoader.Load(MatchScenes.LAUNCHER);
        Ticks();
    }

    private void Enter(LevelDefinition level, RaceSetup setup)
    {
        if (setup.HostsOnly && !MatchNetwork.IsRunning)
            MatchNetwork.StartHost(port: 0);
        else if (!MatchNetwork.IsRunning)
            MatchNetwork.StartSinglePlayer();
        PlayerObjectRegistry.ResetRegistry();
        for (var seat = 0; seat < setup.Racers.Count; seat++)
            PlayerObjectRegistry.CreateServerPlayer(setup.Racers[seat].ToPlayerData(seat));
        Ticks();

        // Built here, so that a fault in the course comes to the caller as it is.
        Rng.Seed(setup.Seed);
        var root = level.Assemble();
        SceneLoader.Register(
            level.SceneName,
            scene =>
                MatchScene.Build(scene, [root, .. level.Extras?.Invoke(root) ?? []], level.Music ?? level.Style.Music)
        );
        SceneLoader.Load(level.SceneName);
        Ticks();
        SceneLoader.Register(level.SceneName, level.BuildScene);

        (Match, Host) = (GameController.Required, ServerGameController.Required);
        SceneLoader.Current.Add(new FinishListener(finishes));
        Until(() => Match.RacerCount == setup.Racers.Count, seconds: 1);
        Racers = [.. Match.Racers.Cast<ControlledRunnerPlayer>()];
    }

    public readonly record struct Finish(int PlayerId, int Place, FinishPlayerType Type);

    private sealed class FinishListener(List<Finish> finishes) : GlobalEventListener
    {
        public override void OnEvent(EV_FinishPlayer evnt)
        {
            if (GameController.Required.FindPlayer(evnt.PlayerID) is not null)
                finishes.Add(new(evnt.PlayerID, evnt.Position, (FinishPlayerType)evnt.FinishType));
        }
    }
}
