using System.Globalization;

namespace Tumbleroo.Core;

/// <summary>Frame time, memory and resolution. While it is enabled, a touch in a left corner shows or hides them.</summary>
public sealed class FPSDisplay : Component
{
    private const float B_TO_MB = 1e-6f;
    private const float SMOOTHING = 0.1f;
    private const float SECONDS_BETWEEN_READINGS = 0.25f;

    public required ISceneNode box;
    public required Label text;

    /// <summary>Pixels.</summary>
    public float clickAreaSize = 50;
    public bool show;

    private (int Width, int Height) initialResolution;
    private float deltaTime;
    private float nextReading;

    protected override void OnCreate()
    {
        initialResolution = (Display.Width, Display.Height);
        box.SceneObject.Active = false;
    }

    protected override void OnDisable() => box.SceneObject.Active = false;

    protected override void OnFrame()
    {
        deltaTime += (Clock.RealDelta - deltaTime) * SMOOTHING;
        var touch = Controls.TouchOrigin;
        if (Controls.TouchBegan && IsNearEdge(touch.X) && (IsNearEdge(touch.Y) || IsNearEdge(Display.Height - touch.Y)))
            show = !show;
        box.SceneObject.Active = show;
        if (show && Clock.RealTime >= nextReading)
            TakeReading();
    }

    private bool IsNearEdge(float distance) => distance > 0 && distance < clickAreaSize;

    private void TakeReading()
    {
        nextReading = Clock.RealTime + SECONDS_BETWEEN_READINGS;
        var (used, heap) = (GC.GetTotalMemory(false), GC.GetGCMemoryInfo().TotalCommittedBytes);
        var reserved = Environment.WorkingSet;
        heap = Math.Max(heap, used);
        var unused = heap - used;
        var rendered = Display.Size * Quality.RenderScale;
        text.Text = string.Create(
            CultureInfo.InvariantCulture,
            $"""
            {deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)
            Total Allocated Memory: {(reserved - unused) * B_TO_MB:0} MB
            Heap Size: {heap * B_TO_MB:0} MB
            Heap Used: {used * B_TO_MB:0} MB
            Total Reserved Memory: {reserved * B_TO_MB:0} MB
            Total Unused Memory: {unused * B_TO_MB:0} MB
            Screen Resolution: {initialResolution.Width} x {initialResolution.Height} px
            Render Resolution: {rendered.X:0} x {rendered.Y:0} px
            """
        );
    }
}
