/*
 * Builds a clickable roster card as a button inside a fixed socket, with a drag handler and a drop
 * slot on the button. The returned mUIPlayerManagementBulb handles clicks, while one Keeps
 * callback derives the badge, ring, size and tilt from the current state. IsOffered tells that
 * callback whether the card is a possible target.
 */
namespace Lacrosse.Content;

/// <summary>A card of the roster that can be clicked, dragged and dropped on, in a socket that keeps its place.</summary>
internal static class RosterCard
{
    private const float LiftedScale = 1.12f;
    private const float LiftedAngle = 4f;
    private const float LiftedAlpha = 0.92f;
    private const float TargetScale = 1.08f;
    private const float HoverScale = 1.04f;
    private const float BadgeSize = 26f;

    public static mUIPlayerManagementBulb Build(Node parent, Place place, float width)
    {
        var size = PlayerCard.HalfSize(width);
        var socket = parent.Group("Socket", place).Box(Place.Center(0f, 0f, size.X, size.Y), Theme.Ground, Theme.Radius);
        var button = new Button("Player card", socket, Place.Fill()) { Color = Color.Clear };
        // The glow is handed to the card as its selection marker and starts switched off. The ring
        // is controlled by the callback below.
        var glow = button.Marker(Theme.Accent);
        var ring = button.Marker(Theme.Ink);
        var card = PlayerCard.Half(button, width);
        (card._Selection_Glow, glow.Active) = (glow, false);
        (button.Label, button.Clicked) = (card._Name_Label, card.OnClick);
        var drag = button.Add(new DragHandler());
        var slot = button.Add(new DragSlot());

        var badge = button.Box(Place.Right(-Theme.SpaceS, 0f, BadgeSize, BadgeSize), Theme.Accent, Image.Round);
        badge.Icon(Place.Fill(Theme.SpaceXs), "clock", Theme.Ground);
        button.Keeps(_ =>
        {
            // During a drag the slot decides. Otherwise a card is offered only while a starter is
            // being chosen and its isInRoster is false.
            bool isOffered = IsOffered(card, slot);
            bool isPointedAt = button.State == ButtonState.Hovered;
            // The null test keeps an empty card from matching when there is no active training,
            // since null equals null.
            badge.Active = card._Data is not null && card._Data == mTrainingManager.instance.GetActiveData();
            ring.Active = isOffered;
            ring.EdgeColor = isPointedAt ? Theme.Ink : Theme.Ink.WithAlpha(0.35f);
            // Being lifted outranks everything, then comes not being pointed at. A hovered card
            // grows to 1.08 if it is offered and to 1.04 if not.
            button.Scale = new Vector2(drag.canDrag ? LiftedScale : !isPointedAt ? 1f : isOffered ? TargetScale : HoverScale);
            (button.Angle, button.Alpha) = drag.canDrag ? (LiftedAngle, LiftedAlpha) : (0f, 1f);
        });
        return card;
    }

    /// <summary>Whether the player who is being moved could go here.</summary>
    private static bool IsOffered(mUIPlayerManagementBulb card, DragSlot slot) => DragHandler.itemBeingDragged is { } lifted
        ? slot.Accepts(lifted)
        : mPlayerManagementUI.instance.IsChoosingStarter && !card.isInRoster;
}
