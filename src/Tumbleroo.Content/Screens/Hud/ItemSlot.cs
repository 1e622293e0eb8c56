/*
 * Builds the HUD's item slot as a tree of nodes and wires an ItemButton to it. Build makes the two
 * icons, the window, the lock, the badges and the shines, hangs an animator and the button on the
 * slot's root, and then links the press on the face to the button. Graph describes the motion
 * separately: two flags choose among three resting states, and two triggers cut in from any state.
 * The clips find their targets by node name, so BODY and EMPTY_MARK tie the tree and the graph
 * together.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The item slot in the HUD's bottom right corner.</summary>
public static class ItemSlot
{
    public const float SIZE = 236;
    private const string BODY = "Body";
    private const string EMPTY_MARK = "EmptyMark";

    /// <summary>
    /// One graph serves every slot that is built, while each slot gets its own Animator over it.
    /// </summary>
    private static readonly AnimatorGraph graph = Graph();

    public static ItemButton Build()
    {
        // Row 1 lies one full strip height beyond row 0, so only one icon fits the masked window
        // at a time and moving the strip brings in the other.
        Image[] icons = [Icon(row: 0), Icon(row: 1)];
        var strip = Box("Strip", icons).Stretched().Inactive();
        var mark = Labels.Of(
            TextStyles.Strong with
            {
                Weight = FontWeight.Heavy,
            },
            Palette.Inset.Darker(0.15f),
            null,
            120
        );
        var window = new Image { Sprite = Shapes.Sunken(Palette.Panel, 36, outline: 5) }
            .Stretched(new Insets(20, 20, 20, 30))
            .Holding(mark.Saying("?").Named(EMPTY_MARK).Stretched(), Box("Window", strip).Stretched(5).Masked());
        var locked = Panels.Glass(54, 0.55f).Named("Locked").Stretched().Holding(Icons.Of(Icons.LOCK, 84)).Inactive();
        var level = Labels.Heading(size: 30);
        var badge = Badges.Tag(level, Tone.Violet).Pinned(Align.TopLeft, 34, -12).Inactive();
        var key = Badges.Tag("ui/gp/item_key", Tone.Deep).Pinned(Align.Bottom, y: 14);
        var face = Panels.Raised(Tone.Primary, 54).Named("Item").Stretched().Holding(window, locked, key, badge);
        var shines = Box("Shines", Shine.Glow(Palette.Yellow, 480), Shine.Rays(Color.White, 520)).Inactive();
        // The face sits inside a BODY box of its own because the clips scale and tilt BODY. The
        // shines are its siblings and so keep their size and angle.
        var slot = Box("ItemSlot", shines, Box(BODY, face).Stretched()).Sized(SIZE).Anchored(Align.BottomRight, y: 8);
        var button = slot.With(
            new ItemButton
            {
                animator = slot.With(new Animator(graph) { PosesOnlyWhenDrawn = true }),
                cannotUseItemsColor = locked.SceneObject,
                imageToDisableRaycastWhenUnableToUseItems = face,
                itemLevelDisplay = badge.SceneObject,
                itemLevelDisplayText = level,
                buttonShines = shines.SceneObject,
                itemIcons = icons,
                iconsParent = strip,

                // Twelve steps take as long as twenty-two quick ones, and end just before the item can be used.
                numRolls = 12,
                timeToRollOnce = 0.1f,
            }
        );
        face.With(new Button()).Pressed += button.ButtonPressed;
        return button;
    }

    private static Image Icon(int row) =>
        new Image { Mode = ImageMode.KeepAspect }
            .Named("ItemIcon")
            .Spanning(0, row, 1, row + 1, 10);

    private static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph();
        var (isActive, isRolling) = (graph.Bool("Active"), graph.Bool("Rolling"));
        // This clip leaves the question mark alone, while the clips made by Add hold it at scale
        // zero, so the mark belongs to the empty state only.
        var empty = graph.Base.Add("Empty", new AnimationClip("Empty", 1).Scales(BODY, _ => new Vector3(0.82f)));
        var rolling = Add("Rolling", 0.2f, loops: true, scale: _ => 0.94f, tilt: t => 1.5f * Wave(t));
        var held = Add("Held", 0.9f, loops: true, scale: t => 1.03f + 0.03f * Wave(t), tilt: _ => 0);
        // Half a sine wave: scale 1 at the start, 0.7 halfway and 1 again at the end, so the
        // return to a resting state doesn't jump.
        var used = Add("Used", 0.22f, loops: false, scale: t => 1 - 0.3f * Wave(t / 2), tilt: _ => 0);
        // Three swings that die away: about 14.7 degrees at t = 1/12, and none at t = 1.
        var disarmed = Add("Disarmed", 0.5f, loops: false, scale: _ => 0.92f, tilt: t => 16 * (1 - t) * Wave(3 * t));
        graph.Base.AnyState.To(used, graph.Trigger("Used"));
        graph.Base.AnyState.To(disarmed, graph.Trigger("Disarmed"));
        Leave(empty, after: 0, rolling, held);
        Leave(rolling, after: 0, held, empty);
        Leave(held, after: 0, rolling, empty);
        // The one-shots wait for their clip to finish (after: 1) and list all three resting
        // states, since the flags may have changed meanwhile.
        Leave(used, after: 1, rolling, held, empty);
        Leave(disarmed, after: 1, rolling, held, empty);
        return graph;

        static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

        AnimatorState Add(string name, float seconds, bool loops, Func<float, float> scale, Func<float, float> tilt) =>
            graph.Base.Add(
                name,
                new AnimationClip(name, seconds, loops)
                    .Scales(BODY, t => new Vector3(scale(t)))
                    .Turns(BODY, t => Vector3.Forward * tilt(t))
                    .Scales(EMPTY_MARK, _ => Vector3.Zero)
            );

        void Leave(AnimatorState state, float after, params AnimatorState[] targets)
        {
            foreach (var target in targets)
            {
                // The three cases exclude each other and cover both flags, so the order of targets
                // doesn't matter and rolling wins over active. A target that is neither rolling
                // nor held gets the conditions for empty.
                Condition[] when =
                    target == rolling ? [isRolling]
                    : target == held ? [isActive, !isRolling]
                    : [!isActive, !isRolling];
                state.To(target, when).After(after).Blending(0.1f);
            }
        }
    }
}
