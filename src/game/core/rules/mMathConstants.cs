namespace Lacrosse.Game;

/// <summary>Directions and angles on the ground. Angles are in degrees.</summary>
public static partial class mMathConstants
{
    /// <summary>The bearing from one point to another: 0 along +x, 90 along +z.</summary>
    public static float GetSignedAngle(Vector3 p1, Vector3 p2) => MathF.Atan2(p2.Z - p1.Z, p2.X - p1.X) * Scalar.RadiansToDegrees;

    /// <summary>The player nearest to the ball; among equals, the first.</summary>
    public static mPlayer? FindClosestPlayerToBall(List<mPlayer> _Players)
    {
        const float OutOfReach = 999f;
        var ball = mBall.instance.Position;
        mPlayer? closest = null;
        float best = OutOfReach;
        foreach (var player in _Players)
        {
            float distance = player.GetObject().Position.FlatDistanceTo(ball);
            if (distance < best)
            {
                (closest, best) = (player, distance);
            }
        }

        return closest;
    }

    public static Vector3 GetPerpendicularDirectionLeft(Vector3 _V) => new Vector3(_V.Z, 0f, -_V.X).Unit();

    public static Vector3 GetPerpendicularDirectionRight(Vector3 _V) => -GetPerpendicularDirectionLeft(_V);

    /// <summary>How far <paramref name="B"/> would have to turn to face <paramref name="A"/>.</summary>
    public static float GetAngleBetweenTwoTransforms(Node A, Node B) =>
        Vectors.Angle((A.Position - B.Position).Flat(), B.Forward.Flat());

    /// <summary>The angle between the way from <paramref name="B"/> to <paramref name="A"/> and B as a direction.</summary>
    public static float GetAngleBetweenTwoVectors(Vector3 A, Vector3 B) => Vectors.Angle((A - B).Flat(), B.Flat());
}
