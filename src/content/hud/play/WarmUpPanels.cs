/*
 * Builds two warm-up strips, one under the playing control for a scrimmage and one under the
 * screen canvas for an online match. The constructor does all the building, and nothing here
 * decides which strip is showing. The holder fills in the seats' names, the lamps and the ready
 * caption through the properties.
 */
namespace Lacrosse.Content;

/// <summary>What replaces the scoreboard in the scrimmage's warm-up and the online warm-up.</summary>
internal sealed class WarmUpPanels
{
    private const float ButtonWidth = 190f;

    public WarmUpPanels(Control playing, Canvas screen)
    {
        Scrimmage = Strip(playing, "Warm-up", "Run, pass and shoot until you are ready.");
        BeginButton(Scrimmage, "Play", () => MatchController.instance.ClickPlayScrim());

        Online = Strip(screen, "Warm-up", "");
        // Seat adds its group to Online, so the strip must be assigned first. A seat is 160 wide,
        // so this one stays clear of the next at 190 while SpaceL is under 30.
        Home = Seat(Theme.SpaceL);
        Visitor = Seat(190f);
        var ready = BeginButton(Online, "Ready", mMatchUI.ClickMultiplayerReady);
        ReadyCaption = ready.Wording;
    }

    public Control Scrimmage { get; }

    public Control Online { get; }

    public (Text Name, Image Lamp) Home { get; }

    public (Text Name, Image Lamp) Visitor { get; }

    public Text ReadyCaption { get; }

    private static Image Strip(Control parent, string title, string advice)
    {
        var strip = parent.AdviceStrip(HudWidgets.Margin);
        strip.Label(Place.Row(10f, 30f, Theme.SpaceL), title, Theme.Heading, Theme.Accent);
        strip.Label(Place.Fill(Theme.SpaceL, 42f, Theme.SpaceL + ButtonWidth, 12f), advice, Theme.Body);
        return strip;
    }

    private static Button BeginButton(Control strip, string caption, Action clicked) => Binding.Begin.OperatesWide(
        strip.Button(Place.Right(Theme.SpaceL, 0f, ButtonWidth, 48f), caption, clicked, ButtonTone.Primary));

    private (Text Name, Image Lamp) Seat(float x)
    {
        var seat = Online.Group("Seat", Place.TopLeft(x, 44f, 160f, 28f));
        var name = seat.Label(Place.Fill(30f, 0f, 0f, 0f), "", Theme.Heading);
        var vacant = seat.Label(Place.Fill(30f, 0f, 0f, 0f), "Waiting...", Theme.Body, Theme.Muted);
        // Both labels occupy the same place, so "Waiting..." must go as soon as a name is filled
        // in.
        seat.Keeps(_ => vacant.Active = name.Value.Length == 0);
        return (name, seat.Lamp(Place.Left(0f, 0f, 22f, 22f)));
    }
}
