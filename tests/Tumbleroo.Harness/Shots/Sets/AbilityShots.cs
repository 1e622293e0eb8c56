/*
 * Draws one sheet with the badge of each passive ability, laid out in a grid over a plain
 * backdrop.
 */
using Tumbleroo.Content.Cast;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Harness.Shots;

/// <summary>The badge of every passive ability, as the back end's catalog names them.</summary>
internal sealed class AbilityShots : IShotSet
{
    public IEnumerable<Shot> Shots => [new("ability-badges", Badges)];

    private static void Badges(Studio studio)
    {
        // The enum supplies the list, so a new ability joins the sheet unasked, and needs a sprite
        // under the name that AbilityIcons gives it.
        var badges = Enum.GetValues<PassiveAbilityIdentity>()
            .Select(ability => new Image { Sprite = Sprites.Get(AbilityIcons.NameOf(ability)) });
        var sheet = Grid(8, new Vector2(200), 16, [.. badges]).Pinned(Align.Center);
        var backdrop = new Image { Sprite = Sprites.White }
            .Tinted(Color.Hex(0x5B3FD6))
            .Stretched();
        studio.Spawn(new Canvas().Holding(backdrop, sheet));
    }
}
