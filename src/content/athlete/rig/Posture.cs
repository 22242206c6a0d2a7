using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lacrosse.Content;

/// <summary>
/// An athlete's channels. They say where the trunk, the feet and the stick are and leave the joints to the rig, so
/// any mixture of postures still has its feet on the ground and its hands on the shaft. x is to his right, y up and
/// z ahead; turns are (pitch forward, yaw right, roll left) in degrees.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Posture
{
    public static readonly int ChannelCount = Unsafe.SizeOf<Posture>() / sizeof(float);

    /// <summary>From where the hips are when he stands straight.</summary>
    public Vector3 HipShift { get; init; }

    public Vector3 HipTurn { get; init; }

    /// <summary>On top of the hips' turn.</summary>
    public Vector3 ChestTurn { get; init; }

    /// <summary>The head's turn, whatever the trunk does.</summary>
    public Vector3 HeadTurn { get; init; }

    public Foot LeftFoot { get; init; }

    public Foot RightFoot { get; init; }

    /// <summary>The foot of the shaft, from between the shoulders. It goes with them but does not turn with them.</summary>
    public Vector3 Grip { get; init; }

    /// <summary>From the foot of the shaft toward the stick's head; of any length.</summary>
    public Vector3 Aim { get; init; }

    /// <summary>Degrees about the shaft. At 0 the pocket of an upright stick opens forward.</summary>
    public float Twist { get; init; }

    public Hand LeftHand { get; init; }

    public Hand RightHand { get; init; }

    public static Posture From(ReadOnlySpan<float> channels) => MemoryMarshal.Read<Posture>(MemoryMarshal.AsBytes(channels));

    public float[] ToChannels() => MemoryMarshal.Cast<Posture, float>([this]).ToArray();

    public Posture Hips(float x, float y, float z, float pitch = 0f, float yaw = 0f, float roll = 0f) =>
        this with { HipShift = new(x, y, z), HipTurn = new(pitch, yaw, roll) };

    public Posture Chest(float pitch, float yaw = 0f, float roll = 0f) => this with { ChestTurn = new(pitch, yaw, roll) };

    public Posture Head(float pitch, float yaw = 0f, float roll = 0f) => this with { HeadTurn = new(pitch, yaw, roll) };

    public Posture Feet(Foot left, Foot right) => this with { LeftFoot = left, RightFoot = right };

    /// <summary>Holds the stick right-handed: the left hand at the foot of the shaft and the right hand further up.</summary>
    public Posture Stick(Vector3 grip, Vector3 aim, float twist = 0f, float spread = 0.45f) => this with
    {
        Grip = grip,
        Aim = aim.Unit(),
        Twist = twist,
        LeftHand = new Hand(0f, 0f, grip),
        RightHand = new Hand(spread, 0f, grip + aim.Unit() * spread),
    };

    /// <summary>Takes the left hand off the shaft.</summary>
    public Posture FreeHand(float x, float y, float z) => this with { LeftHand = new Hand(0f, 1f, new(x, y, z)) };

    /// <summary>The same posture for the other hand.</summary>
    public Posture Mirrored() => new()
    {
        HipShift = MirroredPlace(HipShift),
        HipTurn = MirroredTurn(HipTurn),
        ChestTurn = MirroredTurn(ChestTurn),
        HeadTurn = MirroredTurn(HeadTurn),
        LeftFoot = RightFoot.Mirrored(),
        RightFoot = LeftFoot.Mirrored(),
        Grip = MirroredPlace(Grip),
        Aim = MirroredPlace(Aim),
        Twist = -Twist,
        LeftHand = RightHand.Mirrored(),
        RightHand = LeftHand.Mirrored(),
    };

    /// <summary>The whole body turned to the right on its spot.</summary>
    public Posture Turned(float degrees)
    {
        var turn = Rotations.Yaw(degrees);
        return this with
        {
            HipShift = HipShift.Rotated(turn),
            HipTurn = HipTurn + Vector3.UnitY * degrees,
            HeadTurn = HeadTurn + Vector3.UnitY * degrees,
            LeftFoot = LeftFoot.Turned(degrees),
            RightFoot = RightFoot.Turned(degrees),
            Grip = Grip.Rotated(turn),
            Aim = Aim.Rotated(turn),
            Twist = Twist + degrees,
            LeftHand = LeftHand with { Place = LeftHand.Place.Rotated(turn) },
            RightHand = RightHand with { Place = RightHand.Place.Rotated(turn) },
        };
    }

    internal static Vector3 MirroredPlace(Vector3 place) => place with { X = -place.X };

    private static Vector3 MirroredTurn(Vector3 turn) => new(turn.X, -turn.Y, -turn.Z);
}
