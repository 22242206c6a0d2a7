namespace Lacrosse.Content;

/// <summary>A titled panel on a shade that keeps the pointer and the keys from all below. It starts hidden.</summary>
public sealed class Dialog
{
    private const float TitleHeight = 72f;
    private const float ButtonWidth = 200f;

    private readonly Control _buttons;

    public Dialog(Node parent, string name, string title, float width, float height)
    {
        Root = new Image(name, parent, Place.Fill())
        {
            Color = Theme.Shade,
            BlocksPointer = true,
            IsFocusScope = true,
            Active = false,
        };
        Panel = Root.Panel("Panel", Place.Center(0f, 0f, width, height));
        Panel.Color = Theme.Panel;
        Panel.Add(new PopIn());
        Panel.Slab(Place.TopLeft(Theme.SpaceL, 24f, Theme.SpaceS, 28f), Theme.Accent);
        Panel.Label(Place.Row(2f, TitleHeight, 2f * Theme.SpaceL), title, Theme.Title);
        Body = Panel.Group("Body", Place.Fill(Theme.SpaceL, TitleHeight, Theme.SpaceL, Theme.ButtonHeight + Theme.SpaceXl));
        _buttons = Panel.Row(Place.BottomRow(Theme.SpaceL, Theme.ButtonHeight, Theme.SpaceL), Theme.SpaceM, Align.End);
    }

    /// <summary>The object to show and hide.</summary>
    public Image Root { get; }

    public Image Panel { get; }

    /// <summary>The room between the title and the buttons.</summary>
    public Control Body { get; }

    /// <summary>Adds a button at the right end of the foot.</summary>
    public Button AddButton(string caption, Action? clicked = null, ButtonTone? tone = null) =>
        _buttons.Button(Place.Sized(ButtonWidth, Theme.ButtonHeight), caption, clicked, tone);
}
