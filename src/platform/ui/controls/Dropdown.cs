namespace Lacrosse.Platform;

/// <summary>A button that opens a list to choose one option from.</summary>
public sealed class Dropdown(string name, Node? parent, Place place) : Button(name, parent, place)
{
    private const int RowsInView = 7;
    private const float Gap = 4f;

    /// <summary>The player chose another option; the argument is its index.</summary>
    public event Action<int>? Changed;

    /// <summary>Makes the empty list at a place in a parent.</summary>
    public required Func<Control, Place, ScrollView> BuildList { get; init; }

    /// <summary>Makes one option's row at a place in a parent.</summary>
    public required Func<Control, Place, string, Button> BuildRow { get; init; }

    /// <summary>Setting the options goes back to the first.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Interactable = value.Count > 0;
            Value = 0;
        }
    } = [];

    /// <summary>The index of the chosen option. Setting it raises no event.</summary>
    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            Label?.Value = Options.ElementAtOrDefault(field) ?? "";
        }
    }

    internal override void Click()
    {
        // A click anywhere else lands on this cover and closes the list.
        var cover = new Button("Dropdown cover", Canvas, Place.Fill())
        {
            Color = Color.Clear,
            Keys = [Key.Escape],
            PadButtons = [PadButton.East],
            IsFocusScope = true,
        };
        cover.Clicked = cover.Destroy;
        var bounds = Bounds;
        float height = Math.Min(Options.Count, RowsInView) * bounds.Height;
        var list = BuildList(cover, Place.TopLeft(bounds.X, bounds.Max.Y + Gap, bounds.Width, height));
        foreach (var (index, option) in Options.Index())
        {
            var row = BuildRow(list.Content, Place.Row(0f, bounds.Height), option);
            row.Selected = index == Value;
            row.Clicked = () =>
            {
                cover.Destroy();
                Choose(index);
            };
        }
    }

    private void Choose(int index)
    {
        if (index != Value)
        {
            Value = index;
            Changed?.Invoke(index);
        }
    }
}
