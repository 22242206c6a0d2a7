namespace Lacrosse.Content;

/// <summary>What is drawn at the players and in the goal: name tags, arrow, stamina ring, shadows and reticle.</summary>
internal sealed class FieldMarkers
{
    /// <summary>
    /// Canvas units from the top of the helmet, where a tag is pinned, to the tip of the pointer under the name: the same
    /// from a camera far off and from one close by.
    /// </summary>
    private const float OverHelmet = 6f;

    /// <summary>Ground markers are laid out at this many canvas units to a unit of the field.</summary>
    private const float Detail = 100f;

    private const float LowStamina = 0.3f;

    private static readonly Color Rival = Color.Rgb(0xFF8A80);

    private static readonly Texture Blob = new PaintedTexture(
        64, 64, uv => Color.Black.WithAlpha(0.28f * Scalar.SmoothStep(1f - 2f * (uv - new Vector2(0.5f)).Length())));

    private static readonly Mesh ShadowQuad =
        new MeshBuilder().Panel(new Vector3(0f, 0.02f, 0f), Vector3.UnitX * 0.8f, Vector3.UnitZ * 0.8f).Build();

    public FieldMarkers(Canvas screen)
    {
        Pinned = screen.Group("Pinned", Place.Fill());
        OpponentTag = Tag("Opponent tag", Rival);
        OwnTag = Tag("Own tag", Theme.Accent);

        // From the low camera of target practice, the shooter's name would lie right over the goal.
        OwnTag.Name.Keeps(name => name.Alpha = Match.Mode is mMatchTraining_TargetPractice ? 0f : 1f);

        var floor = new Node("Ground markers") { LocalEulerAngles = new Vector3(90f, 0f, 0f) };
        floor.Add(new BillboardFloor());
        (Arrow, var arrow) = GroundCanvas("Arrow", floor, 5f);
        arrow.Ring(Place.Center(0f, 0f, 170f, 170f), Theme.Accent, 13f);
        ArrowPicture = arrow.Icon(Place.Center(-175f, 0f, 170f, 170f), "speed-1", Theme.Accent);
        ArrowPicture.Angle = -90f;

        (Stamina, var ring) = GroundCanvas("Stamina", floor, 2.4f);
        ring.Ring(Place.Fill(), Theme.Ground.WithAlpha(0.45f), 24f);
        StaminaLeft = StaminaHalf(ring, FillStyle.Clockwise);
        StaminaRight = StaminaHalf(ring, FillStyle.CounterClockwise);

        var shade = new Material { Shading = Shading.Unlit, Blend = Blend.Alpha, Texture = Blob };
        Shadow = new Template<Node>(
            parent => new Node("Shadow", parent).Add(new MeshView { Mesh = ShadowQuad, Materials = [shade] }).Node);
        BuildReticle();
    }

    /// <summary>The screen layer of whatever follows a point of the world.</summary>
    public Control Pinned { get; }

    public (Node Anchor, Text Name, Control Lift) OwnTag { get; }

    public (Node Anchor, Text Name, Control Lift) OpponentTag { get; }

    public Node Arrow { get; }

    public Image ArrowPicture { get; }

    public Node Stamina { get; }

    public Image StaminaLeft { get; }

    public Image StaminaRight { get; }

    public Node Shadows { get; } = new("Shadows");

    public Template<Node> Shadow { get; }

    /// <summary>A node to put at a point of a player, and the point of the screen that then shows where it is.</summary>
    public static (Node Anchor, ScreenPin Pin) Pin(string name, Control pinned, Place within)
    {
        var anchor = new Node(name);
        var pin = new ScreenPin { Pinned = pinned.Group(name, Place.Sized(0f, 0f)), Within = within };
        return (anchor, new Node("Pin", anchor).Add(pin));
    }

    private static (Node Anchor, Canvas Canvas) GroundCanvas(string name, Node floor, float width)
    {
        // On the floor node, -z is up: just clear of the turf.
        var anchor = new Node(name, floor);
        var canvas = new Canvas(name, anchor, new Vector2(width * Detail), width) { LocalPosition = -0.05f * Vector3.UnitZ };
        return (anchor, canvas);
    }

    /// <summary>Both halves start behind the carrier and meet in front of him.</summary>
    private static Image StaminaHalf(Canvas ring, FillStyle direction) =>
        new Image("Half", ring, Place.Fill(3f))
        {
            Color = Color.Clear,
            Radius = Image.Round,
            EdgeWidth = 18f,
            FillStyle = direction,
            Arc = (90f, 180f),
        }.Keeps(half => half.EdgeColor = half.Fill < LowStamina ? Theme.Bad : Theme.Ink);

    private static void BuildReticle()
    {
        var reticle = new Node("Reticle");
        var face = new Canvas("Reticle", reticle, new Vector2(Detail), 1.05f) { ShowsThroughWorld = true };
        face.Add(new Billboard());
        face.Ring(Place.Fill(), Theme.Ground, 19f);
        face.Ring(Place.Fill(4f), Theme.Warning, 11f);
        face.Box(Place.Center(0f, 0f, 26f, 26f), Theme.Ground, Image.Round).Box(Place.Fill(4f), Theme.Warning, Image.Round);
        new Node("Aim").Add(new mUIShotRecticle { _Recticle = reticle });
    }

    /// <summary>
    /// A name with a pointer under it, which turns to show where a player off the screen is. Both are in a group that
    /// can be lifted from the pin, to make room over the player.
    /// </summary>
    private (Node Anchor, Text Name, Control Lift) Tag(string name, Color color)
    {
        var (anchor, pin) = Pin(name, Pinned, Place.Fill(70f, 48f, 70f, 90f));
        var lift = pin.Pinned.Group("Lift", Place.Sized(0f, 0f));
        lift.Icon(Place.Bottom(0f, OverHelmet, 24f, 24f), "play", color).Keeps(pointer =>
        {
            var way = pin.Beyond == Vector2.Zero ? Vector2.UnitY : pin.Beyond;
            pointer.Angle = MathF.Atan2(way.Y, way.X) * Scalar.RadiansToDegrees;
        });
        var label = lift.Label(Place.Bottom(0f, OverHelmet + 22f, 220f, 22f), "", Theme.Heading.OnTurf(18f), color, Align.Center);
        return (anchor, label, lift);
    }
}
