/*
 * Turns dropdown indices into engine quality figures, by arithmetic or by table; skin weights and
 * the particle budget ignore an index outside their range, while the other setters pass on what
 * they compute.
 */
namespace Tumbleroo.Tools;

/// <summary>Sets the engine's quality figures directly, past the player's quality level. Each takes its dropdown's index.</summary>
public static class QualityTesting
{
    private static readonly int[] particleBudgets = [4, 16, 64, 512, 1024];

    /// <summary>
    /// Runs backwards: index 0 gives a limit of 2, index 2 gives 0.
    /// </summary>
    public static void SetTextureRes(int index) => Quality.MipLimit = 2 - index;

    public static void SetAntialiasing(int index) => Quality.Samples = 2 * index;

    public static void SetAnisotropicTex(int index) => Quality.IsAnisotropic = index != 0;

    public static void SetPixelLightCount(int index) => Quality.PixelLightCount = index;

    public static void SetSkinWeights(int index)
    {
        // Indices 0, 1 and 2 give 1, 2 and 4 bones.
        if (index is >= 0 and <= 2)
            Quality.BonesPerVertex = 1 << index;
    }

    public static void SetVSync(int index) => Quality.VSyncCount = index;

    public static void SetParticleBugdget(int index)
    {
        if (index >= 0 && index < particleBudgets.Length)
            Quality.ParticleBudget = particleBudgets[index];
    }
}
