namespace Tumbleroo.Engine.UI;

/// <summary>Hands each frame's input to the interface, before any tick or frame hook runs.</summary>
public static class UIInput
{
    private static PointerRouter router = new();
    private static bool isStarted;

    /// <summary>What has the keyboard.</summary>
    public static IFocusHandler? Focused
    {
        get;
        set
        {
            if (field == value)
                return;
            (var before, field) = (field, value);
            if (before is Component { IsDestroyed: false })
                before.OnBlur();
            if (field == value)
                value?.OnFocus();
        }
    }

    /// <summary>The interface took the latest touch, even if what it touched has gone since.</summary>
    public static bool CaughtTouch => router.PressWasCaught;

    /// <summary>The frontmost object that catches touches at a point of the window.</summary>
    public static SceneObject? ObjectAt(Vector2 point)
    {
        UILayout.RebuildAll();
        return HitTest.At(point);
    }

    /// <summary>Where this frame's touch began, it answers as things stood before the touch had its effect.</summary>
    public static bool IsOverUI(Vector2 point) =>
        Controls.TouchBegan && point == Controls.TouchOrigin ? CaughtTouch : ObjectAt(point) is not null;

    /// <summary>The index in this frame's events of the one being handed out; past the last outside of that.</summary>
    internal static int RoutedIndex { get; private set; } = int.MaxValue;

    internal static void Start()
    {
        if (isStarted)
            return;
        isStarted = true;
        FrameLoop.Add(FramePhase.Input, Process);
        FrameLoop.Resetting += () => (router, Focused) = (new PointerRouter(), null);
    }

    private static void Process()
    {
        if (Focused is Component { IsLive: false } or { CanFocus: false })
            Focused = null;
        var events = Controls.Events;
        for (RoutedIndex = 0; RoutedIndex < events.Length; RoutedIndex++)
            Guard.Run(Route, events[RoutedIndex]);
        RoutedIndex = int.MaxValue;
        router.RefreshHover();
    }

    private static void Route(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.TouchBegan:
                router.Press(input.Position);
                break;
            case InputKind.Moved:
                router.Move(input.Position);
                break;
            case InputKind.TouchEnded:
                router.Lift(input.Position);
                break;
            case InputKind.Wheel:
                router.Turn(input.Wheel);
                break;
            case InputKind.KeyDown or InputKind.KeyRepeat or InputKind.Text:
                if (Focused?.OnKey(input) != true && input is { Kind: InputKind.KeyDown, Key: Key.Escape })
                    BackButton.Press();
                break;
        }
    }
}
