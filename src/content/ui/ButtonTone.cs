namespace Lacrosse.Content;

/// <summary>A button's colours at rest and under the pointer, and the colour of what is written on it.</summary>
public sealed record ButtonTone(Color Fill, Color Hover, Color Ink)
{
    /// <summary>The one thing that a screen wants the player to do.</summary>
    public static readonly ButtonTone Primary = new(Theme.Accent, Theme.AccentHover, Theme.Ground);
    public static readonly ButtonTone Plain = new(Theme.Raised, Theme.RaisedHover, Theme.Ink);
    public static readonly ButtonTone Danger = new(Color.Rgb(0xB8323A), Theme.Bad, Theme.Ink);

    public Color FillFor(ButtonState state) => state switch
    {
        ButtonState.Hovered => Hover,
        ButtonState.Pressed => Fill.Shaded(0.8f),
        ButtonState.Disabled => Theme.Raised.WithAlpha(0.55f),
        _ => Fill,
    };

    public Color InkFor(ButtonState state) => state == ButtonState.Disabled ? Theme.Faint : Ink;
}
