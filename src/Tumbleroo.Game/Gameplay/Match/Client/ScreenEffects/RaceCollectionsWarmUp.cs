/*
 * Performs, once per process, the collection and lookup operations that the race uses on its own
 * types, and throws the results away. Run is the way in, and CameraPostProcessingEffectManager
 * calls it as it is created. The runtime compiles generic code separately for each struct or enum
 * argument but shares it between classes, so the key and element types here must match those in
 * the race, while plain object can stand in for a class. A new collection over a game enum or
 * struct needs its own lines here to be covered.
 */
using System.Runtime.InteropServices;
using Tumbleroo.Engine.Animation;
using Tumbleroo.Gameplay.Characters;
using Tumbleroo.Gameplay.Items;
using Tumbleroo.Gameplay.Level;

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
        // Set before the work, so a step that throws is not tried again by the next match.
        done = true;
        ScreenEffects();
        Lookups();
        Ribbons();
    }

    private static void ScreenEffects()
    {
        SortedSet<CameraEffectType> active = [];
        // Adding from the highest down makes the sorted tree rotate at the third value, so its
        // balancing code runs as well.
        for (var type = CameraEffectType.GRAVITY_WAVES; type >= CameraEffectType.FOG; type--)
            active.Add(type);
        // Max is read only because FOG was added above: if Contains were false, && would skip it.
        _ = active.Contains(CameraEffectType.FOG) && active.Max == CameraEffectType.GRAVITY_WAVES;
        for (var type = CameraEffectType.FOG; type <= CameraEffectType.GRAVITY_WAVES; type++)
            active.Remove(type);

        var byEffect = new Dictionary<CameraEffectType, object> { [CameraEffectType.FOG] = string.Empty };
        foreach (var _ in byEffect.Values) { }
        _ = byEffect.GetValueOrDefault(CameraEffectType.BLIZZARD);

        var fogs = new Dictionary<FogController.FogEffectType, object>
        {
            [FogController.FogEffectType.FOG] = string.Empty,
        };
        _ =
            fogs.GetValueOrDefault(FogController.FogEffectType.FOG)
            ?? fogs.GetValueOrDefault(FogController.FogEffectType.FROZEN);
        // The list may be empty because FogActivationData is a class: MaxBy then returns null,
        // where for a struct it would throw.
        _ = new List<FogController.FogActivationData>().MaxBy(waiting => waiting.priority);

        var lowPass = new Dictionary<GameplayMusicManager.LowPassType, float>
        {
            [GameplayMusicManager.LowPassType.NONE] = 0,
        };
        // The indexer throws on a missing key, so NONE has to be in the dictionary; FOG is missing
        // and gives 0.
        _ =
            lowPass[GameplayMusicManager.LowPassType.NONE]
            + lowPass.GetValueOrDefault(GameplayMusicManager.LowPassType.FOG);
    }

    private static void Lookups()
    {
        var weapons = new Dictionary<CharacterModelController.Weapon, object> { [default] = string.Empty };
        _ = weapons.TryGetValue(default, out _);
        _ = new List<EntityTag> { default }.Contains(default);

        int[] ids = [0];
        // Reading through IList goes by way of the array's interface methods, which a plain ids[0]
        // would not touch.
        _ = ((IList<int>)ids)[0];
        // The constructor makes a nullable that holds a value, so Value does not throw; a plain
        // default would be empty.
        _ = new EntityTag?(default).Value;
        _ = Array.Exists([new Condition()], static condition => condition.Min > condition.Max);
        // The int and long keys each need a lookup of their own, as their code is not shared.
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
        // The cast runs the conversion from Span to ReadOnlySpan for this struct. The span looks
        // straight into the list's storage, so it must not outlive the rented list.
        _ = (ReadOnlySpan<RibbonPoint>)CollectionsMarshal.AsSpan(ribbon.Items);
    }
}
