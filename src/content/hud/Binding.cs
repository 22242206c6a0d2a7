namespace Lacrosse.Content;

/// <summary>The key and the gamepad button that stand for one control of a match, and what each is called on screen.</summary>
public sealed record Binding(Key Key, string KeyName, PadButton Button, string ButtonName)
{
    public const string MoveKeys = "W A S D";
    public const string MoveStick = "L stick";

    public static readonly Binding A = new(Key.J, "J", PadButton.South, "A");
    public static readonly Binding B = new(Key.K, "K", PadButton.East, "B");
    public static readonly Binding FaceOff = A with { Key = Key.Space, KeyName = "Space" };
    public static readonly Binding Dodge = new(Key.Q, "Q", PadButton.West, "X");
    public static readonly Binding Formation = new(Key.F, "F", PadButton.North, "Y");
    public static readonly Binding Camera = new(Key.C, "C", PadButton.RightShoulder, "RB");
    public static readonly Binding Pause = new(Key.Escape, "Esc", PadButton.Start, "Start");
    public static readonly Binding Confirm = A with { Key = Key.Enter, KeyName = "Enter" };

    /// <summary>Leaves a warm-up, in which the gamepad's usual confirming button is busy passing.</summary>
    public static readonly Binding Begin = Confirm with { Button = PadButton.LeftShoulder, ButtonName = "LB" };

    /// <summary>Makes the key and the gamepad button click a button.</summary>
    public Button Clicks(Button button)
    {
        button.Keys = [.. button.Keys, Key];
        button.PadButtons = [.. button.PadButtons, Button];
        return button;
    }

    /// <summary>Shows the key, or the gamepad's button while that is in use, astride the foot of a control.</summary>
    public T ShownOn<T>(T control)
        where T : Control
    {
        HudWidgets.Prompt(control, Place.Bottom(0f, -11f, CapWidth, HudWidgets.CapHeight), KeyName, ButtonName);
        return control;
    }

    /// <summary>Both binds a button and labels it.</summary>
    public Button Operates(Button button) => ShownOn(Clicks(button));

    /// <summary>The same for a button with a caption: the key is beside it, clear of the focus ring.</summary>
    public Button OperatesWide(Button button)
    {
        HudWidgets.Prompt(button, Place.Right(Theme.SpaceL, 0f, CapWidth, HudWidgets.CapHeight), KeyName, ButtonName);
        button.Label?.Place = Place.Fill(Theme.SpaceM, 0f, Theme.SpaceL + CapWidth + Theme.SpaceS, 0f);
        return Clicks(button);
    }

    private float CapWidth => HudWidgets.CapWidth(KeyName, ButtonName);
}
