namespace Tumbleroo.Engine.UI;

/// <summary>How a view or popup comes and goes, in real seconds.</summary>
/// <param name="Pose">Poses the panel for a presence from 0, gone, to 1, fully there.</param>
public sealed record PanelTransition(float ShowSeconds, float HideSeconds, Action<Panel, float> Pose)
{
    public static PanelTransition None { get; } = new(0, 0, SetAlpha);

    public static PanelTransition Fade { get; } = new(0.2f, 0.12f, SetAlpha);

    /// <summary>The panel fades in while its body swells a little past its size.</summary>
    public static PanelTransition Pop { get; } =
        new(
            0.3f,
            0.16f,
            (panel, presence) =>
            {
                SetAlpha(panel, presence * 2);
                var eased = panel.State == PanelState.Hiding ? presence : Eases.OutBack(presence);
                panel.Body?.SceneObject.Transform.LocalScale = new Vector3(Scalar.LerpUnclamped(0.7f, 1, eased));
            }
        );

    /// <summary>The panel fades in while its body slides from this far away to the anchored position (0, 0).</summary>
    public static PanelTransition Slide(Vector2 from) =>
        new(
            0.28f,
            0.18f,
            (panel, presence) =>
            {
                SetAlpha(panel, presence * 2);
                panel.Body?.AsRect().AnchoredPosition = from * (1 - Eases.OutCubic(presence));
            }
        );

    private static void SetAlpha(Panel panel, float alpha) => UIGroup.Of(panel).Alpha = alpha;
}
