/*
 * Rebuilds the effect passes of its camera late in each frame from the manager's active set, and
 * takes them out when it is disabled.
 */
namespace Tumbleroo.Gameplay.Match;

/// <summary>Gives its camera a pass for each active screen effect. It is enabled only while there is one.</summary>
public sealed class CameraPostProcessingEffectsRenderer : Component
{
    private CameraPostProcessingEffectManager Manager => field ??= this.Require<CameraPostProcessingEffectManager>();
    private List<ScreenMaterial> Passes => field ??= this.Require<Camera>().Passes;

    protected override void OnCreate()
    {
        Manager.SetPostProcessingEnabled += enabled => Enabled = enabled;
        Enabled = false;
    }

    protected override void OnLateFrame()
    {
        // Without this the passes would pile up frame by frame.
        RemovePasses();
        // Going up through the enum's values puts the passes in drawing order, whichever effect
        // was activated first.
        for (var type = CameraEffectType.FOG; type <= CameraEffectType.GRAVITY_WAVES; type++)
        {
            if (Manager.ActiveEffects.Contains(type))
                Passes.Add(Manager.GetEffectMaterial(type));
        }
    }

    protected override void OnDisable() => RemovePasses();

    private void RemovePasses()
    {
        foreach (var effect in Manager.effects.Values)
            Passes.Remove(effect.material);
    }
}
