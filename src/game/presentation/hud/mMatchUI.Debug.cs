/*
 * Fills the diagnostic labels in two ways. A caller pushes the local and visitor state strings in,
 * and they show at once, with or without debug mode. The match time and both teams' AI states are
 * instead read anew on each UpdateDebugTexts call, and only while Host.IsDebug holds.
 */
namespace Lacrosse.Game;

public sealed partial class mMatchUI
{
    public required Text _Local_State { get; init; }

    public required Text _Visitor_State { get; init; }

    public required Text _Match_State_Text { get; init; }

    public required Text _AI_State_1_Text { get; init; }

    public required Text _AI_State_2_Text { get; init; }

    public required Text _Network_Display_Time { get; init; }

    public void UpdateLocalState(string _State) => _Local_State.Value = _State;

    public void UpdateVisitorState(string _State) => _Visitor_State.Value = _State;

    private static void ShowSituation(Text label, mTeam team) => label.Value = $"{team.GetAI().GetState()}";

    private void UpdateDebugTexts()
    {
        if (Host.IsDebug)
        {
            _Network_Display_Time.Value = $"{MatchStateManager.instance.GetMatchTime()}";
            ShowSituation(_AI_State_1_Text, Match.Home);
            ShowSituation(_AI_State_2_Text, Match.Visitor);
        }
    }
}
