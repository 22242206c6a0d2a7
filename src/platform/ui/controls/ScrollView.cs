namespace Lacrosse.Platform;

/// <summary>A window on a list or grid that is longer than itself, moved by the wheel or by dragging.</summary>
public sealed class ScrollView : Image
{
    private const float WheelStep = 70f;
    private const float GlideKeptPerFrame = 0.88f;
    private const float SlowestGlide = 12f;
    private const float BarWidth = 4f;
    private const float ShortestBar = 28f;

    private readonly int _along;
    private float _position;
    private float _positionLastFrame;
    private bool _isDragged;

    public ScrollView(string name, Node? parent, Place place, Axis axis, Layout layout)
        : base(name, parent, place)
    {
        _along = (int)axis;
        Color = Color.Clear;
        BlocksPointer = true;
        var window = new Control("Window", this, Place.Fill()) { Clips = true };
        Content = new Control("Content", window, Place.Fill()) { Layout = layout };
        Bar = new Image("Bar", this, default) { Radius = Round, Active = false };
        Add(new EachFrame(Advance));
    }

    /// <summary>The parent of the rows or cells.</summary>
    public Control Content { get; }

    /// <summary>Shows where the window is; hidden when everything fits.</summary>
    public Image Bar { get; }

    /// <summary>Whether the player can move it.</summary>
    public bool Scrolls { get; set; } = true;

    /// <summary>How fast the content moves on the screen, in canvas units a second.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>How far the window is from the start of the content. It is held within the content.</summary>
    public float Scroll
    {
        get => _position;
        set
        {
            _position = Math.Clamp(value, 0f, Travel);
            Content.Offset = Along(-_position);
        }
    }

    internal bool CanScroll => Scrolls && Travel > 0f;

    private float Travel =>
        Content.Layout is { } layout ? MathF.Max(0f, (layout.Arrange(Content, Content.Size) - Size)[_along]) : 0f;

    public void ScrollToEnd() => ScrollToShare(1f);

    /// <summary>0 is the start of the content and 1 its end.</summary>
    public void ScrollToShare(float share) => Scroll = share * Travel;

    /// <summary>Scrolls as little as brings a control inside it into view.</summary>
    public void Reveal(Control control)
    {
        var (view, target) = (Bounds, control.Bounds);
        Scroll += MathF.Max(0f, (target.Max - view.Max)[_along]) - MathF.Max(0f, (view.Min - target.Min)[_along]);
    }

    internal float Reach(Vector2 movement) => movement[_along];

    internal void Turn(float notches)
    {
        Velocity = Vector2.Zero;
        Scroll -= notches * WheelStep;
    }

    internal void Drag(Vector2 movement)
    {
        _isDragged = true;
        if (Scrolls)
        {
            Scroll -= movement[_along];
        }
    }

    internal void EndDrag() => _isDragged = false;

    internal void Halt() => Velocity = Vector2.Zero;

    private void Advance()
    {
        if (_isDragged)
        {
            Velocity = Along((_positionLastFrame - _position) / Clock.FrameLength);
        }
        else
        {
            Velocity = Velocity.Length() > SlowestGlide ? Velocity * GlideKeptPerFrame : Vector2.Zero;
            Scroll -= Velocity[_along] * Clock.FrameLength;
        }

        _positionLastFrame = _position;
        PlaceBar();
    }

    private void PlaceBar()
    {
        float travel = Travel;
        Bar.Active = travel > 0f;
        if (Bar.Active)
        {
            float view = Size[_along];
            float length = MathF.Max(ShortestBar, view * view / (view + travel));
            float start = (view - length) * _position / travel;
            Bar.Place = _along == (int)Axis.Vertical
                ? Place.TopRight(0f, start, BarWidth, length)
                : Place.BottomLeft(start, 0f, length, BarWidth);
        }
    }

    private Vector2 Along(float amount) => _along == (int)Axis.Vertical ? new Vector2(0f, amount) : new Vector2(amount, 0f);
}
