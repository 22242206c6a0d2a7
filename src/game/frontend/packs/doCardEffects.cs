namespace Lacrosse.Game;

/// <summary>Burns away the image that it sits on, such as the back of a card.</summary>
public sealed class doCardEffects : Component
{
    /// <summary>The material, of which every card takes a copy.</summary>
    public required Material _Base { get; init; }

    /// <summary>The share that burns away in one frame.</summary>
    public float dissolveSpeed { get; init; } = 0.01f;

    public float dissolve { get; private set; }

    public bool animateFX { get; private set; }

    public bool isDone { get; private set; }

    private Image rend => (Image)Node;

    public void Begin()
    {
        Reset();
        animateFX = true;
    }

    /// <summary>Makes the image whole again, and keeps it so until the next <see cref="Begin"/>.</summary>
    public void Reset()
    {
        (dissolve, animateFX, isDone) = (0f, false, false);
        ShowAmount();
    }

    protected override void OnCreate() => rend.Material = _Base.Copy();

    protected override void OnFrame()
    {
        if (!animateFX)
        {
            return;
        }

        ShowAmount();
        if (dissolve < 1f)
        {
            dissolve += dissolveSpeed;
        }
        else
        {
            (animateFX, isDone) = (false, true);
        }
    }

    private void ShowAmount() => rend.Material?.SetFloat(Material.DissolveAmount, dissolve);
}
