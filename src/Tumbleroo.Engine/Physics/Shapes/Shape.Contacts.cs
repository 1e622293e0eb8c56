namespace Tumbleroo.Engine.Physics;

internal readonly partial struct Shape
{
    private const float TOUCHING = 1e-4f;
    private const float PARALLEL = 1e-3f;
    private const float SQUARE_ON = 0.99999f;
    private const int MAX_ADVANCES = 24;

    // Play is in the x-y plane, so a way out of a solid through its front or back is the last resort.
    private const float DEPTH_EXIT_PENALTY = 9;

    /// <summary>Where the capsule is nearest. The distance is the gap, negative when they overlap.</summary>
    public Contact ContactWith(in Capsule capsule)
    {
        var nearest = NearestTo(ToLocal(capsule.Start - center), ToLocal(capsule.End - capsule.Start));
        return ToContact(nearest, nearest.Distance - radius - capsule.Radius);
    }

    /// <summary>
    /// Moves the capsule until it touches. One that starts in contact hits at once if it is heading further in,
    /// and passes if it is heading along or away.
    /// </summary>
    public bool Sweep(in Capsule capsule, Vector3 direction, float maxDistance, out Contact contact)
    {
        var start = ToLocal(capsule.Start - center);
        var spine = ToLocal(capsule.End - capsule.Start);
        var heading = ToLocal(direction);
        contact = default;

        // The gap between convex shapes is convex in the distance travelled, so Newton's steps never overshoot.
        var travelled = 0f;
        for (var advances = 0; travelled <= maxDistance; advances++)
        {
            var nearest = NearestTo(start + heading * travelled, spine);
            var gap = nearest.Distance - radius - capsule.Radius;
            if (gap <= TOUCHING || advances == MAX_ADVANCES)
            {
                contact = ToContact(nearest, travelled);
                return Vector3.Dot(direction, contact.Normal) < -PARALLEL;
            }

            var approach = -Vector3.Dot(heading, nearest.Normal);
            if (approach <= 0)
                return false;
            travelled += gap / approach;
        }
        return false;
    }

    /// <summary>Casts a ray, or a sphere along it. It misses a shape that it starts inside.</summary>
    public bool Cast(in Ray ray, float sphereRadius, float maxDistance, out Contact contact)
    {
        if (!IsRound && sphereRadius <= 0)
            return EnterCore(ray, maxDistance, out contact);

        var sphere = new Capsule(ray.Origin, ray.Origin, sphereRadius);
        return Sweep(sphere, ray.Direction, maxDistance, out contact)
            && (contact.Distance > 0 || ContactWith(sphere).Distance >= -TOUCHING);
    }

    private static Vector3 Axis(int index, float sign) => Vector3.Zero.WithElement(index, sign < 0 ? -1 : 1);

    private bool EnterCore(in Ray ray, float maxDistance, out Contact contact)
    {
        var origin = ToLocal(ray.Origin - center);
        var heading = ToLocal(ray.Direction);
        var (enter, leave, face) = (float.NegativeInfinity, maxDistance, 0);
        contact = default;

        for (var i = 0; i < 3; i++)
        {
            if (heading[i] == 0)
            {
                if (MathF.Abs(origin[i]) > extents[i])
                    return false;
                continue;
            }
            var far = MathF.CopySign(extents[i], heading[i]);
            var near = (-far - origin[i]) / heading[i];
            if (near > enter)
                (enter, face) = (near, i);
            leave = MathF.Min(leave, (far - origin[i]) / heading[i]);
        }
        if (!(enter >= 0 && enter <= leave))
            return false;

        var normal = ToWorld(Axis(face, -heading[face]));
        contact = new Contact(enter, ray.At(enter), normal, normal);
        return true;
    }

    private Nearest NearestTo(Vector3 start, Vector3 spine)
    {
        var point = start + spine * NearestAlong(start, spine);
        var outside = BeyondCore(point);
        var distance = outside.Length();
        return distance > TOUCHING
            ? new Nearest(distance, point - outside, outside / distance)
            : Exit(start, spine, point);
    }

    /// <summary>
    /// The fraction of a line at which it is nearest the core. The slope of the squared distance rises, and is linear
    /// between the planes of the core's faces, so its root is bracketed by those and then found exactly.
    /// </summary>
    private float NearestAlong(Vector3 start, Vector3 spine)
    {
        var (low, lowSlope) = (0f, Vector3.Dot(spine, BeyondCore(start)));
        if (lowSlope >= 0)
            return 0;
        var (high, highSlope) = (1f, Vector3.Dot(spine, BeyondCore(start + spine)));
        if (highSlope <= 0)
            return 1;

        var (under, over) = ((-extents - start) / spine, (extents - start) / spine);
        foreach (var crossing in (ReadOnlySpan<float>)[under.X, under.Y, under.Z, over.X, over.Y, over.Z])
        {
            if (!(crossing > low && crossing < high))
                continue;
            var slope = Vector3.Dot(spine, BeyondCore(start + spine * crossing));
            if (slope < 0)
                (low, lowSlope) = (crossing, slope);
            else
                (high, highSlope) = (crossing, slope);
        }
        return low + (high - low) * lowSlope / (lowSlope - highSlope);
    }

    /// <summary>For a line that passes through the core: the face by which it is soonest pushed out.</summary>
    private Nearest Exit(Vector3 start, Vector3 spine, Vector3 inside)
    {
        var middle = start + spine / 2;
        var depths = extents + Vector3.Abs(spine) / 2 - Vector3.Abs(middle);
        var costs = depths * (Vector3.One + Vector3.Abs(ToLocal(Vector3.Forward)) * DEPTH_EXIT_PENALTY);
        var face = costs.Y <= costs.X ? 1 : 0;
        if (costs.Z < costs[face])
            face = 2;
        return new Nearest(-depths[face], inside, Axis(face, middle[face]));
    }

    private Contact ToContact(in Nearest nearest, float distance)
    {
        var normal = ToWorld(nearest.Normal);
        var point = center + ToWorld(nearest.Point) + normal * radius;
        if (IsRound)
            return new Contact(distance, point, normal, normal);

        var upperFace = Vector3.Down * 2;
        for (var i = 0; i < 3; i++)
        {
            var share = nearest.Normal[i];
            var face = ToWorld(Axis(i, share));
            if (MathF.Abs(share) > SQUARE_ON)
                return new Contact(distance, point, face, face);
            if (share != 0 && face.Y > upperFace.Y)
                upperFace = face;
        }
        return new Contact(distance, point, normal, upperFace);
    }

    /// <summary>A point of the core and the way from it to whatever was measured, in the shape's own space.</summary>
    private readonly record struct Nearest(float Distance, Vector3 Point, Vector3 Normal);
}
