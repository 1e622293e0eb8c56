namespace Tumbleroo.Engine.Physics;

/// <summary>Where something meets a <see cref="Shape"/>.</summary>
/// <param name="Normal">Away from the shape. At an edge it lies between those of the faces that meet there.</param>
/// <param name="FaceNormal">At an edge, that of the face that looks most upward; otherwise the normal.</param>
internal readonly record struct Contact(float Distance, Vector3 Point, Vector3 Normal, Vector3 FaceNormal)
{
    public bool IsEdge => Normal != FaceNormal;
}
