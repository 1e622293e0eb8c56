using Tumbleroo.Content.Settings;
using static Tumbleroo.Gameplay.Level.BotHelperJump;

namespace Tumbleroo.Content.Levels;

// What stands in the course. These are the words that devices, boxes and scenery are made of.
public sealed partial class Course
{
    private const int WEAKEST_BOTS_CHOICE = 3;

    private bool nextJumpIsAChoice;

    /// <summary>The parents under which the level's objects go.</summary>
    public SceneElementClassifier Groups { get; } =
        new()
        {
            interactablesParent = new("Interactables"),
            breakablesParent = new("Breakables"),
            playerOrientatorsParent = new("Orientators"),
            wallPropsParent = new("WallProps"),
            itemBoxesParent = new("ItemBoxes"),
            itemBoxRandomRespawnPointsParent = new("ItemBoxRespawnPoints"),
            botHelpersParent = new("BotHelpers"),
            arrowsParent = new("Arrows"),
            propsParent = new("Props"),
            layoutParent = new("Layout"),
            layoutCollidersParent = new("LayoutColliders"),
            groundParent = new("Ground"),
            ambientSoundsParent = new("AmbientSounds"),
            backgrounParent = new("Background"),
        };

    /// <summary>
    /// Puts the node's whole tree in the level, by default among the interactables. Every level entity and item
    /// box in it gets its ids when the level is assembled.
    /// </summary>
    public Course Place(ISceneNode node, Vector3 position, SceneObject? group = null)
    {
        node.SceneObject.Root.At(position).Under(group ?? Groups.interactablesParent);
        return this;
    }

    /// <summary>Something for the eye alone, measured from the pen. Where nothing is drawn it is not even built.</summary>
    public Course Decorate(Func<ISceneNode> build, float ahead = 0, float up = 0, float z = 0) =>
        Display.IsDrawing ? Place(build(), Ahead(ahead, up) with { Z = z }, Groups.propsParent) : this;

    /// <summary>A still prop, which by default stands on the back edge of the floor.</summary>
    public Course Prop(Action<MeshBuilder> shapes, float ahead = 0, float up = 0, float z = Solid.DEPTH / 2 + 0.6f) =>
        Decorate(() => Scenery.Still(shapes), ahead, up, z);

    /// <summary>
    /// A volume, measured from the pen, in which bots jump. They feel it with their waist, 1 above their feet,
    /// from half a unit away; at 1.5 long the slowest-witted bot cannot run through it unawares.
    /// </summary>
    public BotHelperJump BotJump(
        float from,
        float to,
        float bottom = 0.5f,
        float top = 1.5f,
        BotHelperJumpType type = BotHelperJumpType.STANDARD
    )
    {
        var helper = new BotHelperJump
        {
            jumpType = type,
            probabilityToJump = CERTAIN,
            usesLevelInterpolation = nextJumpIsAChoice,
            minLevelProbabilityToJump = WEAKEST_BOTS_CHOICE,
        };
        nextJumpIsAChoice = false;
        helper.Also(Volumes.Trigger(new Vector2(to - from, top - bottom))).OnLayer(Layers.BOT_HELPER);
        Place(helper, Ahead((from + to) / 2, (bottom + top) / 2), Groups.botHelpersParent);
        return helper;
    }

    /// <summary>An arrow behind the track that shows the way.</summary>
    public Course Signpost(Vector3 position, Vector2 direction)
    {
        if (!Display.IsDrawing)
            return this;
        var arrow = Scenery.Still(Style.Arrow).Turned(z: Vectors.SignedAngle(Vector2.Right, direction));
        return Place(arrow, position with { Z = Solid.DEPTH / 2 - 0.2f }, Groups.arrowsParent);
    }
}
