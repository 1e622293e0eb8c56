/*
 * Pictures each item in use between two racers, and the item boxes on a course of their own.
 * ShotsOf turns the moments that MomentsOf lists for an item into one shot each, and every shot
 * runs a fresh duel up to its moment. ShowBoxes needs no duel, only a racer who runs into a box.
 */
using Tumbleroo.Content.Props;
using Tumbleroo.Testing;
using static Tumbleroo.Gameplay.Items.ItemType;

namespace Tumbleroo.Harness.Shots;

/// <summary>Every item in action, setting off and at work. What is dropped, or clouds the screen, is seen by its victim.</summary>
internal sealed class ItemShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            .. Enum.GetValues<ItemType>().Where(item => item != NONE).SelectMany(ShotsOf),
            new("item-boxes", _ => ShowBoxes()),
        ];

    /// <summary>
    /// The index becomes a letter: TWO_BANANARANGS, with two moments, gives
    /// "item-two-bananarangs-a" and "item-two-bananarangs-b".
    /// </summary>
    private static IEnumerable<Shot> ShotsOf(ItemType item) =>
        MomentsOf(item)
            .Select(
                (seconds, i) =>
                    new Shot(
                        $"item-{item}-{(char)('a' + i)}".ToLowerInvariant().Replace('_', '-'),
                        _ =>
                        {
                            var lead = ItemDuel.LeadFor(item);
                            var asVictim = lead < 0 || item is FOG or FOG_2 or BLIZZARD or GRAVITY_AMPLIFIER;
                            // Seen by the victim, the roles swap: racer 1 uses the item, and the
                            // lead changes sign because it is now told from the other side. A lead
                            // of -8 would start the duel with 8.
                            var race = ItemDuel.Start(asVictim ? -lead : lead);
                            race.UseItem(item, playerId: asVictim ? 1 : 0);
                            race.Seconds(seconds);
                        }
                    )
            );

    /// <summary>
    /// Seconds after use, one picture for each. An item not listed here gets a single picture at
    /// 0.5.
    /// </summary>
    private static float[] MomentsOf(ItemType item) =>
        item switch
        {
            BANANARANG or TWO_BANANARANGS or THREE_BANANARANGS => [0.35f, 0.7f],
            BOMBONUT or BOMBONUT_2 => [0.5f, 1.1f],
            BAZOOKA or BAZOOKA_2 => [0.27f, 0.7f],
            TRAP or TRAP_2 or FAKE_ITEM_BOX or FAKE_ITEM_BOX_2 or TOXIC_BOMB or TOXIC_BOMB_2 => [0.7f, 1.15f],
            JELLY_GUN or JELLY_GUN_2 => [0.3f, 1],
            HOOK or HOOK_2 => [0.25f, 0.55f],
            MISSILE or MISSILE_2 => [0.4f, 1.15f],
            ItemType.UFO => [0.8f, 2.4f],
            THUNDER => [1.1f],
            FOG or FOG_2 or BLIZZARD or GRAVITY_AMPLIFIER => [1.2f],
            _ => [0.5f],
        };

    private static void ShowBoxes()
    {
        var race = TestRace.Start(
            RaceSetup.On(course => course.Start().Run(15).ItemBoxes().GoldenBox(9).Run(60).Finish())
        );
        race.Until(() => race.Player.ItemManager.RollingItems);
        race.Seconds(0.15f);
    }
}
