/*
 * Builds the hook and the missile, one template per level, out of a mesh, particles and sounds.
 * Neither goes through Giving, so they get no trigger or effect here; the missile carries the
 * small blast of its own level instead.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Content.Props.ItemParts;

namespace Tumbleroo.Content.Props;

/// <summary>The hook and the missile, which pick their victim and so need no collider.</summary>
public static class Hunters
{
    public static ITemplate<ItemObject>[] Hooks { get; } = ByLevel(BuildHook);
    public static ITemplate<ItemObject>[] Missiles { get; } = ByLevel(BuildMissile);

    internal static ParticleSystem TeleportFlash() =>
        ItemParticles.Shower(16, StockSprites.Sparkle, 9, Palette.Secondary, Color.White);

    private static Hook BuildHook(int level)
    {
        var head = Inked(ItemMeshes.Grapples[level - 1]).Inactive();
        // Gets a tint but no mesh here, and starts hidden like the head.
        var cable = new MeshRenderer { Tint = Color.Hex(0x7A4A2B) }.Inactive();
        return new Hook
        {
            model = head.SceneObject,
            cable = cable,
            cableThickness = 0.08f,
        }
            .Networked("Hook", head, cable)
            .Also(Sounding("HookShot"));
    }

    private static Missile BuildMissile(int level)
    {
        // The nose points along z, so a negative z puts the flame behind the tail.
        var fire = ItemParticles.Exhaust(1.1f).At(0, 0, -1.1f);
        var model = Inked(ItemMeshes.Missiles[level - 1]).Holding(fire).Also(Sounding("MissileFlight", loops: true));
        // The missile's own speaker starts without a clip, and the lock sound is handed over
        // separately. Teleporting has a source of its own, so neither sound has to replace the
        // other.
        var (speaker, teleportSpeaker, flash) = (Speaker(), Speaker("ItemTeleport"), TeleportFlash());
        return new Missile
        {
            model = model.SceneObject,
            fireTrail = fire.SceneObject,
            audioSource = speaker,
            targetAcquiredClip = SoundBank.Get("MissileLock"),
            teleportParticleSystem = flash,
            teleportSource = teleportSpeaker,
            explosion = Blasts.Small[level - 1],
        }
            .Networked("Missile", model, flash, teleportSpeaker)
            .Also(speaker);
    }
}
