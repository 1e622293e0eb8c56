namespace Tumbleroo.Engine.Timing;

/// <summary>The places in a frame where a system that is not a component can work, in the order in which they come.</summary>
public enum FramePhase
{
    /// <summary>This frame's input is known and no tick has run: the interface takes its clicks, sockets are read.</summary>
    Input,

    /// <summary>Before the components' fixed step, once a tick.</summary>
    BeforeFixedStep,

    /// <summary>After the components' fixed step, once a tick.</summary>
    AfterFixedStep,

    /// <summary>After frame hooks, routines and tweens; before the late-frame hooks.</summary>
    Animation,

    /// <summary>After the late-frame hooks.</summary>
    Layout,

    /// <summary>After destruction. What the scene holds now is what gets drawn.</summary>
    EndOfFrame,
}
