namespace Lacrosse.Content;

/// <summary>
/// Draws a player's card over the whole of a control, which may be a plain group or a button. Its regions are given in
/// the pixels of the frame's picture and scaled to the card's width.
/// </summary>
public sealed class PlayerCard
{
    private static readonly Vector2 HalfArt = new(240f, 280f);
    private static readonly Vector2 FullArt = new(400f, 560f);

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
            _Player_Position = face.Line(new Rect(14f, 70f, 62f, 26f), Theme.Heading, 26f),
            _Player_Number = face.Line(new Rect(176f, 18f, 50f, 30f), Theme.Heading, 30f, Theme.Muted),
            _Name_Label = face.Line(new Rect(20f, 208f, 200f, 54f), Theme.Heading, 34f),
        });
    }

    /// <summary>The same with the six ratings below.</summary>
    public static mUIPlayerManagementBulb Full(Control card, float width)
    {
        var face = new PlayerCard(card, FullArt, width);
        var portrait = new Rect(92f, 36f, 280f, 280f);
        Text Rating(int column, int row) => face.Line(new Rect(32f + 172f * column, 390f + 47f * row, 164f, 47f), Theme.Heading, 36f);
        return card.Add(new mUIPlayerManagementBulb
        {
            _Container = card,
            _Object = card.Picture(Place.Fill()),
            _Headshot_Img = face.Layer(portrait),
            _Headshot_Beard = face.Layer(portrait),
            _Headshot_Hair = face.Layer(portrait),
            _Total_Rating = face.Line(new Rect(24f, 28f, 96f, 82f), Theme.Display, 86f),
            _Player_Position = face.Line(new Rect(24f, 110f, 96f, 40f), Theme.Heading, 38f),
            _Player_Number = face.Line(new Rect(300f, 32f, 76f, 44f), Theme.Heading, 42f, Theme.Muted),
            _Name_Label = face.Line(new Rect(32f, 316f, 336f, 60f), Theme.Heading, 42f),
            _TXT_SPEED = Rating(0, 0),
            _TEXT_STR = Rating(0, 1),
            _TXT_RCT = Rating(0, 2),
            _TXT_SHO = Rating(1, 0),
            _TXT_PAS = Rating(1, 1),
            _TXT_HND = Rating(1, 2),
        });
    }

    private Place At(Rect region) => new(region.Min / _art, region.Max / _art, Vector2.Zero, Vector2.Zero);

    private Image Layer(Rect region) => _card.Picture(At(region));

    private Text Line(Rect region, TextStyle style, float size, Color? color = null) =>
        _card.Label(At(region), "", style with { Size = size * _scale }, color, Align.Center);
}
