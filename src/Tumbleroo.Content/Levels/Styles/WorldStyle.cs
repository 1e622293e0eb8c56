namespace Tumbleroo.Content.Levels;

/// <summary>How one world looks and sounds. It is given a course's bare solids and has no say in how they play.</summary>
public abstract class WorldStyle
{
    public abstract World World { get; }

    /// <summary>What a course is made of until it says otherwise.</summary>
    public abstract TerrainType DefaultTerrain { get; }

    /// <summary>The name of the race's tune.</summary>
    public virtual string Music => World.ToString();

    /// <summary>The name of a sound that loops under the whole race, if the world has one.</summary>
    public virtual string? Ambience => null;

    public abstract Atmosphere BuildAtmosphere();

    /// <summary>Draws one solid, in world space. <see cref="SolidShapes"/> has the parts that most worlds need.</summary>
    public abstract void Dress(MeshBuilder mesh, Solid solid, CourseLayout layout, Random random);

    /// <summary>Everything behind the track, in at least three depths. <see cref="Scenery.Row"/> lays one.</summary>
    public abstract IEnumerable<ISceneNode> Backdrop(CourseLayout layout, Random random);

    /// <summary>The start or finish line, on the floor at the origin.</summary>
    public virtual void Line(MeshBuilder mesh) => Signs.ChequeredLine(mesh);

    /// <summary>A sign that points right.</summary>
    public virtual void Arrow(MeshBuilder mesh) => Signs.Arrow(mesh);
}
