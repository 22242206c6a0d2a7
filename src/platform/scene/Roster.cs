namespace Lacrosse.Platform;

/// <summary>
/// The living components of one kind, in running order. Enumerating gives those that are running, allocates nothing,
/// and is safe while components come and go: a newcomer is appended, and takes its proper place at the end of the frame.
/// </summary>
public sealed class Roster<T> : IRoster
    where T : Component
{
    private readonly List<T> _members = [];
    private readonly Func<T, bool>? _admits;
    private bool _inOrder = true;

    internal Roster(Func<T, bool>? admits) => _admits = admits;

    public Enumerator GetEnumerator() => new(_members);

    void IRoster.Offer(Component component)
    {
        if (component is T member && (_admits?.Invoke(member) ?? true))
        {
            _inOrder &= _members.Count == 0 || _members[^1].Order <= member.Order;
            _members.Add(member);
        }
    }

    void IRoster.Tidy(bool dropDestroyed)
    {
        if (dropDestroyed)
        {
            _members.RemoveAll(member => member.IsDestroyed);
        }

        if (!_inOrder)
        {
            var sorted = _members.OrderBy(member => member.Order).ToArray();
            _members.Clear();
            _members.AddRange(sorted);
            _inOrder = true;
        }
    }

    public struct Enumerator(List<T> members)
    {
        private int _index = -1;

        public readonly T Current => members[_index];

        public bool MoveNext()
        {
            while (++_index < members.Count)
            {
                if (members[_index].IsRunning)
                {
                    return true;
                }
            }

            return false;
        }
    }
}

internal interface IRoster
{
    void Offer(Component component);

    void Tidy(bool dropDestroyed);
}
