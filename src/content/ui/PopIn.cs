namespace Lacrosse.Content;

/// <summary>Fades and grows its control into view each time it is shown, in a pause too.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.14f;
    private const float StartScale = 0.94f;

    private float _shownAt;

    protected override void OnActivate()
    {
        _shownAt = Clock.UnscaledTime;
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        var control = (Control)Node;
        control.Alpha = Scalar.SmoothStep((Clock.UnscaledTime - _shownAt) / Seconds);
        control.Scale = new Vector2(Scalar.Lerp(StartScale, 1f, control.Alpha));
    }
}
