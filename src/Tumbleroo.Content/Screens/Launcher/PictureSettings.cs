/*
 * Builds a popup with one dropdown for each quality setting. The factory turns the engine's
 * current figures into option indexes, and Line shows them and sends later choices to a handler as
 * an index. Particles go through SetParticleBudget, which adds an unlimited option to the listed
 * budgets.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The launcher's popup for trying the engine's quality figures out.</summary>
internal static class PictureSettings
{
    public const string NAME = "PictureSettings";

    // As the handler has them, and then no budget at all, as a run starts.
    private static readonly int[] particleBudgets = [4, 16, 64, 512, 1024];

    public static readonly Template<Popup> Popup = new(() =>
    {
        var off = Localizer.Translate("launcher/picture/off");
        // The third argument is the option to show. A MipLimit of 2 gives 2 - 2 = 0, "1/4"; 4
        // samples give 4 / 2 = 2, "4x"; 1, 2 and 4 bones give 0, 1 and 2 by whole division. More
        // than four lights show as "4". A budget of 64 is index 2, and one not listed falls to 5,
        // the unlimited option, which must stay equal to the array's length.
        var lines = Column(
            24,
            Line("textures", QualityTesting.SetTextureRes, 2 - Quality.MipLimit, "1/4", "1/2", "1/1"),
            Line("smoothing", QualityTesting.SetAntialiasing, Quality.Samples / 2, off, "2x", "4x"),
            Line("anisotropic", QualityTesting.SetAnisotropicTex, Quality.IsAnisotropic ? 1 : 0, off, "8x"),
            Line(
                "lights",
                QualityTesting.SetPixelLightCount,
                Math.Min(Quality.PixelLightCount, 4),
                "0",
                "1",
                "2",
                "3",
                "4"
            ),
            Line("bones", QualityTesting.SetSkinWeights, Quality.BonesPerVertex / 2, "1", "2", "4"),
            Line("vsync", QualityTesting.SetVSync, Quality.VSyncCount, off, "1/1", "1/2"),
            Line(
                "particles",
                SetParticleBudget,
                Array.IndexOf(particleBudgets, Quality.ParticleBudget) is var i and >= 0 ? i : 5,
                [.. particleBudgets.Select(budget => $"{budget}"), Localizer.Translate("launcher/picture/unlimited")]
            )
        );
        return Frames.Modal("launcher/picture", lines.Wide(820));
    });

    /// <summary>
    /// Indexes 0 to 4 are passed on as indexes, not as budgets, so the array must keep the
    /// handler's order. Index 5 has no entry there and lifts the limit directly.
    /// </summary>
    private static void SetParticleBudget(int index)
    {
        if (index < particleBudgets.Length)
            QualityTesting.SetParticleBugdget(index);
        else
            Quality.ParticleBudget = int.MaxValue;
    }

    private static StackLayout Line(string name, Action<int> apply, int chosen, params string[] options)
    {
        var dropdown = Fields.Dropdown(options).Named(name).Wide(300);
        // Set silently and before the handler is attached, so that opening the popup shows the
        // current figure without applying it again.
        dropdown.SetSilently(chosen);
        dropdown.Changed += apply;
        return Fields.Labelled($"launcher/picture/{name}", dropdown);
    }
}
