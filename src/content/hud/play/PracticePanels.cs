/*
 * Builds one strip of advice and key prompts per practice mode, all under a single root control.
 * Strips start inactive; for those made by Panel, a Keeps callback on the root compares the
 * current mode's type and switches the strip on or off. The root's alpha hides them together
 * without touching that choice. Two strips also carry a counter plate, which reads its numbers
 * through a delegate and rewrites its text only when they change.
 */
namespace Lacrosse.Content;

/// <summary>What replaces the scoreboard in a mini-game or a drill: what to do, with which keys, and the count.</summary>
internal sealed class PracticePanels
{
    private const float CountWidth = 104f;
    private const float CapHeight = 22f;

    private static readonly Hint Run = new(Binding.MoveKeys, Binding.MoveStick, "Run");
    private static readonly Hint Aim = Run with { Action = "Run and aim" };
    private static readonly Hint Pass = Hint.For(Binding.A, "Pass");
    private static readonly Hint Shoot = Hint.For(Binding.B, "Hold, let go when full");
    private static readonly Hint Leave = Hint.For(Binding.Pause, "Menu");

    private readonly Control _root;

    public PracticePanels(Control playing)
    {
        _root = playing.Group("Practice", Place.Fill());

        // A face-off and a restart have words of their own in the same place.
        _root.Keeps(root => root.Alpha = Match.IsInFaceOff || Announcer.IsRestart ? 0f : 1f);

        // Made with Strip rather than Panel, so no mode check is attached: it stays inactive until
        // other code sets Active through the property.
        Shooting = Strip("Shooting", "Get close and aim away from the goalie.", Aim, Shoot, Leave);
        Panel<mMiniGameDefense>(
            "Defense", "Get in the shooter's way, or check the ball loose.",
            Run, Hint.For(Binding.B, "Hold, let go in the green"), Leave);
        Panel<mMiniGamePassing>("Passing", "Point the line at a teammate, then pass.", Aim, Pass, Leave);
        // Replacing Key changes the keyboard cap alone; the pad button stays that of Binding.A,
        // and CapWidth, being computed on each read, follows the new key.
        Panel<mMatchTraining_Passing>(
            "Pass aiming", "Aim with the right stick. Tap its middle to pass.",
            new Hint("Mouse", "R stick", "Drag to aim"), Pass with { Key = "P" }, Run, Leave);
        Panel<mMatchTraining_TargetPractice>("Target", "Steer toward the target as you let go of the shot.", Aim, Shoot, Leave);

        var fastBreak = Panel<mMiniGameFastBreak>(
            "Fast break", "Find the open man and score.", Run, Pass, Shoot with { Action = "Shoot" }, Leave);
        Count(fastBreak, "Score", () => (MatchController.instance._Local_Score, MatchController.instance._Visitor_Score));
        var movement = Panel<mMatchTraining_Movement>(
            "Movement", "Follow the arrows through the rings.", Run, Hint.For(Binding.Dodge, "Dodge"), Leave);
        // The callback can run while another mode is on, hence the cast that may give null and the
        // fallback to 0. A null second number means there is no opponent's score to show.
        Count(movement, "Markers", () => ((Match.Mode as mMatchTraining_Movement)?.goals ?? 0, null));
    }

    /// <summary>The one panel that its mode shows by itself.</summary>
    public Control Shooting { get; }

    private static void Count(Control strip, string caption, Func<(int Own, int? Theirs)> read)
    {
        var plate = strip.Box(Place.Right(Theme.SpaceS, 0f, CountWidth, 68f), Theme.Raised, Theme.SpaceXs);
        plate.Label(Place.Row(4f, 20f), caption, Theme.Label, Theme.Muted, Align.Center);
        (int Own, int? Theirs)? shown = null;
        plate.Label(Place.Fill(0f, 22f, 0f, 4f), "", Theme.Title, align: Align.Center).Keeps(label =>
        {
            // Since shown starts as null, the first reading always differs and is written, even 0.
            // After that (2, 1) gives "2 - 1" and (3, null) gives "3".
            if (read() is var count && count != shown)
            {
                shown = count;
                label.Value = count.Theirs is { } theirs ? $"{count.Own} - {theirs}" : $"{count.Own}";
            }
        });
    }

    private Image Panel<TMode>(string title, string advice, params Hint[] hints)
        where TMode : PracticeMode
    {
        var strip = Strip(title, advice, hints);
        // The check hangs on the root, not on the strip, so that switching the strip off cannot
        // also stop the check that must switch it on again.
        _root.Keeps(_ => strip.Active = Match.Mode is TMode);
        return strip;
    }

    private Image Strip(string title, string advice, params Hint[] hints)
    {
        var strip = _root.AdviceStrip(HudWidgets.Margin);
        strip.Active = false;
        // Write and the prompt loop share x as a running left edge; it goes back to the margin for
        // the second row.
        float x = Theme.SpaceL;
        Write(title, Theme.Heading, Theme.Accent, y: 10f);
        Write(advice, Theme.Body, Theme.Ink, y: 10f);

        x = Theme.SpaceL;
        foreach (var hint in hints)
        {
            HudWidgets.Prompt(strip, Place.TopLeft(x, 49f, hint.CapWidth, CapHeight), hint.Key, hint.PadButton);
            x += hint.CapWidth + Theme.SpaceS;
            Write(hint.Action, Theme.Small, Theme.Muted, y: 45f);
        }

        return strip;

        void Write(string words, TextStyle style, Color color, float y)
        {
            var label = strip.Label(Place.Fill(), words, style, color);
            // The words must be in the label before it is measured. Rounding up keeps the box from
            // being narrower than its text.
            float width = MathF.Ceiling(label.Measure().X);
            label.Place = Place.TopLeft(x, y, width, 30f);
            x += width + Theme.SpaceM;
        }
    }

    private sealed record Hint(string Key, string PadButton, string Action)
    {
        public float CapWidth => HudWidgets.CapWidth(Key, PadButton);

        public static Hint For(Binding binding, string action) => new(binding.KeyName, binding.ButtonName, action);
    }
}
