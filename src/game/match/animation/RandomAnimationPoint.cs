namespace Lacrosse.Game;

/// <summary>
/// Freezes an animated object somewhere in its state "anim0" or "anim1". The same seed always gives the same pose.
/// </summary>
public sealed class RandomAnimationPoint : Component
{
    private const int StateCount = 2;

    public int seed { get; init; }

    public Animator? anim { get; init; }

    protected override void OnActivate()
    {
        if (anim is null)
        {
            return;
        }

        // A generator of its own: seeding the game's would make every later roll, packs included, repeat.
        var random = new Random(seed);
        anim.UsesUnscaledTime = true;
        anim.Play($"anim{random.Next(StateCount)}", layer: 0, random.NextSingle());
        anim.Speed = 0f;
        anim.Advance(Clock.Delta);
    }
}
