namespace Tumbleroo.Content.Cast;

/// <summary>Words for the mesh builder that figures need.</summary>
internal static class Sculpting
{
    /// <summary>Stands the next shape on a lump, with its y pointing away from the middle.</summary>
    public static MeshBuilder On(this MeshBuilder mesh, Blob blob, float round, float up, float lift = 0) =>
        mesh.At(blob.PointAt(round, up, lift)).Turned(90 - up, round);

    /// <summary>A cone with no base, for things that come by the dozen.</summary>
    public static MeshBuilder Spike(this MeshBuilder mesh, float radius, float height, Paint paint) =>
        mesh.Lathe([new(radius, 0), new(radius * 0.6f, height * 0.55f), new(0, height)], paint);
}
