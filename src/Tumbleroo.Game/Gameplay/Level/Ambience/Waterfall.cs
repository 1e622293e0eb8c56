namespace Tumbleroo.Gameplay.Level;

/// <summary>Pulses two sets of splashes in turn.</summary>
public sealed class Waterfall : Component
{
    /// <summary>Shared by all the level's waterfalls.</summary>
    public required Material waterMaterial;

    /// <summary>The one that scrolls the water for them all.</summary>
    public bool IsSuperWaterfall;
    public required float waterSpeed;
    public required Transform[] splashes1;
    public required Transform[] splashes2;
    public required float minSplashesSize;

    /// <summary>Half of what they grow by.</summary>
    public required float maxSplashesSize;
    public required float splashes1ScaleSpeed;
    public required float splashes2ScaleSpeed;

    protected override void OnFrame()
    {
        if (!Display.IsDrawing)
            return;
        if (IsSuperWaterfall)
            waterMaterial.TextureOffset = new(waterMaterial.TextureOffset.X + waterSpeed * Clock.Delta, 0);
        Pulse(splashes1, Clock.Time * splashes1ScaleSpeed);
        Pulse(splashes2, Clock.Time * splashes2ScaleSpeed + MathF.PI);
    }

    private void Pulse(Transform[] splashes, float phase)
    {
        var size = minSplashesSize + maxSplashesSize * (1 + MathF.Sin(phase));
        foreach (var splash in splashes)
            splash.LocalScale = new(size, size, 1);
    }
}
