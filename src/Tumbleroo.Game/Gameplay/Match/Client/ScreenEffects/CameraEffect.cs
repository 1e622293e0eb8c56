namespace Tumbleroo.Gameplay.Match;

/// <summary>An effect that colours the whole screen, in its two forms.</summary>
public sealed class CameraEffect
{
    /// <summary>A pass over the camera's picture.</summary>
    public required ScreenMaterial material;

    /// <summary>The cheaper form: a veil laid on top.</summary>
    public required ScreenMaterial uiMaterial;

    /// <summary>The uniform that fades it, from 0 to 1. Without one it does not fade.</summary>
    public string fadeParamName = "";
    public float fadeInTime;
    public float fadeOutTime;

    public bool UsingFadeInOut => fadeParamName != "";
}
