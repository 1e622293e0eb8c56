using System.Runtime.InteropServices;
using Tumbleroo.Engine.Animation;
using Tumbleroo.Gameplay.Items;
using Tumbleroo.Gameplay.Level;
using static Tumbleroo.Gameplay.Characters.CharacterModelController;
using static Tumbleroo.Gameplay.Match.FogController;
using static Tumbleroo.Gameplay.Match.GameplayMusicManager;

namespace Tumbleroo.Gameplay.Match;

/// <summary>
/// Library code over the game's own enums and structs is not in the ready-compiled images: each of these would be
/// compiled in the frame that first needs it, the first screen effect costing ~5 ms. Touching them once while the
/// level loads compiles exactly these, on throwaway objects, so nothing in the race sees it.
/// </summary>
internal static class RaceCollectionsWarmUp
{
    private static bool done;

    public static void Run()
    {
        if (done)
            return;
        done = true;
        ScreenEffects();
        Lookups();
        Ribbons();
    }

    private static void ScreenEffects()
    {
        SortedSet<CameraEffectType> active = [];
        for (var type = CameraEffectType.GRAVITY_WAVES; type >= CameraEffectType.FOG; type--)
            active.Add(type);
        _ = active.Contains(CameraEffectType.FOG) && active.Max == CameraEffectType.GRAVITY_WAVES;
        for (var type = CameraEffectType.FOG; type <= CameraEffectType.GRAVITY_WAVES; type++)
            active.Remove(type);

        var byEffect = new Dictionary<CameraEffectType, object> { [CameraEffectType.FOG] = string.Empty };
        foreach (var _ in byEffect.Values) { }
        _ = byEffect.GetValueOrDefault(CameraEffectType.BLIZZARD);

        var fogs = new Dictionary<FogEffectType, object> { [FogEffectType.FOG] = string.Empty };
        _ = fogs.GetValueOrDefault(FogEffectType.FOG) ?? fogs.GetValueOrDefault(FogEffectType.FROZEN);
        _ = new List<FogActivationData>().MaxBy(waiting => waiting.priority);

        var lowPass = new Dictionary<LowPassType, float> { [LowPassType.NONE] = 0 };
        _ = lowPass[LowPassType.NONE] + lowPass.GetValueOrDefault(LowPassType.FOG);
    }

    private static void Lookups()
    {
        var weapons = new Dictionary<Weapon, object> { [default] = string.Empty };
        _ = weapons.TryGetValue(default, out _);
        _ = new List<EntityTag> { default }.Contains(default);

        int[] ids = [0];
        _ = ((IList<int>)ids)[0];
        _ = new EntityTag?(default).Value;
        _ = Array.Exists([new Condition()], static condition => condition.Min > condition.Max);
        IReadOnlyDictionary<int, object> byId = new Dictionary<int, object> { [0] = string.Empty };
        IReadOnlyDictionary<long, object> byLongId = new Dictionary<long, object> { [0] = string.Empty };
        _ = byId.GetValueOrDefault(0) ?? byId.GetValueOrDefault(1, string.Empty);
        _ = byLongId.GetValueOrDefault(0) ?? byLongId.GetValueOrDefault(1, string.Empty);
        _ = new Dictionary<int, int>().GetValueOrDefault(0, 0) + new Dictionary<int, float>().GetValueOrDefault(0, 0);

        var effect = new CastFogEffect(1);
        _ = effect.Of([0f]) + effect.Of([0]);
        _ = effect.Of([Color.White]);
    }

    private static void Ribbons()
    {
        using var ribbon = ScratchList<RibbonPoint>.Rent();
        ribbon.Items.Add(default);
        _ = (ReadOnlySpan<RibbonPoint>)CollectionsMarshal.AsSpan(ribbon.Items);
    }
}
