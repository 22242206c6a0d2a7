namespace Lacrosse.Game;

/// <summary>The line from the human's carrier to the team-mate he would pass to, in the colour of the pass.</summary>
public sealed class mPassLineManager : Singleton<mPassLineManager>
{
    private const float Height = 0.1f;
    private const float GapAtPlayers = 0.75f;

    public required Node _TargetObject { get; init; }

    public required LineView _Line_Renderer { get; init; }

    public required Color _Good_Color { get; init; }

    public required Color _Warning_Color { get; init; }

    public required Color _Bad_Color { get; init; }

    public void EnableLine() => _TargetObject.Active = true;

    public void DisableLine() => _TargetObject.Active = false;

    // Late, so that the line keeps to the players' feet after they have moved.
    protected override void OnLateFrame()
    {
        if (!_TargetObject.Active || Play.Human is not { HasBall: true } carrier
            || MatchController.instance._Current_Pass_Target is not { } target)
        {
            // A line left where it was last drawn would join nobody to nobody.
            _Line_Renderer.Enabled = false;
            return;
        }

        var (from, to) = (carrier.Position with { Y = Height }, target.Position with { Y = Height });
        var gap = from.DirectionTo(to) * GapAtPlayers;
        _Line_Renderer.Enabled = true;
        _Line_Renderer.Points[0] = from + gap;
        _Line_Renderer.Points[1] = to - gap;
        _Line_Renderer.Material.Color = carrier.event_Manager._Last_Passing_Data._Pass_Color switch
        {
            mPassingData.PASS_ACCURACY_COLOR.Red => _Bad_Color,
            mPassingData.PASS_ACCURACY_COLOR.Yellow => _Warning_Color,
            _ => _Good_Color,
        };
    }
}
