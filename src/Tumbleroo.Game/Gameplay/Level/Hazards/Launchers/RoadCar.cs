/*
 * Rolls a car's wheels by how far it has moved since the last drawn frame, and sets the volume of
 * its audio sources together. CarRoadWithTunnels places the car; nothing here moves it.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>One of a road's pool. It faces along its own z.</summary>
public sealed class RoadCar : Component
{
    public bool useWheels = true;
    public required Transform frontWheels;
    public required Transform backWheels;
    public required float frontWheelRadius;
    public required float backWheelRadius;

    private List<AudioSource> audioSources = [];
    /// <summary>
    /// Where the car was at the last drawn frame.
    /// </summary>
    private Vector3 currentPosition;

    public void SetVolume(float volume)
    {
        foreach (var source in audioSources)
            source.Volume = volume;
    }

    protected override void OnCreate() => audioSources = this.GetAllInChildren<AudioSource>();

    protected override void OnFrame()
    {
        if (!useWheels || !Display.IsDrawing)
            return;
        // Distance over radius is the angle in radians: 0.5 units on a wheel of radius 0.5 is 1
        // radian, about 57 degrees.
        var turn = Vector3.Right * Vector3.Distance(Transform.Position, currentPosition) * Scalar.RAD_TO_DEG;
        frontWheels.Rotate(turn / frontWheelRadius);
        backWheels.Rotate(turn / backWheelRadius);
        currentPosition = Transform.Position;
    }
}
