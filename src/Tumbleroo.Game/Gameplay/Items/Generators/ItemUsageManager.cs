using static Tumbleroo.Gameplay.Items.ItemType;

namespace Tumbleroo.Gameplay.Items;

/// <summary>Turns the item in a racer's slot into what it does. Host only, and before the slot is spent.</summary>
public static class ItemUsageManager
{
    public static void UseCurrentItem(ControlledRunnerPlayer player)
    {
        var type = player.ItemManager.CurrentItemCollection?.ItemType ?? NONE;
        Action<ControlledRunnerPlayer, int>? generate = type switch
        {
            BANANARANG or TWO_BANANARANGS or THREE_BANANARANGS => static (user, _) =>
                ProjectileGenerators.Bananarang(user),
            BOMBONUT or BOMBONUT_2 => ProjectileGenerators.Bombonut,
            BAZOOKA or BAZOOKA_2 => ProjectileGenerators.Bazooka,
            TRAP or TRAP_2 => ProjectileGenerators.Trap,
            JELLY_GUN or JELLY_GUN_2 => ProjectileGenerators.JellyBlock,
            TOXIC_BOMB or TOXIC_BOMB_2 => static (user, level) =>
                ProjectileGenerators.ToxicBomb(user, user.Character.RunningRight, level),
            HOOK or HOOK_2 => HookGenerator.Generate,
            MISSILE or MISSILE_2 => ObjectGenerators.Missile,
            FAKE_ITEM_BOX or FAKE_ITEM_BOX_2 => ObjectGenerators.FakeItemBox,
            ItemType.UFO => static (user, _) => ObjectGenerators.UFO(user),
            _ => null,
        };
        if (generate is null)
            AbstractItemGenerator.Generate(player, type);
        else
            generate(player, type.Level);
    }
}
