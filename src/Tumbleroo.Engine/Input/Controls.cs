using System.Runtime.InteropServices;

namespace Tumbleroo.Engine.Input;

/// <summary>This frame's input, as events in order and as the state that they leave.</summary>
public static class Controls
{
    private static readonly Queue<InputEvent> queued = [];
    private static readonly List<InputEvent> events = [];
    private static readonly HashSet<Key> held = [];
    private static readonly List<Finger> fingers = [];

    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(events);

    /// <summary>In pixels of the window, from its bottom left corner.</summary>
    public static Vector2 Pointer { get; private set; }

    /// <summary>How far the pointer moved during this frame.</summary>
    public static Vector2 PointerDelta { get; private set; }

    public static Vector2 Wheel { get; private set; }

    /// <summary>A touch began this frame, even if it has ended again.</summary>
    public static bool TouchBegan { get; private set; }

    /// <summary>Where the latest touch began.</summary>
    public static Vector2 TouchOrigin { get; private set; }

    public static bool TouchEnded { get; private set; }

    public static bool IsTouching { get; private set; }

    /// <summary>The fingers on a touch screen, in the order they touched down, with those lifted in this frame.</summary>
    public static ReadOnlySpan<Finger> Fingers => CollectionsMarshal.AsSpan(fingers);

    public static bool WasPressed(Key key) => events.Contains(new InputEvent(InputKind.KeyDown, Key: key));

    public static bool WasReleased(Key key) => events.Contains(new InputEvent(InputKind.KeyUp, Key: key));

    public static bool IsHeld(Key key) => held.Contains(key);

    /// <summary>Held now or earlier in this frame. A modifier is asked for so, because a whole chord can fit in one slow frame.</summary>
    public static bool WasHeld(Key key) => IsHeld(key) || WasReleased(key);

    /// <summary>
    /// Held just after this frame's event at the index. A key handler asks so: in a slow frame, Home and a Shift
    /// pressed after it arrive together, and Home must not read as Shift and Home.
    /// </summary>
    public static bool WasHeldAt(Key key, int index)
    {
        var isHeld = IsHeld(key);
        for (var later = events.Count - 1; later > index; later--)
        {
            if (events[later].Key == key && events[later].Kind is InputKind.KeyDown or InputKind.KeyUp)
                isHeld = events[later].Kind == InputKind.KeyUp;
        }
        return isHeld;
    }

    /// <summary>Queues an event for the next frame. The window calls it, and so does whatever plays the game in its place.</summary>
    public static void Push(InputEvent input) => queued.Enqueue(input);

    internal static void BeginFrame()
    {
        var pointerBefore = Pointer;
        events.Clear();
        (TouchBegan, TouchEnded, Wheel) = (false, false, Vector2.Zero);
        fingers.RemoveAll(static finger => finger.Ended);
        foreach (ref var finger in CollectionsMarshal.AsSpan(fingers))
            finger = finger with { Delta = Vector2.Zero, Began = false };

        // A second press within one slow frame waits for the next, so that a double tap is never read as one.
        while (queued.TryPeek(out var input) && !RepeatsAPress(input))
            Apply(queued.Dequeue());
        PointerDelta = Pointer - pointerBefore;
    }

    internal static void Reset()
    {
        queued.Clear();
        held.Clear();
        fingers.Clear();
        IsTouching = false;
        BeginFrame();
    }

    private static bool RepeatsAPress(InputEvent input) =>
        (input.Kind == InputKind.TouchBegan && TouchBegan)
        || (input.Kind == InputKind.KeyDown && WasPressed(input.Key));

    private static void Apply(InputEvent input)
    {
        events.Add(input);
        switch (input.Kind)
        {
            case InputKind.TouchBegan:
                (TouchBegan, IsTouching, TouchOrigin, Pointer) = (true, true, input.Position, input.Position);
                break;
            case InputKind.Moved:
                Pointer = input.Position;
                break;
            case InputKind.TouchEnded:
                (TouchEnded, IsTouching, Pointer) = (true, false, input.Position);
                break;
            case InputKind.Wheel:
                Wheel += input.Wheel;
                break;
            case InputKind.KeyDown:
                held.Add(input.Key);
                break;
            case InputKind.KeyUp:
                held.Remove(input.Key);
                break;
            case InputKind.FingerDown:
                if (IndexOfFinger(input.Finger) is var known and >= 0)
                    fingers.RemoveAt(known);
                fingers.Add(new Finger(input.Finger, input.Position, Vector2.Zero, Began: true, Ended: false));
                break;
            case InputKind.FingerMoved or InputKind.FingerUp:
                MoveFinger(input.Finger, input.Position, input.Kind == InputKind.FingerUp);
                break;
        }
    }

    private static int IndexOfFinger(long id)
    {
        for (var i = 0; i < fingers.Count; i++)
        {
            if (fingers[i].Id == id)
                return i;
        }
        return -1;
    }

    private static void MoveFinger(long id, Vector2 position, bool lifts)
    {
        var index = IndexOfFinger(id);
        if (index < 0)
            return;
        var finger = fingers[index];
        fingers[index] = finger with
        {
            Position = position,
            Delta = finger.Delta + position - finger.Position,
            Ended = finger.Ended || lifts,
        };
    }
}
