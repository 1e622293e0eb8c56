/*
 * Gives a raised button its look for each control state. Buttons makes one skin per button and
 * subscribes Show to its state changes; the skin remembers how deep the button is sunk and its
 * padding at rest.
 */
namespace Tumbleroo.Content.Kit;

/// <summary>Brightens a raised button under the pointer, sinks it onto its shadow when pressed, and greys it out.</summary>
internal sealed class ButtonSkin(LayoutGroup content, Insets padding, Image face, Image light, DropShadow shadow)
{
    private const float TRAVEL = 7;

    private float sunk;

    public static ScreenMaterial Light { get; } =
        new(
            new ScreenShader(
                "Light",
                "vec4 shade(vec2 uv, vec4 tint) { return vec4(texture(uTexture, uv).rgb * tint.a + 0.3 * tint.a * texture(uTexture, uv).a, 0.0); }"
            )
        );

    public void Show(ControlState state)
    {
        var depth = state == ControlState.Pressed ? TRAVEL : 0;
        // At rest the padding is read afresh, so changes made since are kept; while sunk, the
        // remembered one is used, or the travel would add up. Top gains the 7 that bottom loses,
        // so the height stays.
        var resting = sunk == 0 ? content.Padding : padding;
        (padding, sunk) = (resting, depth);
        content.Padding = resting with { Top = resting.Top + depth, Bottom = resting.Bottom - depth };
        face.UIRect.AnchoredPosition = new Vector2(0, -depth);
        face.Color = Color.White.Darker(depth > 0 ? 0.1f : 0);
        shadow.Offset = new Vector2(0, depth - TRAVEL);
        (light.Sprite, light.Alpha) = (face.Sprite, state == ControlState.Hovered ? 0.12f : 0);
        UIGroup.Of(content).Grey = state == ControlState.Disabled ? 1 : 0;
    }
}
