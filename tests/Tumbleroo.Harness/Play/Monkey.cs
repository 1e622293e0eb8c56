using System.Text;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Play;

/// <summary>
/// A player who presses anything: taps on whatever can be pressed and on bare screen, drags, wheel turns, keys and
/// typed nonsense, with each race left to a bot. Now and then it looks for the way home, as a lost player would, and
/// fails when Back and the buttons in front of it find none. The game's logged defects fail it too, in the step.
/// </summary>
internal sealed class Monkey(UIDriver driver, Action step, Action<string> print)
{
    private const int CHECK_EVERY = 250;
    private const int TRIES_HOME = 60;
    private const int SETTLE_FRAMES = 12;
    private const int RACE_FRAMES = 60 * 60 * 5;
    private const int KEPT_ACTIONS = 30;

    private static readonly Key[] Keys =
    [
        Key.Escape,
        Key.Return,
        Key.Space,
        Key.Backspace,
        Key.Delete,
        Key.Tab,
        Key.Left,
        Key.Right,
        Key.Up,
        Key.Down,
        Key.A,
        Key.Digit1,
    ];

    // What players paste into names and messages: markup, quotes, letters of other scripts, and far too much.
    private static readonly string[] Nonsense =
    [
        "hola",
        "<b>bold</b>",
        "<color=red>x</color>",
        "\"quoted\" 'and' `this`",
        "ñandú çà",
        "漢字",
        "{0} %s \\n",
        new string('W', 1000),
    ];

    private readonly Queue<string> recent = new();
    private readonly SortedSet<string> seen = [];
    private Random dice = new(1);
    private int races;

    /// <summary>"ACTIONS [SEED]": that many random actions from the dice of that seed.</summary>
    public void Roam(string given)
    {
        var words = given.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words is not [var count, ..] || !int.TryParse(count, out var actions) || actions <= 0)
            throw new StepFailedException("It takes a number of actions, and may take a seed.");
        dice = new Random(words is [_, var seed] && int.TryParse(seed, out var number) ? number : 1);

