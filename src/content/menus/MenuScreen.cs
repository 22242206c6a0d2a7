namespace Lacrosse.Content;

/// <summary>
/// One screen's panel, hidden at first. Its body has the same size in a window of any shape, and is centred between the
/// top bar and the line of guidance.
/// </summary>
public sealed class MenuScreen
{
    public const float Width = 1200f;
    public const float Height = 568f;
    public const float GuidanceHeight = 44f;

    /// <summary>How much of the body's left a single display player stands behind.</summary>
    public const float StageWidth = 420f;

    /// <summary>What is left of the body beside a single display player.</summary>
    public static readonly Place BesideStage = Place.Fill(StageWidth, 0f, 0f, 0f);

    private const float IconSize = 20f;

    public MenuScreen(MenuFrame frame, string name, string guidance)
    {
        Root = new Control(name, frame.Screens, Place.Fill()) { IsFocusScope = true, BlocksPointer = true, Active = false };
        Body = Root.Group("Body", Place.Center(0f, (TopBar.Height - GuidanceHeight) / 2f, Width, Height));
        var line = Root.Group("Guidance", Place.Bottom(0f, 0f, Width, GuidanceHeight));
        line.Icon(Place.Left(0f, 0f, IconSize, IconSize), "info", Theme.Accent);
        Guidance = line.Label(Place.Fill(IconSize + Theme.SpaceS, 0f, 0f, 0f), guidance, Theme.Body, Theme.Muted);
    }

    /// <summary>The object to show, hide and slide.</summary>
    public Control Root { get; }

    public Control Body { get; }

    public Text Guidance { get; }
}
