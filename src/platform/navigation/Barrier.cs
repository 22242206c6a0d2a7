namespace Lacrosse.Platform;

/// <summary>A rounded rectangle on the ground that a walker has to go round. Points are (x, z).</summary>
internal readonly record struct Barrier(Vector2 Center, Vector2 HalfSize, float Radius)
{
    /// <summary>A walker is put this far outside, so that rounding never leaves it inside.</summary>
    private const float Skin = 0.01f;

    private static readonly Vector2[] Corners = [new(1f, 1f), new(1f, -1f), new(-1f, 1f), new(-1f, -1f)];

    /// <summary>The point itself when it is outside, otherwise the nearest one that is.</summary>
    public Vector2 Expel(Vector2 point)
    {
        var offset = point - Center;
        var nearest = Vector2.Clamp(offset, -HalfSize, HalfSize);
        var outward = offset - nearest;
        if (outward.LengthSquared() > Radius * Radius)
        {
            return point;
        }

        if (outward.Unit() != Vector2.Zero)
        {
            return Center + nearest + outward.Unit() * (Radius + Skin);
        }

        var depth = HalfSize - Vector2.Abs(offset);
        var edge = HalfSize + new Vector2(Radius + Skin);
        return Center + (depth.X <= depth.Y
            ? offset with { X = MathF.CopySign(edge.X, offset.X) }
            : offset with { Y = MathF.CopySign(edge.Y, offset.Y) });
    }

    /// <summary>The heading that just clears the barrier by the smaller turn, or the given one when the way is free.</summary>
    public Vector2 Skirt(Vector2 from, Vector2 heading, float distance)
    {
        if (!Blocks(from, heading, distance))
        {
            return heading;
        }

        var toCenter = (Center - from).Unit();
        float leftmost = 0f;
        float rightmost = 0f;
        foreach (var corner in Corners.AsSpan(0, HalfSize == Vector2.Zero ? 1 : Corners.Length))
        {
            var toCorner = Center + corner * HalfSize - from;
            float bearing = Bearing(toCenter, toCorner);
            float spread = MathF.Asin(MathF.Min((Radius + Skin) / toCorner.Length(), 1f));
            leftmost = MathF.Max(leftmost, bearing + spread);
            rightmost = MathF.Min(rightmost, bearing - spread);
        }

        var (sine, cosine) = MathF.SinCos(Bearing(toCenter, heading) >= 0f ? leftmost : rightmost);
        return new Vector2(toCenter.X * cosine - toCenter.Y * sine, toCenter.X * sine + toCenter.Y * cosine);
    }

    private static float Bearing(Vector2 from, Vector2 to) => MathF.Atan2(Vector2.Cross(from, to), Vector2.Dot(from, to));

    /// <summary>Whether the way crosses the rectangle or comes within the radius of one of its corners.</summary>
    private bool Blocks(Vector2 from, Vector2 heading, float distance)
    {
        var offset = Center - from;
        if (!PassesWithin(offset, heading, distance, HalfSize.Length() + Radius))
        {
            return false;
        }

        foreach (var corner in Corners)
        {
            if (PassesWithin(offset + corner * HalfSize, heading, distance, Radius))
            {
                return true;
            }
        }

        var half = heading * (distance / 2f);
        var gap = Vector2.Abs(offset - half) - Vector2.Abs(half) - HalfSize;
        float reach = MathF.Abs(heading.Y) * HalfSize.X + MathF.Abs(heading.X) * HalfSize.Y;
        return gap.X < 0f && gap.Y < 0f && MathF.Abs(Vector2.Cross(heading, offset)) < reach;
    }

    private static bool PassesWithin(Vector2 offset, Vector2 heading, float distance, float radius)
    {
        float along = Math.Clamp(Vector2.Dot(offset, heading), 0f, distance);
        return (offset - heading * along).LengthSquared() < radius * radius;
    }
}
