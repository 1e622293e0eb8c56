namespace Tumbleroo.Testing;

/// <summary>
/// Plays the interface as a player does, through real input events and hit-testing. An object is named by its own
/// name, or by a path of some of its ancestors such as "Shop/Buy". Like a player, it waits for things to appear.
/// </summary>
/// <param name="step">Runs one frame.</param>
public sealed class UIDriver(Action step)
{
    private const int DRAG_FRAMES = 10;

    /// <summary>How many seconds it waits before it gives up.</summary>
    public float Patience { get; set; } = 20;

    /// <summary>Fails on an object that stays missing, covered or disabled, and on a button that is bound to nothing.</summary>
    public void Click(string name) => TapAt(Reach(name, () => UIQueries.Find(name)));

    /// <inheritdoc cref="Click(string)"/>
    public void Click(ISceneNode node) => TapAt(Reach(node.SceneObject.Name, () => [node.SceneObject]));

    /// <summary>Taps where the object is, whatever may be in the way.</summary>
    public void Tap(ISceneNode node) => TapAt(Centre(node));

    public void TapAt(Vector2 point)
    {
        Send(new InputEvent(InputKind.Moved, point));
        Send(new InputEvent(InputKind.TouchBegan, point));
        Send(new InputEvent(InputKind.TouchEnded, point));
    }

    public void Hover(ISceneNode node) => Send(new InputEvent(InputKind.Moved, Centre(node)));

    /// <summary>Drags from the object's centre and lets go while still moving.</summary>
    /// <param name="distance">In the units of the layout; y is up.</param>
    public void Drag(ISceneNode node, Vector2 distance)
    {
        var from = Centre(node);
        DragAt(from, from + distance * (node.GetInParents<Canvas>()?.Scale ?? 1));
    }

    /// <summary>Drags between two points of the screen, in pixels, and lets go while still moving.</summary>
    public void DragAt(Vector2 from, Vector2 to)
    {
        Send(new InputEvent(InputKind.TouchBegan, from));
        for (var i = 1f; i <= DRAG_FRAMES; i++)
            Send(new InputEvent(InputKind.Moved, Vector2.Lerp(from, to, i / DRAG_FRAMES)));
        Send(new InputEvent(InputKind.TouchEnded, to));
    }

    /// <param name="notches">Positive is away from the player.</param>
    public void Wheel(ISceneNode node, float notches) => WheelAt(Centre(node), notches);

    /// <inheritdoc cref="Wheel(ISceneNode, float)"/>
    public void WheelAt(Vector2 point, float notches)
    {
        Send(new InputEvent(InputKind.Moved, point));
        Send(new InputEvent(InputKind.Wheel, point, new Vector2(0, notches)));
    }

    public void Press(Key key)
    {
        Send(new InputEvent(InputKind.KeyDown, Key: key));
        Send(new InputEvent(InputKind.KeyUp, Key: key));
    }

    /// <summary>Holds the modifiers while the last key is pressed, as a chord such as Control and Return is played.</summary>
    public void Press(ReadOnlySpan<Key> chord)
    {
        foreach (var held in chord[..^1])
            Controls.Push(new InputEvent(InputKind.KeyDown, Key: held));
        Press(chord[^1]);
        foreach (var held in chord[..^1])
            Send(new InputEvent(InputKind.KeyUp, Key: held));
    }

    /// <inheritdoc cref="PinchAt"/>
    public void Pinch(ISceneNode node, float spread) => PinchAt(Centre(node), spread);

    /// <summary>Two fingers either side of the point move apart by so many pixels, or together for fewer than 0.</summary>
    public void PinchAt(Vector2 centre, float spread)
    {
        var (start, end) = (new Vector2(100, 0), new Vector2(100 + spread / 2, 0));
        Send(new InputEvent(InputKind.FingerDown, centre - start, Finger: 1));
        Send(new InputEvent(InputKind.FingerDown, centre + start, Finger: 2));
        for (var i = 1f; i <= DRAG_FRAMES; i++)
        {
            var apart = Vector2.Lerp(start, end, i / DRAG_FRAMES);
            Controls.Push(new InputEvent(InputKind.FingerMoved, centre - apart, Finger: 1));
            Send(new InputEvent(InputKind.FingerMoved, centre + apart, Finger: 2));
        }
        Controls.Push(new InputEvent(InputKind.FingerUp, centre - end, Finger: 1));
        Send(new InputEvent(InputKind.FingerUp, centre + end, Finger: 2));
    }

    /// <summary>Types into whatever has the keyboard.</summary>
    public void Type(string text)
    {
        if (UIInput.Focused is null)
            throw new StepFailedException("Nothing has the keyboard.");
        Send(new InputEvent(InputKind.Text, Text: text));
    }

    /// <summary>Waits until the object is active and its view or popup has finished showing.</summary>
    public SceneObject WaitFor(string name)
    {
        SceneObject? found = null;
        Until(() =>
            (found = UIQueries.Find(name).FirstOrDefault(UIQueries.IsSettled)) is null
                ? $"\"{name}\" is not there."
                : null
        );
        return found!;
    }

    /// <summary>Waits until exactly that many objects of the name are on screen, their views or popups settled.</summary>
    public void WaitForCount(string name, int count) =>
        Until(() =>
            UIQueries.Find(name).Count(UIQueries.IsSettled) is var shown && shown == count
                ? null
                : $"{shown} of \"{name}\" are there, not {count}."
        );

    public void WaitUntilGone(string name) =>
        Until(() => UIQueries.Find(name).Any() ? $"\"{name}\" is still there." : null);

