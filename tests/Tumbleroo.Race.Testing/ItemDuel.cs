using Tumbleroo.Content.Levels;
using static Tumbleroo.Gameplay.Items.ItemType;

namespace Tumbleroo.Testing;

/// <summary>Two racers at full speed on a straight: seat 0 to use an item, and seat 1 where that item will find it.</summary>
public static class ItemDuel
{
    public static TestRace For(ItemType item) => Start(LeadFor(item));

    /// <param name="lead">How far the rival is ahead; behind, if negative.</param>
    public static TestRace Start(float lead, Action<Course>? lay = null)
    {
        var race = TestRace.Start(
            RaceSetup.On(lay ?? (course => course.Start().Run(280).Finish()), RacerSetup.Scripted, RacerSetup.Scripted)
        );
        race.Ticks();
        var late = race.Racers[lead > 0 ? 0 : 1].Character.Motor;
        late.Enabled = false;
        race.Seconds(MathF.Abs(lead) / CharacterSettings.Instance.maxStableMoveSpeed);
        late.Enabled = true;
        race.Seconds(1);
        return race;
    }

    public static float LeadFor(ItemType item) =>
        item switch
        {
            TRAP or TRAP_2 or FAKE_ITEM_BOX or FAKE_ITEM_BOX_2 or TOXIC_BOMB or TOXIC_BOMB_2 => -10,
            ELECTRIC_AURA or ELECTRIC_AURA_2 => 2,
            DASH or DASH_2 or JELLY_GUN or JELLY_GUN_2 => 6,
            MISSILE or MISSILE_2 => 13,
            _ => 8,
        };
}
