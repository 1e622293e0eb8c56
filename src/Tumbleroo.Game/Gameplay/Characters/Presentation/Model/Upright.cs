namespace Tumbleroo.Gameplay.Characters;

/// <summary>Keeps its object square to the world however its parent turns, as a label over a racer should be.</summary>
public sealed class Upright : Component
{
    protected override void OnLateFrame()
    {
        // The parent is drawn between two ticks, and it is that pose which must be undone.
        if (Display.IsDrawing && Matrix4x4.Decompose(Transform.Parent!.DrawnMatrix, out _, out var rotation, out _))
            Transform.LocalRotation = Quaternion.Conjugate(rotation);
    }
}
