using System.Runtime.InteropServices;

namespace Tumbleroo.Engine.Graphics;

// What renderers call. Everything is in world space.
public sealed partial class DrawList
{
    /// <summary>Adds the mesh unless it is out of the picture or shows nothing.</summary>
    /// <returns>Whether it was added.</returns>
    public bool AddMesh(Mesh mesh, in Matrix4x4 matrix, in MeshLook look)
    {
        var bounds = mesh.Bounds.Transformed(matrix);
        if (!view.Sees(bounds.Grown(look.Outline.Width)))
            return false;
        var command = new DrawCommand { Mesh = mesh, IsMirrored = matrix.GetDeterminant() < 0 };
        return AddInstance(command, PackedPose.Of(matrix), look, bounds.Center);
    }

    /// <summary>
    /// Adds blended quads and returns their vertices for the caller to fill: bottom left, top left, top right, bottom
    /// right. They are sorted as one, by <paramref name="position"/>, and culling them is up to the caller.
    /// </summary>
    public Span<MeshVertex> AddQuads(int count, Material material, Texture? texture, int sortOrder, Vector3 position)
    {
        var first = submittedVertices.Count;
        var command = new DrawCommand(DrawKind.Quads, material, first / 4, count)
        {
            Texture = texture ?? material.Texture,
        };
        if (count > 0)
            AddBlended(command, sortOrder, position);
        CollectionsMarshal.SetCount(submittedVertices, first + 4 * count);
        return CollectionsMarshal.AsSpan(submittedVertices)[first..];
    }

    /// <summary>Fills one quad, which reaches <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    public static void FillQuad(
        Span<MeshVertex> quad,
        Vector3 center,
        Vector3 right,
        Vector3 up,
        Rect uv,
        Color color,
        float glow = 0
    )
    {
        var packed = color.Pack();
        quad[0] = new MeshVertex(center - right - up, uv.Min, packed, glow);
        quad[1] = new MeshVertex(center - right + up, new Vector2(uv.X, uv.Max.Y), packed, glow);
        quad[2] = new MeshVertex(center + right + up, uv.Max, packed, glow);
        quad[3] = new MeshVertex(center + right - up, new Vector2(uv.Max.X, uv.Y), packed, glow);
    }

    /// <summary>A band through the points that faces the camera. A texture's u runs along it from 0 to 1.</summary>
    public void AddRibbon(ReadOnlySpan<RibbonPoint> points, Material material, int sortOrder)
    {
        if (points.Length < 2)
            return;
        var bounds = new Bounds(points[0].Position, points[0].Position);
        foreach (var point in points)
            bounds = bounds.Union(Bounds.Around(point.Position, new Vector3(point.Width)));
        if (!view.Sees(bounds))
            return;

        var last = points.Length - 1;
        var quads = AddQuads(last, material, null, sortOrder, bounds.Center);
        for (var i = 0; i <= last; i++)
        {
            var (position, width, color) = points[i];
            var along = points[Math.Min(i + 1, last)].Position - points[Math.Max(i - 1, 0)].Position;
            var side = Vector3.Cross(view.Forward, along).Normalized() * (width / 2);
            var lower = new MeshVertex(position - side, new Vector2((float)i / last, 0), color.Pack());
            var upper = lower with { Position = position + side, Uv = lower.Uv with { Y = 1 } };
            if (i > 0)
                (quads[4 * i - 2], quads[4 * i - 1]) = (upper, lower);
            if (i < last)
                (quads[4 * i], quads[4 * i + 1]) = (lower, upper);
        }
    }

    /// <summary>Adds a mesh each of whose vertices follows one of the poses.</summary>
    internal void AddPosedMesh(
        Mesh mesh,
        ReadOnlySpan<PackedPose> poses,
        Vector3 center,
        bool isMirrored,
        in MeshLook look
    )
    {
        var command = new DrawCommand
        {
            Mesh = mesh,
            FirstBone = bones.Count,
            BoneCount = poses.Length,
            IsMirrored = isMirrored,
        };
        bones.AddRange(poses);
        _ = AddInstance(command, default, look, center);
    }

    private bool AddInstance(DrawCommand command, in PackedPose pose, in MeshLook look, Vector3 center)
    {
        if (look.Tint.A <= 0 || command.Mesh!.IndexCount == 0)
            return false;

        var material = replacement ?? look.Material;
        var outline = Quality.DrawsOutlines && replacement is null ? look.Outline : Outline.None;
        var hasOutline = outline is { Width: > 0, Color.A: > 0 };
        command = command with
        {
            Material = material,
            Texture = material.Texture,
            First = submittedInstances.Count,
            Count = 1,
        };
        submittedInstances.Add(
            new MeshInstance(pose, look.Tint, look.Flash, outline.Color.ToVector() with { W = outline.Width })
        );

        if (material.Blend != Blend.Opaque || look.Tint.A < 1)
        {
            AddBlended(command, look.SortOrder, center);
            // A see-through material hides nothing, so an outline would fill it with ink.
            if (hasOutline && material.Blend == Blend.Opaque)
                AddBlended(command with { Kind = DrawKind.Outline }, look.SortOrder, center);
            return true;
        }

        var depth = view.DepthOf(center);
        var stage = outline.HiddenFill.A > 0 ? Stage.OverFills : Stage.World;
        solidItems.Add(new SolidItem(command, stage, depth));
        if (hasOutline)
            solidItems.Add(new SolidItem(command with { Kind = DrawKind.Outline }, Stage.Outlines, depth));
        if (stage == Stage.OverFills)
        {
            var fill = command with
            {
                Kind = DrawKind.HiddenFill,
                Material = Material.Unlit,
                Texture = null,
                First = submittedInstances.Count,
            };
            submittedInstances.Add(
                new MeshInstance(pose, outline.HiddenFill, outline.HiddenFill.WithAlpha(1), default)
            );
            solidItems.Add(new SolidItem(fill, Stage.Fills, depth));
        }
        return true;
    }

    private void AddBlended(in DrawCommand command, int sortOrder, Vector3 position) =>
        blendedItems.Add(new BlendedItem(command, sortOrder, view.DepthOf(position), blendedItems.Count));
}
