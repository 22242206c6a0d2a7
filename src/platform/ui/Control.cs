namespace Lacrosse.Platform;

/// <summary>A rectangle on a <see cref="Platform.Canvas"/>. By itself it shows nothing and only groups its children.</summary>
public partial class Control : Node
{
    public Control(string name, Node? parent, Place place)
        : base(name, parent) => Place = place;

    public Place Place { get; set; }

    /// <summary>A shift from where the place or the parent's layout puts it, for slides and drags.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>About the centre; a negative factor mirrors.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Clockwise about the centre, in degrees.</summary>
    public float Angle { get; set; }

    /// <summary>Fades the control together with everything in it.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Hides, and keeps the pointer from, whatever of its children lies outside it.</summary>
    public bool Clips { get; init; }

    public Layout? Layout { get; set; }

    public Vector2 Size => LocalRect.Size;

    /// <summary>The rectangle in the parent, before offset, scale and angle.</summary>
    public virtual Rect LocalRect
    {
        get
        {
            if (Parent is not Control parent)
            {
                return Place.In(Vector2.Zero);
            }

            var parentSize = parent.Size;
            parent.Layout?.Arrange(parent, parentSize);
            return RectIn(parent, parentSize);
        }
    }

    /// <summary>The middle of the control on its canvas. Setting it changes <see cref="Offset"/>.</summary>
    public Vector2 Center
    {
        get => Vector2.Transform(Size / 2f, ToCanvas);
        set => Offset += Parent is Control parent ? parent.FromCanvas(value) - parent.FromCanvas(Center) : value - Center;
    }

    /// <summary>The rectangle on the canvas; for a turned control, only roughly.</summary>
    public Rect Bounds => BoundsOf(Size, ToCanvas);

    public Canvas? Canvas => this as Canvas ?? (Parent as Control)?.Canvas;

    /// <summary>Where the parent's layout last put it.</summary>
    internal Rect Slot { get; set; }

    internal ActiveControls ActiveChildren => new(Children);

    private Matrix3x2 ToCanvas => ToParent(LocalRect) * ((Parent as Control)?.ToCanvas ?? Matrix3x2.Identity);

    /// <summary>A point of the canvas, measured from this control's top left.</summary>
    public Vector2 FromCanvas(Vector2 point) =>
        Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>
    /// With <paramref name="keepPlace"/> the control keeps its size and stays where it is on the screen, by a new
    /// <see cref="Place"/> and <see cref="Offset"/>; whoever puts it back restores those two.
    /// </summary>
    public override void SetParent(Node? parent, bool keepPlace = true)
    {
        var (center, size) = (Center, Size);
        base.SetParent(parent, keepPlace: false);
        if (keepPlace)
        {
            Place = Place.Sized(size.X, size.Y);
            Center = center;
        }
    }

    /// <summary>Adds the control and its children to a draw list.</summary>
    internal void DrawTree(DrawList list, Rect rect, DrawState above)
    {
        var state = above with { Transform = ToParent(rect) * above.Transform, Alpha = above.Alpha * Alpha };
        if (state.Alpha <= 0f)
        {
            return;
        }

        var bounds = BoundsOf(rect.Size, state.Transform);
        bool visible = state.Clip is not { } clip || !clip.Intersect(bounds).IsEmpty;
        if (Clips)
        {
            state = state with { Clip = state.Clip?.Intersect(bounds) ?? bounds };
        }

        if (visible)
        {
            list.State = state;
            Draw(list, rect.Size);
        }

        Layout?.Arrange(this, rect.Size);
        foreach (var child in ActiveChildren)
        {
            child.DrawTree(list, child.RectIn(this, rect.Size), state);
        }
    }

    /// <summary>Draws the control itself, from (0, 0) to its size.</summary>
    private protected virtual void Draw(DrawList list, Vector2 size)
    {
    }

    private static Rect BoundsOf(Vector2 size, Matrix3x2 transform)
    {
        var far = Vector2.Transform(size, transform);
        return Rect.Between(Vector2.Min(transform.Translation, far), Vector2.Max(transform.Translation, far));
    }

    /// <summary>The parent's layout, if it has one, must have been arranged.</summary>
    private Rect RectIn(Control parent, Vector2 parentSize) => parent.Layout is null ? Place.In(parentSize) : Slot;

    private Matrix3x2 ToParent(Rect rect) => Scale == Vector2.One && Angle == 0f
        ? Matrix3x2.CreateTranslation(rect.Min + Offset)
        : Matrix3x2.CreateTranslation(-rect.Size / 2f) * Matrix3x2.CreateScale(Scale)
            * Matrix3x2.CreateRotation(Angle * Scalar.DegreesToRadians) * Matrix3x2.CreateTranslation(rect.Center + Offset);

    /// <summary>Enumerates the children that are active controls, without allocating.</summary>
    internal struct ActiveControls(IReadOnlyList<Node> nodes)
    {
        private int _index = -1;

        public readonly Control Current => (Control)nodes[_index];

        public readonly ActiveControls GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++_index < nodes.Count)
            {
                if (nodes[_index].Active && nodes[_index] is Control)
                {
                    return true;
                }
            }

            return false;
        }
    }
}
