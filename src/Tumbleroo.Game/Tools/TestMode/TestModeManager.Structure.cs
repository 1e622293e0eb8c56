/*
 * Builds, updates and removes the overlay that test mode lays over a level. ShowStructure gathers
 * helpers and nodes and creates labels, arrows and names; HideStructure takes them away and must
 * run before the next ShowStructure, or labels and subscriptions would double. In between,
 * DrawVolumes paints the colliders from the same lists, and OnLateFrame keeps the names over their
 * nodes. Rocket arrows are also redrawn whenever a node reports a change of its next node.
 */
namespace Tumbleroo.Tools;

/// <summary>The level's hidden structure: jump helpers with their weights, and both paths with their arrows and numbers.</summary>
public sealed partial class TestModeManager
{
    private const float WEIGHT_LABEL_DISTANCE = 5;
    private const float WEIGHT_LABEL_OPACITY = 0.6f;
    private const float ARROW_WIDTH = 0.1f;
    private const float BARB_LENGTH = 2;
    private const float BARB_DEGREES = 15;

    private static readonly ArrowColors raceArrows = new(new(1, 0, 1), new(0.6f, 0.2f, 0.9f), new(0.7f, 0.3f, 0.7f));
    private static readonly ArrowColors rocketArrows = new(
        new(1, 235f / 255, 4f / 255),
        new(0.7f, 0.9f, 0.3f),
        new(1, 0.7f, 0.3f)
    );

    /// <summary>A cube of side 1 and a sphere of diameter 1.</summary>
    public required Mesh cubeMesh;
    public required Mesh sphereMesh;

    public required Material botHelperMaterial;
    public required Material racePathMaterial;
    public required Material racePathAreaMaterial;
    public required Material rocketPathMaterial;
    public required Material rocketPathAreaMaterial;
    public required Material linesMaterial;
    public required ITemplate<WorldText> botHelperWeightDisplay;
    public required ITemplate<Label> nodeNameDisplay;

    /// <summary>Holds the nodes' names.</summary>
    public required Canvas readout;

    /// <summary>
    /// Holds race and rocket nodes alike. As a node gets its arrow and its name together,
    /// HideStructure also finds the lines to remove through this list.
    /// </summary>
    private readonly List<(PathNode Node, Label Name)> nodeNames = [];
    private List<BotHelperJump> botHelperJumps = [];
    private List<RacePathNode> racePathNodes = [];
    private List<RocketPathNode> rocketPathNodes = [];

    public void SetupRocketPathNodeArrows(RocketPathNode rocketPathNode)
    {
        // Starting from an empty line makes the arrow to a node that was switched off disappear.
        var line = EmptyLineOf(rocketPathNode, rocketArrows);
        if (rocketPathNode.NextRocketNode.IsOn)
            AddArrow(line, rocketPathNode, rocketPathNode.NextRocketNode);
        // Continues the same line: from the first tip it runs back along the first shaft to the
        // shared tail, so no stray stroke shows.
        if (rocketPathNode.AlternativeNextPathNode is { IsOn: true } alternative)
            AddArrow(line, rocketPathNode, alternative);
    }

    protected override void OnLateFrame()
    {
        // Names exist only after SetEnableTestMode has set theCamera. Each is placed one unit
        // above its node, then flattened to Z 0 for the canvas.
        foreach (var (node, name) in nodeNames)
            name.Transform.Position = theCamera!.WorldToScreen(node.Transform.Position + Vector3.Up) with { Z = 0 };
    }

    private static void AddArrow(LineRenderer line, PathNode from, PathNode to)
    {
        var (tail, tip) = (from.Transform.Position, to.Transform.Position);
        // Points from the tip back along the shaft. From (0, 0) to (10, 0) it is (-2, 0), and
        // turning it by 15 degrees either way puts the barbs near (8.07, 0.52) and (8.07, -0.52).
        var back = (tail - tip).Normalized() * BARB_LENGTH;
        Vector3 Barb(float degrees) => tip + Rotations.Euler(new Vector3(0, 0, degrees)).Rotate(back);
        // One unbroken stroke: along the shaft, out to one barb, across to the other and back to
        // the tip, which closes the head.
        line.Points.AddRange([tail, tip, Barb(BARB_DEGREES), Barb(-BARB_DEGREES), tip]);
    }

    /// <param name="area">For a round volume, its whole reach around the mark at its middle.</param>
    private void DrawVolume(Component owner, Material mark, Material area)
    {
        var position = owner.Transform.Position;
        // An owner with another collider, or with none, is not drawn.
        switch (owner.Get<Collider>())
        {
            case CapsuleCollider capsule:
                var upright = Matrix4x4.CreateRotationX(MathF.PI / 2);
                DebugDraw.Mesh(sphereMesh, upright with { Translation = position }, mark);
                // The sphere has diameter 1, so a radius of 3 needs a scale of 6.
                var reach = Matrix4x4.CreateScale(2 * capsule.Radius) * upright;
                DebugDraw.Mesh(sphereMesh, reach with { Translation = position }, area);
                break;
            case BoxCollider box:
                // Flat, because a volume as deep as it really is would hide the track.
                var size = (box.Size * owner.Transform.WorldScale) with
                {
                    Z = 0.2f,
                };
                // The left factor applies first: the box is sized along its own axes and then
                // turned. The other way round, a turned box would come out skewed.
                var turned = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(owner.Transform.Rotation);
                // The box may sit off its owner's origin, hence the converted centre and not the
                // owner's position.
                DebugDraw.Mesh(cubeMesh, turned with { Translation = owner.Transform.ToWorldPoint(box.Center) }, mark);
                break;
        }
    }

