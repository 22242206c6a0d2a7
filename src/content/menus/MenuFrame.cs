namespace Lacrosse.Content;

/// <summary>
/// The layers that the menu screens are put into, from the back to the front, and the transitions between screens.
/// </summary>
public sealed class MenuFrame
{
    private const float DimmedAlpha = 0.6f;
    private const float DimmingPerSecond = 5f;

    public MenuFrame(Showcase showcase)
    {
        Showcase = showcase;
        var canvas = new Canvas("Menus");
        Backdrop = BuildBackdrop(canvas);
        canvas.Box(Place.BottomRow(0f, MenuScreen.GuidanceHeight), Theme.Ground);

        // Clipped, so that no key reaches a button of a panel that has slid out of the window.
        Screens = new Control("Screens", canvas, Place.Fill()) { Clips = true };
        TopBar = new TopBar(canvas);
        Popups = canvas.Group("Popups", Place.Fill());

        var covers = new Canvas("Covers", layer: CanvasLayers.Covers);
        Transitions = Controllers.Add(new mMenuTransitions
        {
            img_Click_Block = new Image("Click block", covers, Place.Fill()) { Color = Color.Clear, BlocksPointer = true },
            _Screen_Transition = new Image("Fade", covers, Place.Fill())
            {
                Color = Theme.Ground,
                BlocksPointer = true,
                Active = false,
            },
        });
    }

    public Showcase Showcase { get; }

    /// <summary>Holds the screens' components, which must run while their panels are hidden.</summary>
    public Node Controllers { get; } = new("Menu controllers");

    public Control Backdrop { get; }

    public Control Screens { get; }

    public TopBar TopBar { get; }

    /// <summary>The parent of dialogues; it lies over the top bar.</summary>
    public Control Popups { get; }

    public mMenuTransitions Transitions { get; }

    /// <summary>Dims the stadium, except while a display player stands in it.</summary>
    private Control BuildBackdrop(Canvas canvas)
    {
        var backdrop = canvas.Box(Place.Fill(), Theme.Ground.WithAlpha(DimmedAlpha));
        backdrop.GradientTo = Theme.Panel.WithAlpha(DimmedAlpha);
        backdrop.Alpha = 0f;
        return backdrop.Keeps(shade =>
            shade.Alpha = Scalar.MoveToward(shade.Alpha, Showcase.ShowsPlayer ? 0f : 1f, DimmingPerSecond * Clock.FrameLength));
    }
}
