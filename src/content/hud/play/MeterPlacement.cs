namespace Lacrosse.Content;

/// <summary>
/// Keeps the meter and its advice off every strip, banner and button of the HUD. The meter hangs under the player's feet;
/// where that would put it on something in the lower half of the screen, it hangs over his head, the bar nearest to him
/// and his name lifted above it. Whatever it would still touch pushes it on: up from what lies in the lower half, down
/// from the rest.
/// </summary>
internal sealed class MeterPlacement : Component
{
    /// <summary>From the feet to the bar, which leaves the stamina ring free.</summary>
    private const float Drop = 40f;

    private const float AdviceGap = 6f;
    private const float AdviceWidth = 300f;
    private const float AdviceHeight = 26f;
    private const float StackHeight = MeterBar.Height + AdviceGap + AdviceHeight;

    /// <summary>Canvas units kept free round the meter.</summary>
    private const float Clearance = 12f;

    /// <summary>Enough to settle the meter between strips that are stacked one over another.</summary>
    private const int Passes = 4;

    private KeepClear[]? _furniture;

    /// <summary>The pin's control, which its pin keeps at the player's feet.</summary>
    public required Control Feet { get; init; }

    /// <summary>The bar and the advice, under <see cref="Feet"/>.</summary>
    public required Control Stack { get; init; }

    public required Control Bar { get; init; }

    public required Control Advice { get; init; }

    /// <summary>The lifting group of the human's name tag.</summary>
    public required Control Tag { get; init; }

    /// <summary>The HUD, searched once for what the meter keeps clear of.</summary>
    public required Canvas Screen { get; init; }

    /// <summary>Whether the meter hangs over the player's head.</summary>
    public bool IsOverHead { get; private set; }

    /// <summary>Where the bar and the advice are together on the canvas.</summary>
    public Rect Bounds { get; private set; }

    protected override int Order => ScreenPin.PinningOrder + 1;

    protected override void OnDeactivate() => Tag.Offset = Vector2.Zero;

    protected override void OnLateFrame()
    {
        _furniture ??= [.. Screen.FindAllBelow<KeepClear>()];
        var player = MatchController.instance.GetInputPlayer();

        // A meter that only shows how the last try went means nothing away from its player, as when a camera swings away.
        // One that is running waits at the edge of the screen, so that the release can still be timed.
        Stack.Active = mVisualMeter.instance.IsTiming || player is null || IsInView(player);
        if (!Stack.Active)
        {
            Tag.Offset = Vector2.Zero;
            return;
        }

        var feet = Feet.Center;
        var place = At(feet.X, feet.Y + Drop);
        IsOverHead = TouchesLowerHalf(place);
        if (IsOverHead)
        {
            // Looking straight down, the head is where the feet are, and the meter keeps as far from both as under them.
            place = At(feet.X, MathF.Min(HeadY(player, feet.Y) - Clearance, feet.Y - Drop) - StackHeight);
        }

        Bounds = place = Settled(place);
        (Bar.Place, Advice.Place) = (BarPlace(IsOverHead), AdvicePlace(IsOverHead));
        Stack.Offset = new Vector2(0f, place.Y - feet.Y);
        Tag.Offset = IsOverHead ? TagLift(place) : Vector2.Zero;
    }

    /// <summary>The bar is nearest to the player, over his head as under his feet.</summary>
    public static Place BarPlace(bool isOverHead) =>
        Place.Top(0f, isOverHead ? AdviceHeight + AdviceGap : 0f, MeterBar.Width, MeterBar.Height);

    public static Place AdvicePlace(bool isOverHead) =>
        Place.Top(0f, isOverHead ? 0f : MeterBar.Height + AdviceGap, AdviceWidth, AdviceHeight);

    private static Rect At(float x, float top) => new(x - MeterBar.Width / 2f, top, MeterBar.Width, StackHeight);

    private static bool IsInLowerHalf(Rect rect, Vector2 screen) => rect.Center.Y > screen.Y / 2f;

    private static bool Touches(Rect meter, Rect other) =>
        meter.X - Clearance < other.Max.X && other.X < meter.Max.X + Clearance
        && meter.Y - Clearance < other.Max.Y && other.Y < meter.Max.Y + Clearance;

    private bool TouchesLowerHalf(Rect meter)
    {
        var screen = Engine.Current.Ui.ScreenSize;
        foreach (var furniture in _furniture!)
        {
            if (furniture.IsShown && furniture.Bounds is var bounds && IsInLowerHalf(bounds, screen) && Touches(meter, bounds))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Pushes the meter off what it touches; what lies in the lower half has the last word.</summary>
    private Rect Settled(Rect meter)
    {
        var screen = Engine.Current.Ui.ScreenSize;
        for (int pass = 0; pass < Passes; pass++)
        {
            float before = meter.Y;
            foreach (bool lower in (ReadOnlySpan<bool>)[false, true])
            {
                foreach (var furniture in _furniture!)
                {
                    var bounds = furniture.Bounds;
                    if (furniture.IsShown && IsInLowerHalf(bounds, screen) == lower && Touches(meter, bounds))
                    {
                        meter = meter with { Y = lower ? bounds.Y - Clearance - StackHeight : bounds.Max.Y + Clearance };
                    }
                }
            }

            if (meter.Y == before)
            {
                break;
            }
        }

        return meter;
    }

    private float HeadY(mPlayerControl? player, float feetY)
    {
        var head = player is null ? Position + Vector3.UnitY * Helmet.StandingHeight : Helmet.Top(player);
        return Camera.Main.ToScreen(head, Engine.Current.Ui.ScreenSize)?.Y ?? feetY;
    }

    /// <summary>Whether the camera shows the player's feet or his helmet.</summary>
    private static bool IsInView(mPlayerControl player)
    {
        var screen = new Rect(Vector2.Zero, Engine.Current.Ui.ScreenSize);
        foreach (var point in (ReadOnlySpan<Vector3>)[player.Position, Helmet.Top(player)])
        {
            if (Camera.Main.ToScreen(point, screen.Size) is { } shown && screen.Contains(shown))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>How far the name must rise to stand over the meter, when it is shown.</summary>
    private Vector2 TagLift(Rect meter)
    {
        float bottom = float.MinValue;
        for (int i = 0; i < Tag.Children.Count; i++)
        {
            if (Tag.Children[i] is Control { ActiveInScene: true } part)
            {
                bottom = MathF.Max(bottom, part.Bounds.Max.Y - Tag.Offset.Y);
            }
        }

        return new Vector2(0f, MathF.Min(0f, meter.Y - AdviceGap - bottom));
    }
}
