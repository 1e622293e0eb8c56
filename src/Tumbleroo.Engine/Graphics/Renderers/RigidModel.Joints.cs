namespace Tumbleroo.Engine.Graphics;

/// <summary>Where the parts join, and how much of each other's pose the vertices by a joint take.</summary>
public sealed partial class RigidModel
{
    // A joint reaches over this share of the smaller part's size, and gives a vertex on it this share of the other.
    private const float JOINT_REACH = 0.25f;
    private const float JOINT_SHARE = 0.5f;

    // A part joins the nearest part above it when its origin lies on or by that part.
    private const float JOINT_MARGIN = 0.05f;

    /// <summary>Each part's matrix in the model's space, and its inverse, in the pose in which it was gathered.</summary>
    private (Matrix4x4 Matrix, Matrix4x4 Inverse)[] rests = [];

    private void NoteRest()
    {
        Matrix4x4.Invert(Transform.WorldMatrix, out var toModel);
        rests = new (Matrix4x4, Matrix4x4)[parts.Count];
        for (var i = 0; i < parts.Count; i++)
        {
            var rest = parts[i].Transform.WorldMatrix * toModel;
            Matrix4x4.Invert(rest, out var inverse);
            rests[i] = (rest, inverse);
        }
    }

    /// <param name="most">How many bones besides its own a vertex may follow.</param>
    private BoneBlends[] Blends(ReadOnlySpan<MeshVertex> vertices, int most)
    {
        var hangsFrom = new int[parts.Count];
        for (var i = 0; i < parts.Count; i++)
            hangsFrom[i] = PartHungFrom(i);

        var blends = new BoneBlends[vertices.Length];
        Span<Vector4> found = stackalloc Vector4[parts.Count];
        for (var v = 0; v < vertices.Length; v++)
        {
            var (own, at) = ((int)vertices[v].Bone, vertices[v].Position);
            var count = 0;
            for (var other = 0; other < parts.Count; other++)
            {
                // A part takes some of the one it hangs from by its own origin, and that one some of it by the same.
                var joint =
                    other == hangsFrom[own] ? Vector3.Zero
                    : hangsFrom[other] == own
                        ? Vector3.Transform(Vector3.Zero, rests[other].Matrix * rests[own].Inverse)
                    : (Vector3?)null;
                if (joint is not { } origin)
                    continue;
                var reach = JOINT_REACH * MathF.Min(SizeOf(own), SizeOf(other));
                var nearness = MathF.Max(0, 1 - Vector3.Distance(at, origin) / reach);
                var share = JOINT_SHARE * nearness * nearness;
                if (share <= 0)
                    continue;
                var there = Vector3.Transform(at, rests[own].Matrix * rests[other].Inverse);
                found[count++] = new Vector4(there, other + MathF.Min(share, JOINT_SHARE));
            }
            blends[v] = Strongest(found[..count], most);
        }
        return blends;
    }

    /// <summary>The nearest part above this one on whose shape its origin lies, or -1.</summary>
    private int PartHungFrom(int part)
    {
        var origin = rests[part].Matrix.Translation;
        for (
            var above = parts[part].SceneObject.Parent;
            above is not null && above != SceneObject.Parent;
            above = above.Parent
        )
        {
            var index = parts.FindIndex(candidate => candidate.SceneObject == above);
            if (index < 0)
                continue;
            var local = Vector3.Transform(origin, rests[index].Inverse);
            var bounds = parts[index].Mesh!.Bounds;
            return Vector3.Distance(bounds.ClosestPoint(local), local) <= JOINT_MARGIN * SizeOf(index) ? index : -1;
        }
        return -1;
    }

    private float SizeOf(int part)
    {
        var size = parts[part].Mesh!.Bounds.Size;
        return MathF.Max(size.X, MathF.Max(size.Y, size.Z));
    }

    /// <summary>The strongest few, with their shares cut so that the vertex's own bone keeps at least half.</summary>
    private static BoneBlends Strongest(Span<Vector4> found, int most)
    {
        found.Sort(static (a, b) => BoneBlends.ShareOf(b).CompareTo(BoneBlends.ShareOf(a)));
        found = found[..Math.Min(found.Length, Math.Min(most, BoneBlends.MOST))];
        var total = 0f;
        foreach (var blend in found)
            total += BoneBlends.ShareOf(blend);
        var scale = total > JOINT_SHARE ? JOINT_SHARE / total : 1;

        Span<Vector4> kept = stackalloc Vector4[BoneBlends.MOST];
        for (var i = 0; i < found.Length; i++)
            kept[i] = found[i] with { W = BoneBlends.BoneOf(found[i]) + BoneBlends.ShareOf(found[i]) * scale };
        return new BoneBlends(kept[0], kept[1], kept[2]);
    }
}
