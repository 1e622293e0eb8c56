namespace Tumbleroo.Engine.UI;

/// <summary>What an object inherits from those above it when it is drawn.</summary>
internal record struct PaintState(float PixelsPerUnit, Rect Clip, float Alpha = 1, float Grey = 0)
{
    public void Inherit(UIGroup group) => (Alpha, Grey) = (Alpha * group.Alpha, MathF.Max(Grey, group.Grey));
}
