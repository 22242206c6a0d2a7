/*
 * Keeps one image on a canvas of its own and fits it anew in each late frame to whichever button
 * has the focus.
 */
namespace Lacrosse.Content;

/// <summary>The ring round the button that the arrow keys or the gamepad have moved to, in that button's own shape.</summary>
internal sealed class FocusRing(Image ring) : Component
{
    private const float Thickness = 3f;
    private const float Reach = 5f;

    public static void Build(Node parent)
    {
        var canvas = new Canvas("Focus", parent, CanvasLayers.Focus);
        var ring = new Image("Ring", canvas, default)
        {
            Color = Color.Clear,
            EdgeColor = Theme.Ink,
            EdgeWidth = Thickness,
            Active = false,
        };
        canvas.Add(new FocusRing(ring));
    }

    protected override void OnLateFrame()
    {
        // Hidden unless proven needed: the ring goes when nothing is focused, the button is
        // inactive or a text is being edited.
        ring.Active = false;
        if (Engine.Current.Ui is { Focused: { ActiveInScene: true } button, Editing: null })
        {
            var bounds = button.Bounds;
            // Five pixels out on each side; the radius grows by as much, which keeps the corners
            // parallel.
            ring.Place = Place.TopLeft(bounds.X - Reach, bounds.Y - Reach, bounds.Width + 2f * Reach, bounds.Height + 2f * Reach);
            (ring.Radius, ring.Slant, ring.Active) = (button.Radius + Reach, button.Slant, true);
        }
    }
}