        for (var done = 1; done <= actions; done++)
        {
            try
            {
                Act();
                if (done % CHECK_EVERY == 0)
                {
                    FindWayHome();
                    print(
                        $"{done} actions, {races} races, in {SceneLoader.Current.Name}, "
                            + $"{GC.GetTotalMemory(forceFullCollection: true) / (1 << 20)} MB managed, "
                            + $"{Environment.WorkingSet / (1 << 20)} MB in all.\n"
                    );
                }
            }
            catch (StepFailedException failure)
            {
                throw new StepFailedException(
                    $"After {done} actions: {failure.Message}\nThe last actions:\n{string.Join('\n', recent)}"
                );
            }
        }
        FindWayHome();
        print($"It saw {seen.Count} screens and popups: {string.Join(", ", seen)}.\n");
    }

    private void Act()
    {
        if (RaceIfRacing())
            return;
        Remember();
        var roll = dice.NextDouble();
        if (roll < 0.6 && Pressable() is { Count: > 0 } controls)
        {
            var control = controls[dice.Next(controls.Count)];
            Note($"tap {Describe(control.SceneObject)}");
            driver.TapAt(Centre(control.SceneObject));
        }
        else if (roll < 0.7)
        {
            var point = AnyPoint();
            Note($"tap at {point.X:0},{point.Y:0}");
            driver.TapAt(point);
        }
        else if (roll < 0.8)
        {
            var (from, to) = (AnyPoint(), AnyPoint());
            Note($"drag {from.X:0},{from.Y:0} to {to.X:0},{to.Y:0}");
            driver.DragAt(from, to);
        }
        else if (roll < 0.85)
        {
            var (point, notches) = (AnyPoint(), dice.Next(-5, 6));
            Note($"wheel {notches} at {point.X:0},{point.Y:0}");
            driver.WheelAt(point, notches);
        }
        else if (roll < 0.93 && UIInput.Focused is TextField)
        {
            var text = Nonsense[dice.Next(Nonsense.Length)];
            Note($"type {text[..Math.Min(text.Length, 24)]}");
            driver.Type(text);
        }
        else
        {
            var key = Keys[dice.Next(Keys.Length)];
            Note($"key {key}");
            driver.Press(key);
        }
        Settle(dice.Next(1, SETTLE_FRAMES));
    }

    /// <summary>Gives the player's racer to a bot and lets the race run out, as the menus are what this is for.</summary>
    private bool RaceIfRacing()
    {
        if (ClientControlledRunnerPlayer.Local is not { IsBot: false } racer)
            return false;
        Note($"race in {SceneLoader.Current.Name}");
        racer.Bot.InitBotController(GeneralSettings.Instance.botSettings.maxBotLevel);
        racer.IsBot = true;
        for (var frames = 0; ClientControlledRunnerPlayer.Local is not null; frames++)
        {
            if (frames > RACE_FRAMES)
                throw new StepFailedException($"The race in {SceneLoader.Current.Name} never ended.");
            step();
        }
        races++;
        return true;
    }

    /// <summary>
    /// Back, then whatever the top popup or view offers, until the menu's home view stands alone; a spinner is given
    /// time. Fails when the player is stuck.
    /// </summary>
    private void FindWayHome()
    {
        for (var tries = 0; tries < TRIES_HOME; tries++)
        {
            if (RaceIfRacing())
                continue;
            if (IsHome())
                return;
            if (tries % 3 == 0)
            {
                Note("key Escape (home)");
                driver.Press(Key.Escape);
            }
            else if (Pressable() is { Count: > 0 } controls)
            {
                var control = controls[dice.Next(controls.Count)];
                Note($"tap {Describe(control.SceneObject)} (home)");
                driver.TapAt(Centre(control.SceneObject));
            }
            Settle(60);
        }
        throw new StepFailedException(
            $"No way home from {SceneLoader.Current.Name}, popups: "
                + $"{string.Join(", ", Popups.Visible.Select(popup => popup.Name))}.\n{UIQueries.Tree()}"
        );
    }

    private static bool IsHome() =>
        SceneLoader.Current.Name == StartupScenes.MAIN_MENU
        && MainMenuController.Instance is not null
        && !Popups.AnyVisible
        && Navigator.Instance is { Current: var views } navigator
        && views.SequenceEqual(navigator.Home)
        && views.All(view => view.State == PanelState.Visible);

    /// <summary>The usable controls that a touch at their centre would reach.</summary>
    private static List<Control> Pressable()
    {
        UILayout.RebuildAll();
        var screen = new Rect(Vector2.Zero, Display.Size);
        return
        [
            .. SceneLoader
                .FindAll<Control>()
                .Where(control => control.IsUsable && control.SceneObject.Transform is UIRect)
                .Where(control =>
                {
                    var centre = Centre(control.SceneObject);
                    return screen.Contains(centre)
                        && UIInput.ObjectAt(centre) is { } hit
                        && hit.IsWithin(control.SceneObject);
                }),
        ];
    }

    private Vector2 AnyPoint() => new(dice.NextSingle() * Display.Size.X, dice.NextSingle() * Display.Size.Y);

    private static Vector2 Centre(SceneObject node) => node.AsRect().WorldPoint(Align.Center);

    private static string Describe(SceneObject node)
    {
        var path = new StringBuilder(node.Name);
        for (var above = node.Parent; above is not null && path.Length < 80; above = above.Parent)
            path.Insert(0, '/').Insert(0, above.Name);
        return path.ToString();
    }

    private void Remember()
    {
        seen.Add(SceneLoader.Current.Name);
        foreach (var view in Navigator.Instance?.Current ?? [])
            seen.Add(view.SceneObject.Name);
        foreach (var popup in Popups.Visible)
            seen.Add(popup.Name);
    }

    private void Note(string action)
    {
        if (recent.Count == KEPT_ACTIONS)
            recent.Dequeue();
        recent.Enqueue($"{SceneLoader.Current.Name}: {action}");
    }

    private void Settle(int frames)
    {
        for (var i = 0; i < frames; i++)
            step();
    }
}
