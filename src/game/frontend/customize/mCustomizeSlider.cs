namespace Lacrosse.Game;

/// <summary>Picks one of a uniform part's sets and shows its name.</summary>
public sealed class mCustomizeSlider : Component
{
    private SliderUpdateFunction? _SliderFunction;

    public delegate void SliderUpdateFunction(int value);

    public required Text _Selected_Text { get; init; }

    public required Slider _Slider { get; init; }

    /// <summary>A new value reaches the callback just as the player's own change would.</summary>
    public void SetSlider(int value, int count, string name)
    {
        _Slider.Max = count - 1;
        _Selected_Text.Value = name;
        _Slider.Value = value;
    }

    public void SetFunction(SliderUpdateFunction? function) => _SliderFunction = function;

    public void UpdateSlider() => _SliderFunction?.Invoke((int)_Slider.Value);

    protected override void OnCreate() => _Slider.Changed += _ => UpdateSlider();

    protected override void OnActivate() => SetSlider(0, 0, "NOT UPDATED");
}
