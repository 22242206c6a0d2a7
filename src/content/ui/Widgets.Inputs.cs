/*
 * Builds the themed inputs: text fields, whole-number sliders and dropdowns with their lists. Each
 * public builder makes a control under the given parent, adds its visible parts and sets a Look
 * callback that recolours or moves them. A dropdown also receives OptionList and OptionRow as its
 * builders. Its own face and its rows both go through the button form of Dressed, so they share
 * one set of state colours.
 */
namespace Lacrosse.Content;

public static partial class Widgets
{
    /// <summary>A text field; unless told otherwise it takes the characters of a name.</summary>
    public static InputField TextField(
        this Node parent, string name, Place place, string placeholder, int maxLength, Func<char, bool>? accepts = null) =>
        Dressed(
            new InputField(name, parent, place, Theme.Strong) { MaxLength = maxLength, Accepts = accepts ?? CloudText.CanCarry },
            placeholder);

    /// <summary>Gives a text field the theme's look.</summary>
    public static InputField Dressed(InputField field, string placeholder)
    {
        field.Radius = Theme.Radius;
        field.Color = Theme.Ground;
        field.EdgeWidth = OutlineWidth;
        field.Line.Color = Theme.Ink;
        field.Placeholder.Value = placeholder;
        field.Placeholder.Color = Theme.Faint;
        // Editing is tested before hovering, so a field being typed in keeps the accent edge under
        // the pointer.
        field.Look = _ => field.EdgeColor =
            field.IsEditing ? Theme.Accent : field.State == ButtonState.Hovered ? Theme.Muted : Theme.Line;
        return field;
    }

    /// <summary>A slider over whole numbers.</summary>
    public static Slider Slider(this Node parent, string name, Place place)
    {
        const float TrackHalfHeight = 3f;
        const float HandleRadius = 11f;
        var slider = new Slider(name, parent, place) { WholeNumbers = true };
        // The anchors span the full width at half height and the offsets add 3 above and below,
        // which gives a track 6 high.
        var fill = slider.Meter(new Place(new(0f, 0.5f), new(1f, 0.5f), new(0f, -TrackHalfHeight), new(0f, TrackHalfHeight)));
        var handle = slider.Box(default, Theme.Ink, Image.Round);
        slider.Look = share =>
        {
            fill.Fill = share;
            // Both anchors meet at the share, so the offsets alone give the size: at 0.25 the
            // handle is 22 across, centred a quarter of the way along.
            handle.Place = new Place(new(share, 0.5f), new(share, 0.5f), new(-HandleRadius), new(HandleRadius));
        };
        // The handle was made with a default place, so it needs this call to get its first real
        // one.
        slider.Look(0f);
        return slider;
    }

    public static Dropdown Dropdown(this Node parent, string name, Place place)
    {
        const float ArrowSize = 20f;
        var dropdown = new Dropdown(name, parent, place) { Radius = Theme.Radius, BuildList = OptionList, BuildRow = OptionRow };
        dropdown.Label = dropdown.Label(Place.Fill(Theme.SpaceM, 0f, Theme.SpaceXl, 0f), "", Theme.Strong);
        Dressed(dropdown, ButtonTone.Plain, dropdown.Icon(Place.Right(Theme.SpaceM, 0f, ArrowSize, ArrowSize), "down"));
        return dropdown;
    }

    private static ScrollView OptionList(Control parent, Place place)
    {
        var list = parent.ScrollList("Options", place, spacing: 0f);
        // Replaces the place that Scroller set, which kept room for the bar, so rows span the full
        // width.
        list.Content.Place = Place.Fill();
        new Image("Shadow", list, Place.Fill(-Theme.SpaceXs)) { Color = Theme.Shade, Blur = Theme.SpaceM }.MoveToIndex(0);
        return list;
    }

    private static Button OptionRow(Control parent, Place place, string option)
    {
        var row = new Button(option, parent, place);
        row.Label = row.Label(Place.Fill(Theme.SpaceM, 0f, Theme.SpaceM, 0f), option, Theme.Strong);
        return Dressed(row, ButtonTone.Plain, null);
    }
}
