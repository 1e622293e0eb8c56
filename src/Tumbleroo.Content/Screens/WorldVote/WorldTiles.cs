/*
 * Makes the tile that stands for a world, and a catalog with one tile template per World value.
 * The vote screen and its world roller are given that same catalog, so a world looks alike in
 * both. Tile hands its parts, and the scales and alphas of its states, to a
 * BetaWorldSelectionOption.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The worlds' tiles.</summary>
public static class WorldTiles
{
    public const float SIZE = 320;

    // The tiles stand side by side: their names read as a set only at one size.
    private static readonly TextSizeGroup Names = new();

    /// <summary>
    /// Built from the enum, so a new World value joins by itself, but it needs a "world_" sprite
    /// under its lower-case name and a "worlds/" text under its number. Two names for one value
    /// would make ToDictionary throw.
    /// </summary>
    public static WorldSelectionWorldPreviewsCatalog Catalog { get; } =
        new()
        {
            worldPrevews = Enum.GetValues<World>()
                .ToDictionary(world => world, world => new Template<BetaWorldSelectionOption>(() => Tile(world))),
        };

    /// <summary>A square view of the world in an ink frame.</summary>
    public static Sprite Picture(World world) => Sprites.Get($"world_{world.ToString().ToLowerInvariant()}");

    private static BetaWorldSelectionOption Tile(World world)
    {
        var picture = new Image { Sprite = Picture(world) }
            .Shadowed(Palette.Shadow, y: -12)
            .Stretched();
        var title = Labels.Heading($"worlds/{(int)world}", 38);
        title.SizeGroup = Names;
        // The negative bottom inset lets the plate hang 34 below the picture's edge.
        var name = Row(0, title)
            .Padded(new Insets(14, 4, 14, 12))
            .On(Panels.Raised(Tone.Violet, 22))
            .Docked(Align.Bottom, 76, new Insets(12, 0, 12, -34));
        var count = Labels.Heading(size: 54).Stretched(new Insets(Bottom: 8));
        var ball = new Image { Sprite = Shapes.Ball(Tone.Primary) }
            .Stretched()
            .Holding(count);
        // Starts invisible through its group's alpha; the option gets it as votesDisplay.
        var votes = Box("Votes", ball).Sized(100).Pinned(Align.Top, y: 4).With(new UIGroup { Alpha = 0 });
        var visuals = Box("Visuals", picture, name, votes).Stretched();
        var tile = Box(world.ToString(), visuals).Sized(SIZE);
        return tile.With(
            new BetaWorldSelectionOption
            {
                canvasGroup = UIGroup.Of(tile),
                visuals = visuals,
                caption = UIGroup.Of(name),
                votesText = count,
                votesDisplay = votes,
                votesBackground = ball,
                displayAnimationSpeed = 7,
                nonSelectedAlpha = 0.8f,
                notSelectedScale = 0.88f,
                selectedScale = 1.14f,
                confirmedScale = 1,
                nonSelectedVotesDisplayColor = Color.Hex(0xE6DCF0),
            }
        );
    }
}
