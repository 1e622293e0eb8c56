namespace Tumbleroo.Tools;

/// <summary>Sets the engine's quality figures directly, past the player's quality level. Each takes its dropdown's index.</summary>
public static class QualityTesting
{
    public static void SetTextureRes(int index) => Quality.MipLimit = 2 - index;

    public static void SetAntialiasing(int index) => Quality.Samples = 2 * index;

    public static void SetAnisotropicTex(int index) => Quality.IsAnisotropic = index != 0;

    public static void SetVSync(int index) => Quality.VSyncCount = index;
}
