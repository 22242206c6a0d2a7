namespace Lacrosse.Content;

/// <summary>
/// Draws a player's card over the whole of a control, which may be a plain group or a button. Its regions are given in
/// the pixels of the frame's picture and scaled to the card's width.
/// </summary>
public sealed class PlayerCard
{
    private static readonly Vector2 HalfArt = new(240f, 280f);
    private static readonly Vector2 FullArt = new(400f, 560f);
    private static readonly Rect FullPortrait = new(92f, 36f, 280f, 280f);
    private static readonly TextStyle JerseyNumber = Theme.Heading with { Outline = 0.06f, OutlineColor = Theme.Ground };

    private readonly Control _card;
    private readonly Vector2 _art;
    private readonly float _scale;

    private PlayerCard(Control card, Vector2 art, float width) => (_card, _art, _scale) = (card, art, width / art.X);

    /// <summary>The size of a half card of some width.</summary>
    public static Vector2 HalfSize(float width) => HalfArt * width / HalfArt.X;

    public static Vector2 FullSize(float width) => FullArt * width / FullArt.X;

    /// <summary>Face, name, position, number and overall rating.</summary>
    public static mUIPlayerManagementBulb Half(Control card, float width)
    {
        var face = new PlayerCard(card, HalfArt, width);
        var portrait = new Rect(50f, 30f, 176f, 176f);
        return card.Add(new mUIPlayerManagementBulb
        {
            _Container = card,
            _Object = card.Picture(Place.Fill()),
            _Headshot_Img = face.Layer(portrait),
            _Headshot_Beard = face.Layer(portrait),
            _Headshot_Hair = face.Layer(portrait),
            _Total_Rating = face.Line(new Rect(14f, 16f, 62f, 54f), Theme.Display, 56f),
            _Player_Position = face.Line(new Rect(12f, 70f, 60f, 32f), Theme.Heading, 32f),
            _Player_Number = face.Line(new Rect(176f, 18f, 50f, 30f), JerseyNumber, 30f),
            _Name_Label = face.Line(new Rect(20f, 208f, 200f, 54f), Theme.Heading, 34f),
        });
    }

    /// <summary>The same with the six ratings below.</summary>
    public static mUIPlayerManagementBulb Full(Control card, float width)
    {
        var face = new PlayerCard(card, FullArt, width);
        return card.Add(new mUIPlayerManagementBulb
        {
            _Container = card,
            _Object = card.Picture(Place.Fill()),
            _Headshot_Img = face.Layer(FullPortrait),
            _Headshot_Beard = face.Layer(FullPortrait),
            _Headshot_Hair = face.Layer(FullPortrait),
            _Total_Rating = face.Overall(),
            _Player_Position = face.Line(new Rect(24f, 110f, 96f, 40f), Theme.Heading, 38f),
            _Player_Number = face.Line(new Rect(300f, 32f, 76f, 44f), JerseyNumber, 42f),
            _Name_Label = face.Name(),
            _TXT_SPEED = face.Rating(0, 0),
            _TEXT_STR = face.Rating(0, 1),
            _TXT_RCT = face.Rating(0, 2),
            _TXT_SHO = face.Rating(1, 0),
            _TXT_PAS = face.Rating(1, 1),
            _TXT_HND = face.Rating(1, 2),
        });
    }

    /// <summary>
    /// A card that is offered: a button that grows under the pointer and reports its click to whoever offers it.
    /// </summary>
    public static mCardUI Offered(Node parent, string name, Place place, float width)
    {
        const float HoverScale = 1.03f;
        var button = new Button(name, parent, place) { Color = Color.Clear, Radius = Theme.Radius };
        button.Look = _ => button.Scale = new Vector2(button.State == ButtonState.Hovered ? HoverScale : 1f);
        var card = Shown(button, width);
        button.Clicked = card.CLICK_CARD;
        return card;
    }

    /// <summary>A full card of a player who need not be on the team: no position and no number.</summary>
    public static mCardUI Shown(Control card, float width)
    {
        var face = new PlayerCard(card, FullArt, width);
        var frame = card.Picture(Place.Fill());
        var head = face.Layer(FullPortrait);
        return card.Add(new mCardUI
        {
            _Object = frame,
            _Headshot_Img = head,
            _Headshot_Beard = head.Picture(Place.Fill()),
            _Headshot_Hair = head.Picture(Place.Fill()),
            _Total_Rating = face.Overall(),
            _Player_Name = face.Name(),
            _Stat_Speed = face.Rating(0, 0),
            _Stat_Strength = face.Rating(0, 1),
            _Stat_Reaction_Time = face.Rating(0, 2),
            _Stat_Shooting = face.Rating(1, 0),
            _Stat_Passing = face.Rating(1, 1),
            _Stat_Handles = face.Rating(1, 2),
        });
    }

    private Text Overall() => Line(new Rect(24f, 28f, 96f, 82f), Theme.Display, 86f);

    private Text Name() => Line(new Rect(32f, 316f, 336f, 60f), Theme.Heading, 42f);

    private Text Rating(int column, int row) =>
        Line(new Rect(32f + 172f * column, 390f + 47f * row, 164f, 47f), Theme.Heading, 36f);

    private Place At(Rect region) => new(region.Min / _art, region.Max / _art, Vector2.Zero, Vector2.Zero);

    private Image Layer(Rect region) => _card.Picture(At(region));

    private Text Line(Rect region, TextStyle style, float size) =>
        _card.Label(At(region), "", style with { Size = size * _scale }, align: Align.Center);
}
