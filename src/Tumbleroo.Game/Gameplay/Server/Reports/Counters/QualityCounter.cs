/*
 * Reports the graphics and effects quality levels, automatic and selected. The four values are
 * read once, when the counter is built, so a change during the race does not show in ToJSON.
 */
namespace Tumbleroo.Gameplay.Server;

public sealed class QualityCounter(ControlledRunnerPlayer player) : PlayerRegistryCounter(player)
{
    public const string AUTO_GRAPHICS = "gfx_auto";
    public const string GRAPHICS = "gfx_selected";
    public const string AUTO_EFFECTS = "fx_auto";
    public const string EFFECTS = "fx_selected";

    /// <summary>
    /// Outside a single-player match Own is null and the four fields fall back to the enum's zero
    /// value, which the report writes like a real level.
    /// </summary>
    private readonly QualityLevel graphicsQualityAuto = Own?.GetGraphicsAutoQualityLevel() ?? default;
    private readonly QualityLevel graphicsQuality = Own?.GraphicsQuality ?? default;
    private readonly QualityLevel fxQualityAuto = Own?.GetEffectsAutoQualityLevel() ?? default;
    private readonly QualityLevel fxQuality = Own?.EffectsQuality ?? default;

    /// <summary>This device's levels are the player's only in a single-player match.</summary>
    private static GameQualityManager? Own => GlobalResources.IsSinglePlayer ? GameQualityManager.Instance : null;

    public override void ToJSON(JObject json)
    {
        json[AUTO_GRAPHICS] = (int)graphicsQualityAuto;
        json[GRAPHICS] = (int)graphicsQuality;
        json[AUTO_EFFECTS] = (int)fxQualityAuto;
        json[EFFECTS] = (int)fxQuality;
    }
}
