namespace Lacrosse.Game;

/// <summary>A button that jumps to one position of the draft, picked or not.</summary>
public sealed class mTeamDraftUIEntry : Component
{
    public required Image _Checkbox { get; init; }

    public required Image _Highlight { get; init; }

    /// <summary>The position, counted from 1.</summary>
    public int _SLOT_ID { get; init; } = 1;

    public void OnClick() => mCreateTeamDraftUI.instance.ClickRosterPosition(_SLOT_ID);

    public void ShowCheckbox() => _Checkbox.Active = true;

    public void HideCheckbox() => _Checkbox.Active = false;

    public void ShowHighlightbox() => _Highlight.Active = true;

    public void HideHighlightbox() => _Highlight.Active = false;
}
