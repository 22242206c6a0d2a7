/*
 * Builds three texts at the top right, all empty at first, and exposes them for other code to
 * fill: the count on its plate, the pop-up and the ping.
 */
namespace Lacrosse.Content;

/// <summary>The coins earned so far, the pop-up that rises toward them, and the online ping.</summary>
internal sealed class CoinCounter
{
    public static readonly Vector2 PopUpStart = new(0f, 56f);

    private const float FromRight = 212f;

    public CoinCounter(Control parent)
    {
        var place = Place.TopRight(FromRight, HudWidgets.Margin + 6f, 108f, 40f);
        var plate = parent.Box(place, Theme.Raised, Image.Round).Framed().KeptClear();
        plate.Icon(Place.Left(6f, 0f, 30f, 30f), "coin");
        // Hidden by alpha, which KeepClear also reads as not shown. PopUp and Ping hang on the
        // parent, so this leaves them alone.
        plate.Keeps(_ => plate.Alpha = Match.Mode.EarnsCoins() ? 1f : 0f);
        Count = plate.Label(Place.Fill(40f, 0f, Theme.SpaceM, 0f), "", Theme.Heading, align: Align.End);
        PopUp = parent.Label(Place.TopRight(FromRight, 80f, 420f, 40f), "", Theme.Title.OnTurf(32f), Theme.Warning, Align.End);
        Ping = parent.Label(Place.TopRight(HudWidgets.Margin, 96f, 170f, 20f), "", Theme.Label.OnTurf(16f), align: Align.End);
    }

    public Text Count { get; }

    public Text PopUp { get; }

    public Text Ping { get; }
}