    /// <summary>
    /// The handler for OnNextNodeStateChanged. It ignores the flags, as the redraw reads from the
    /// nodes themselves which ones are on.
    /// </summary>
    private void SetupRocketPathNodeArrows(RocketPathNode rocketPathNode, bool active, bool mainNextNode) =>
        SetupRocketPathNodeArrows(rocketPathNode);

    private void ShowStructure()
    {
        // Inactive helpers get their labels too, so one that is switched on later already has
        // them.
        botHelperJumps = SceneElementClassifier.Required.botHelpersParent.GetAllInChildren<BotHelperJump>(
            includeInactive: true
        );
        racePathNodes = Path.RacePathInstance.GetAllInChildren<RacePathNode>(includeInactive: true);
        rocketPathNodes = Path.RocketPathInstance.GetAllInChildren<RocketPathNode>(includeInactive: true);

        botHelperJumps.ForEach(ShowWeights);
        foreach (var node in racePathNodes)
        {
            // Drawn once, from NextNode as it is now; race nodes have no redraw like that of the
            // rocket nodes.
            AddArrow(EmptyLineOf(node, raceArrows), node, node.NextNode);
            ShowName(node);
        }
        foreach (var node in rocketPathNodes)
        {
            node.OnNextNodeStateChanged += SetupRocketPathNodeArrows;
            SetupRocketPathNodeArrows(node);
            ShowName(node);
        }
    }

    private void HideStructure()
    {
        // Clears every child of a helper and not just the labels, so nothing else may be kept
        // beneath one.
        foreach (var helper in botHelperJumps)
            helper.SceneObject.DestroyChildren();
        // A node still subscribed would get a new line at its next change, after the overlay is
        // gone.
        foreach (var node in rocketPathNodes)
            node.OnNextNodeStateChanged -= SetupRocketPathNodeArrows;
        foreach (var (node, name) in nodeNames)
        {
            node.Get<LineRenderer>()?.DestroyComponent();
            name.SceneObject.Destroy();
        }
        // ShowStructure replaces the other lists but only adds to this one. Left filled, it would
        // have OnLateFrame move destroyed labels.
        nodeNames.Clear();
    }

    private void DrawVolumes()
    {
        foreach (var helper in botHelperJumps)
        {
            // Asked anew at each drawing, since a helper may be switched on or off while the
            // overlay shows.
            if (helper.SceneObject.IsActiveInScene)
                DrawVolume(helper, botHelperMaterial, botHelperMaterial);
        }
        foreach (var node in racePathNodes)
            DrawVolume(node, racePathMaterial, racePathAreaMaterial);
        foreach (var node in rocketPathNodes)
        {
            if (node.IsOn)
                DrawVolume(node, rocketPathMaterial, rocketPathAreaMaterial);
        }
    }

    private void ShowWeights(BotHelperJump helper)
    {
        // A fixed weight gets one label at the helper's height. With interpolation there are two:
        // ProbabilityToJump in yellow one unit above, MinLevelProbabilityToJump in cyan one unit
        // below.
        if (!helper.UsesLevelInterpolation)
        {
            Show(helper.ProbabilityToJump, 0);
            return;
        }
        Show(helper.ProbabilityToJump, 1).Tint = new Color(1, 1, 0, WEIGHT_LABEL_OPACITY);
        Show(helper.MinLevelProbabilityToJump, -1).Tint = new Color(0, 1, 1, WEIGHT_LABEL_OPACITY);

        WorldText Show(int weight, float up)
        {
            var label = botHelperWeightDisplay.Instantiate(helper).Scaled(2);
            label.Text = $"{weight}/{BotHelperJump.CERTAIN}";
            // Negative Z is towards the camera. For a helper at Z 0 the label stands at -5, still
            // beyond the test camera's nearest -8.
            label.Transform.Position = helper.Transform.Position + new Vector3(0, up, -WEIGHT_LABEL_DISTANCE);
            return label;
        }
    }

    private void ShowName(PathNode node)
    {
        var name = nodeNameDisplay.Instantiate(readout);
        // "Node 12" shows as "12".
        name.Text = node.SceneObject.Name.Replace("Node ", "");
        nodeNames.Add((node, name));
    }

    private LineRenderer EmptyLineOf(PathNode node, ArrowColors colors)
    {
        // Reuses the line of an earlier call, so redrawing a rocket node does not pile up
        // renderers.
        var line = node.Get<LineRenderer>() ?? node.With(new LineRenderer());
        (line.Width, line.Material, line.Color) = (ARROW_WIDTH, linesMaterial, colors.Of(node));
        line.Points.Clear();
        return line;
    }

    private readonly record struct ArrowColors(Color Usual, Color EndOfPath, Color EndOfBranch)
    {
        public Color Of(PathNode node)
        {
            var parent = node.SceneObject.Parent!;
            // The last child of a parent counts as an end. In a path with children A, B and C,
            // where B holds B1 and B2, C is the end of the path, B2 the end of a branch, and the
            // rest are usual.
            if (parent.Children[^1] != node.SceneObject)
                return Usual;
            return parent == node.NodePath.SceneObject ? EndOfPath : EndOfBranch;
        }
    }
}