    /// <summary>Waits until the object is on screen and its control refuses to be used.</summary>
    public void WaitUntilDisabled(string name) =>
        Until(() =>
            UIQueries.Find(name).FirstOrDefault(UIQueries.IsSettled)?.Get<Control>() switch
            {
                null => $"\"{name}\" is not there.",
                { IsUsable: true } => $"\"{name}\" can still be used.",
                _ => null,
            }
        );

    /// <summary>Waits until an object of that name has been to both sides of its anchor.</summary>
    public void WaitForShake(string name)
    {
        const float DISTANCE = 5;
        var (least, most) = (0f, 0f);
        Until(() =>
        {
            var x = UIQueries
                .Find(name)
                .Select(found => found.AsRect().AnchoredPosition.X)
                .DefaultIfEmpty()
                .MaxBy(MathF.Abs);
            (least, most) = (MathF.Min(least, x), MathF.Max(most, x));
            return least < -DISTANCE && most > DISTANCE ? null : $"\"{name}\" does not shake.";
        });
    }

    /// <summary>Waits until a label on screen holds the text.</summary>
    public void Expect(string text) =>
        Until(() =>
        {
            var texts = UIQueries.VisibleTexts().ToList();
            return texts.Exists(shown => shown.Contains(text, StringComparison.Ordinal))
                ? null
                : $"No label says \"{text}\". On screen: {string.Join(" | ", texts)}";
        });

    /// <summary>Waits until no label on screen holds the text.</summary>
    public void ExpectNone(string text) =>
        Until(() =>
            UIQueries.VisibleTexts().FirstOrDefault(shown => shown.Contains(text, StringComparison.Ordinal))
                is { } shown
                ? $"A label still says \"{shown}\"."
                : null
        );

    /// <summary>Waits until a label on or under the object holds the text.</summary>
    public void ExpectIn(string name, string text) =>
        Until(() =>
        {
            var texts = UIQueries.VisibleLabelsIn(name).Select(label => label.VisibleText).ToList();
            return texts.Exists(shown => shown.Contains(text, StringComparison.Ordinal))
                ? null
                : $"No label in \"{name}\" says \"{text}\". It shows: {string.Join(" | ", texts)}";
        });

    /// <summary>Waits until a label on or under the object shows some text, and gives the first such text.</summary>
    public string Read(string name)
    {
        string? text = null;
        Until(() =>
            (
                text = UIQueries
                    .VisibleLabelsIn(name)
                    .Select(label => label.VisibleText)
                    .FirstOrDefault(shown => shown.Length > 0)
            )
                is null
                ? $"No label in \"{name}\" shows any text."
                : null
        );
        return text!;
    }

    /// <summary>Waits until a label on or under the object is drawn in the colour, whatever its transparency.</summary>
    public void ExpectTint(string name, Color colour) =>
        Until(() =>
        {
            var tints = UIQueries.VisibleLabelsIn(name).Select(label => label.Color.ToHex()).ToList();
            return tints.Contains(colour.ToHex())
                ? null
                : $"No label in \"{name}\" is {colour.ToHex()}. They are: {string.Join(" | ", tints)}";
        });

    /// <summary>Lets real time pass.</summary>
    public void Pause(float seconds)
    {
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end; )
            step();
    }

    /// <summary>Runs frames until there is nothing to complain of, or fails with the last complaint.</summary>
    public void Until(Func<string?> complaint)
    {
        for (var end = Clock.RealTime + Patience; complaint() is { } standing; step())
        {
            if (Clock.RealTime >= end)
                throw new StepFailedException(standing);
        }
    }

    private static Vector2 Centre(ISceneNode node)
    {
        UILayout.RebuildAll();
        return node.AsRect().WorldPoint(Align.Center);
    }

    private static string? Obstacle(SceneObject target)
    {
        if (target.Transform is not UIRect || !UIQueries.IsSettled(target))
            return $"{target} is not on screen.";

        // A player scrolls to what they want to press.
        if (
            target.Parent?.GetInParents<ScrollView>() is { IsLive: true } scroll
            && !scroll.Viewport.Contains(Centre(target))
        )
            scroll.CenterOn(target);

        // Hit-testing knows no screen edge, and a player cannot touch past one.
        if (!new Rect(Vector2.Zero, Display.Size).Contains(Centre(target)))
            return $"{target} is off screen.";

        var hit = UIInput.ObjectAt(Centre(target));
        if (hit is null || !(hit.IsWithin(target) || (target.IsWithin(hit) && hit.Get<Control>() is not null)))
            return hit is null || target.IsWithin(hit)
                ? $"{target} takes no touches."
                : $"{target} is covered by {hit}.";

        return hit.GetInParents<Control>() switch
        {
            { IsUsable: false } => $"{target} is disabled.",
            Button { IsBound: false } button
                when button.GetType() == typeof(Button) && button.GetAll<IPointerHandler>().Count == 1 =>
                $"{target} is bound to nothing.",
            _ => null,
        };
    }

    /// <summary>Waits until one of the candidates can be pressed, and gives the place.</summary>
    private Vector2 Reach(string name, Func<IEnumerable<SceneObject>> candidates)
    {
        var point = Vector2.Zero;
        Until(() =>
        {
            var complaint = $"\"{name}\" is not there.";
            foreach (var candidate in candidates().ToList())
            {
                complaint = Obstacle(candidate);
                if (complaint is not null)
                    continue;
                point = Centre(candidate);
                break;
            }
            return complaint;
        });
        return point;
    }

    private void Send(InputEvent input)
    {
        Controls.Push(input);
        step();
    }
}
