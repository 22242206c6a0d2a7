namespace Lacrosse.Platform;

// Finding and reporting what the body touches.
public sealed partial class Body
{
    /// <summary>Covers what a step's gravity and a push out of a solid add to the expected travel.</summary>
    private const float NearbyMargin = 0.5f;

    private readonly List<Collider> _nearby = [];
    private List<Collider> _touching = [];
    private List<Collider> _touchedBefore = [];

    private void BeginContacts()
    {
        (_touchedBefore, _touching) = (_touching, _touchedBefore);
        _touching.Clear();
    }

    private void GatherNearby(Roster<Collider> colliders, Vector3 start)
    {
        var position = Position;
        float range = position.DistanceTo(start) + Velocity.Length() * Clock.PhysicsStep + Reach + NearbyMargin;
        _nearby.Clear();
        foreach (var collider in colliders)
        {
            if (collider.Position.DistanceTo(position) <= range + collider.Extent)
            {
                _nearby.Add(collider);
            }
        }
    }

    /// <summary>Reports what the body touches where it is now. False when a handler took the body over.</summary>
    private bool ReportTouches()
    {
        var (position, velocity) = (Position, Velocity);
        foreach (var collider in _nearby)
        {
            float range = collider.Kind == ColliderKind.Figure ? Reach : Radius;
            if (!collider.IsRunning || _touching.Contains(collider) || collider.DistanceTo(position, out _) > range)
            {
                continue;
            }

            _touching.Add(collider);
            var contact = new Contact(this, collider, IsNew: !_touchedBefore.Contains(collider));
            collider.Report(contact);
            Touched?.Invoke(contact);
            if (IsCarried || Position != position || Velocity != velocity)
            {
                return false;
            }
        }

        return true;
    }
}
