namespace Lacrosse.Content;

/// <summary>Where a foot is put.</summary>
/// <param name="X">To the right of the athlete's own spot.</param>
/// <param name="Z">In front of it.</param>
/// <param name="Lift">Above the ground.</param>
/// <param name="Pitch">Degrees. Positive lifts the heel about the toes, and negative the toes about the heel.</param>
/// <param name="Yaw">Degrees to the right.</param>
public readonly record struct Foot(float X, float Z, float Lift = 0f, float Pitch = 0f, float Yaw = 0f)
{
    public Vector3 Place => new(X, Lift, Z);

    public Foot Moved(Vector3 by) => this with { X = X + by.X, Lift = Lift + by.Y, Z = Z + by.Z };

    public Foot Mirrored() => this with { X = -X, Yaw = -Yaw };

    /// <summary>The foot carried round the athlete's own spot.</summary>
    public Foot Turned(float degrees)
    {
        var place = Place.Rotated(Rotations.Yaw(degrees));
        return this with { X = place.X, Z = place.Z, Yaw = Yaw + degrees };
    }

    public Pose AnklePose()
    {
        var heading = Rotations.Yaw(Yaw);
        var rotation = Rotations.Euler(Pitch, Yaw, 0f);
        var pivot = Pitch > 0f ? Physique.Toe : Physique.Heel;
        return new Pose(Place + pivot.Rotated(heading) + (Physique.Ankle - pivot).Rotated(rotation), rotation);
    }
}
