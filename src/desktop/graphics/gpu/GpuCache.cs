namespace Lacrosse.Desktop;

/// <summary>
/// The graphics card's copies of things in the scene. A copy is made when it is first drawn and freed once two
/// scenes have gone by without it, so trips between the menus and the arena neither reload nor pile up.
/// </summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> upload)
    where TKey : class
    where TValue : IDisposable
{
    private const int ScenesKept = 2;

    private readonly Dictionary<TKey, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private int _scene;

    public int Count => _entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
            {
                _entries[key] = entry = new Entry(upload(key));
            }

            entry.LastScene = _scene;
            return entry.Value;
        }
    }

    public void BeginScene()
    {
        _scene++;
        foreach (var (key, entry) in _entries.Where(pair => _scene - pair.Value.LastScene > ScenesKept).ToList())
        {
            entry.Value.Dispose();
            _entries.Remove(key);
        }
    }

    private sealed record Entry(TValue Value)
    {
        public int LastScene { get; set; }
    }
}
