namespace Lacrosse.Platform;

/// <summary>The root of a tree of controls: the whole window, or a flat panel in the world.</summary>
public sealed class Canvas : Control
{
    /// <summary>
    /// Layouts are made for this size. A window of another shape makes the canvas wider or taller, never smaller.
    /// </summary>
    public static readonly Vector2 DesignSize = new(1280f, 720f);

    private readonly UiSystem _ui = Engine.Current.Ui;

    /// <summary>A canvas over the whole window; higher layers cover lower ones.</summary>
    public Canvas(string name, Node? parent = null, int layer = 0)
        : base(name, parent, Place.Fill())
    {
        Layer = layer;
        _ui.Add(this);
    }

    /// <summary>
    /// A canvas in the world, centred on its node in the node's x-y plane and read from behind, as a camera with the
    /// same rotation sees it. It takes no pointer.
    /// </summary>
    public Canvas(string name, Node? parent, Vector2 size, float worldWidth, int layer = 0)
        : this(name, parent, layer)
    {
        Place = Place.Sized(size.X, size.Y);
        WorldUnitsPerUnit = worldWidth / size.X;
    }

    public int Layer { get; }

    public bool IsInWorld => WorldUnitsPerUnit > 0f;

    /// <summary>In the world: shown even where something stands in front of it.</summary>
    public bool ShowsThroughWorld { get; init; }

    public override Rect LocalRect => Place.In(_ui.ScreenSize);

    /// <summary>In the world: from canvas units to world space.</summary>
    public Matrix4x4 CanvasToWorld => Matrix4x4.CreateTranslation(new Vector3(-Size / 2f, 0f))
        * Matrix4x4.CreateScale(WorldUnitsPerUnit, -WorldUnitsPerUnit, 1f) * WorldMatrix;

    private float WorldUnitsPerUnit { get; }

    public void DrawInto(DrawList list) => DrawTree(list, LocalRect, DrawState.Initial);
}
