namespace Lacrosse.Game;

/// <summary>A debugging panel for how the last shot fared against the goalie.</summary>
public sealed class mUIGoalieInformation : Singleton<mUIGoalieInformation>
{
    public required Node _Container { get; init; }

    public required Text _Goalie_Block_Text { get; init; }

    public void EnableUI() => _Container.Active = true;

    public void DisableUI() => _Container.Active = false;

    public void UpdateBlockValue(mConstants.SCORE_EVENT _Val) => _Goalie_Block_Text.Value = _Val.ToString();

    protected override void OnCreate() => DisableUI();
}
