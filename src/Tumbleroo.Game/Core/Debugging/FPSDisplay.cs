/*
 * Each enabled frame smooths the frame time, looks for a new touch in a left corner that toggles
 * show, and applies show to the box. While shown, TakeReading rewrites the whole text once per
 * quarter second at most, from the smoothed time and the process's memory figures. Disabling hides
 * the box but leaves show as it was, so enabling brings back the same state.
 */
using System.Globalization;

namespace Tumbleroo.Core;

/// <summary>Frame time, memory and resolution. While it is enabled, a touch in a left corner shows or hides them.</summary>
public sealed class FPSDisplay : Component
{
    private const string FSP_DISP = "{0:0.0} ms ({1:0.} fps)";

    // One step above the float nearest to a millionth.
    private const float B_TO_MB = 1.0000001111620804e-6f;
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
        // Closes a tenth of the gap each frame: from a steady 16 ms, one frame of 36 ms gives 18
        // ms.
        deltaTime += (Clock.RealDelta - deltaTime) * SMOOTHING;
        var touch = Controls.TouchOrigin;
        if (Controls.TouchBegan && IsNearEdge(touch.X) && (IsNearEdge(touch.Y) || IsNearEdge(Display.Height - touch.Y)))
            show = !show;
        box.SceneObject.Active = show;
        if (show && Clock.RealTime >= nextReading)
            TakeReading();
    }

    /// <summary>
    /// Strict at both ends, so neither 0 nor clickAreaSize itself counts as near.
    /// </summary>
    private bool IsNearEdge(float distance) => distance > 0 && distance < clickAreaSize;

    private void TakeReading()
    {
        nextReading = Clock.RealTime + SECONDS_BETWEEN_READINGS;
        var (used, heap) = (GC.GetTotalMemory(false), GC.GetGCMemoryInfo().TotalCommittedBytes);
        var reserved = Environment.WorkingSet;
        // The committed size dates from the last collection, so used may exceed it; taking the
        // larger keeps unused from going negative.
        heap = Math.Max(heap, used);
        var unused = heap - used;
        var rendered = Display.Size * Quality.RenderScale;
        string[] lines =
        [
            Line(FSP_DISP, deltaTime * 1000, 1 / deltaTime),
            Line("Total Allocated Memory: {0:0} MB", (reserved - unused) * B_TO_MB),
            Line("{0:0} MB", heap * B_TO_MB),
            Line("{0:0} MB", used * B_TO_MB),
            Line("Total Reserved Memory: {0:0} MB", reserved * B_TO_MB),
            Line("Total Unused Memory: {0:0} MB", unused * B_TO_MB),
            Line("Screen Resolution: {0:0} x {1:0} px", initialResolution.Width, initialResolution.Height),
            Line("Render Resolution: {0:0} x {1:0} px", rendered.X, rendered.Y),
        ];
        text.Text = string.Join('\n', lines);
    }

    private static string Line(string format, params object[] figures) =>
        string.Format(CultureInfo.InvariantCulture, format, figures);
}
