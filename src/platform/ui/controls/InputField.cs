/*
 * Edits one line of text with a caret, inside a window that clips it. UiSystem.Edit decides which
 * field has the keys and tells it through SetEditing; typed text then arrives in Type and other
 * keys in Strike. Both, like a press or a new Value, end in Show, which alone writes the text and
 * caret index and brings the child controls into line with them. The caret's Active flag doubles
 * as the editing state.
 */
namespace Lacrosse.Platform;

/// <summary>One line of editable text. While it is being edited it takes every key.</summary>
public sealed class InputField : Button
{
    private const float Margin = 14f;
    private const float CaretWidth = 2f;
    private const float BlinkSeconds = 1f;
    private const float LineRoom = 10_000f;
    private const char Mask = '•';

    private readonly Control _window;
    private readonly Image _caret;
    private string _value = "";
    private int _caretIndex;
    private float _lastEditTime;

    public InputField(string name, Node? parent, Place place, TextStyle style)
        : base(name, parent, place)
    {
        _window = new Control("Window", this, Place.Fill(Margin, 0f, Margin, 0f)) { Clips = true };
        Placeholder = new Text("Placeholder", _window, Place.Fill(), style);
        Line = new Text("Line", _window, Place.Column(0f, LineRoom), style);
        _caret = new Image("Caret", Line, Place.Left(0f, 0f, CaretWidth, style.Size)) { Active = false };
        Add(new EachFrame(Advance));
    }

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>The text. Setting it raises no event.</summary>
    public string Value
    {
        get => _value;
        set => Show(value, value.Length);
    }

    public int MaxLength { get; init; } = 64;

    /// <summary>Which characters can be typed.</summary>
    public Func<char, bool> Accepts { get; init; } = character => character is >= ' ' and <= '~';

    public bool IsPassword { get; init; }

    /// <summary>Goes on being edited after Enter, as a chat line does.</summary>
    public bool KeepsFocusOnSubmit { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Text Placeholder { get; }

    public Text Line { get; }

    public bool IsEditing => _caret.Active;

    public void BeginEditing() => Engine.Current.Ui.Edit(this);

    internal override void Click() => BeginEditing();

    internal override void OnPress(Vector2 point)
    {
        base.OnPress(point);
        float x = Line.FromCanvas(point).X;
        // There is one more caret place than characters, so an empty text still offers index 0. On
        // a tie MinBy keeps the first, the place further left.
        Show(_value, Enumerable.Range(0, _value.Length + 1).MinBy(index => MathF.Abs(Line.OffsetOf(index) - x)));
    }

    internal void SetEditing(bool editing)
    {
        _caret.Active = editing;
        // Runs after the caret's flag has changed, because Show reads it: a field that is left
        // slides its line back to the start.
        Show(_value, _caretIndex);
        OnStateChanged();
    }

    internal void Type(string text)
    {
        // Take yields nothing for a negative count, so a Value set longer than MaxLength stays
        // whole but accepts no more typing.
        string typed = string.Concat(text.Where(Accepts).Take(MaxLength - _value.Length));
        Show(_value.Insert(_caretIndex, typed), _caretIndex + typed.Length);
    }

    internal void Strike(Key key)
    {
        switch (key)
        {
            case Key.Backspace when _caretIndex > 0:
                Show(_value.Remove(_caretIndex - 1, 1), _caretIndex - 1);
                break;
            case Key.Delete when _caretIndex < _value.Length:
                Show(_value.Remove(_caretIndex, 1), _caretIndex);
                break;
            case Key.Left or Key.Right:
                // May step to -1 or past the end; Show clamps it.
                Show(_value, _caretIndex + (key == Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                Show(_value, key == Key.Home ? 0 : _value.Length);
                break;
            case Key.Enter:
                // Editing ends before the event is raised, so a handler can begin editing a field
                // without having that undone here.
                Engine.Current.Ui.Edit(KeepsFocusOnSubmit ? this : null);
                Submitted?.Invoke(_value);
                break;
            case Key.Escape:
                Engine.Current.Ui.Edit(null);
                break;
        }
    }

    private void Advance()
    {
        Engine.Current.Ui.ShowsTextField = true;
        // Lit for the first half of each second since the last Show, so the caret stays visible
        // during steady typing.
        _caret.Alpha = (Clock.UnscaledTime - _lastEditTime) % BlinkSeconds < BlinkSeconds / 2f ? 1f : 0f;
    }

    private void Show(string value, int caretIndex)
    {
        _value = value;
        _caretIndex = Math.Clamp(caretIndex, 0, value.Length);
        _lastEditTime = Clock.UnscaledTime;
        // The mask has one character for each real one, so caret indexes fit both. This must be
        // set before OffsetOf measures the line.
        Line.Value = IsPassword ? new string(Mask, value.Length) : value;
        Placeholder.Active = value.Length == 0;

        // A line longer than the field slides to keep the caret in view.
        float caretX = Line.OffsetOf(_caretIndex);
        _caret.Offset = new Vector2(caretX, 0f);
        // In a window 200 wide, a caret at 250 moves the line by 200 - 2 - 250 = -52, which puts
        // the caret's right edge on the window's. At 100 the sum is 98, and Min leaves the line at
        // 0.
        Line.Offset = new Vector2(IsEditing ? MathF.Min(0f, _window.Size.X - CaretWidth - caretX) : 0f, 0f);
    }
}
