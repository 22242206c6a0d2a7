namespace Lacrosse.Game;

public sealed partial class mMatchUI
{
    /// <summary>Seconds of game time for which a tag outlasts its reason.</summary>
    private const float NameTagTime = 2f;

    /// <summary>For the nameless players of a practice opponent.</summary>
    private static readonly string[] SlotNames =
        [.. Enum.GetNames<mFormationManager.Position_Names>().Select(name => name.Replace('_', ' '))];

    private mPlayerControl? _Last_Player_Obj;
    private mPlayerControl? _Last_Opponent_Obj;
    private float _Time_Name_Player;
    private float _Time_Name_Opponent;

    public required Node _Name_Object_Player { get; init; }

    public required Node _Name_Object_Opponent { get; init; }

    public required Text _Floating_Name_Player { get; init; }

    public required Text _Floating_Name_Opponent { get; init; }

    /// <summary>The player whom the other human steers in an online match.</summary>
    public mPlayerControl? _Online_Player_Selected { get; set; }

    /// <summary>Mirrors the tags for a device that sees the field from the far end.</summary>
    public void UpdateNameTags()
    {
        float side = Match.OwnSide == Sides.Visitor ? -1f : 1f;
        foreach (var tag in (ReadOnlySpan<Node>)[_Name_Object_Player, _Name_Object_Opponent])
        {
            tag.LocalScale = tag.LocalScale with { X = MathF.CopySign(tag.LocalScale.X, side) };
        }
    }

    public void HandleNamePlates()
    {
        if (mBall.Existing is not { } ball)
        {
            return;
        }

        if (hideBars)
        {
            HideMarkers();
            return;
        }

        if (Match.IsOnline)
        {
            ShowTag(_Name_Object_Opponent, _Floating_Name_Opponent, _Online_Player_Selected);
        }
        else
        {
            TagNewOpposingCarrier(ball.owner);
        }

        TagHuman(MatchController.instance.GetInputPlayer());
    }

    /// <summary>Names and follows a player, at the top of his helmet; hides the tag when there is none.</summary>
    private static void ShowTag(Node tag, Text label, mPlayerControl? player)
    {
        tag.Active = player.Exists();
        if (player.Exists())
        {
            // A face-off man's name comes down with him as he crouches, and stays over his head from a camera close by.
            tag.Position = Helmet.Top(player);
            label.Value = player._Shortened_Name is { Length: > 0 } name ? name : SlotNames[(int)player.Slot._Position];
        }
    }

    private static bool IsFresh(float stamp) => Clock.Time - stamp <= NameTagTime;

    private void TagNewOpposingCarrier(mPlayerControl? carrier)
    {
        if (carrier is not null && carrier != _Last_Opponent_Obj && carrier.Side != Match.OwnSide)
        {
            (_Last_Opponent_Obj, _Time_Name_Opponent) = (carrier, Clock.Time);
        }

        ShowTag(_Name_Object_Opponent, _Floating_Name_Opponent, IsFresh(_Time_Name_Opponent) ? _Last_Opponent_Obj : null);
    }

    private void TagHuman(mPlayerControl? human)
    {
        if (human is not null)
        {
            (_Last_Player_Obj, _Time_Name_Player) = (human, Clock.Time);
        }

        ShowTag(_Name_Object_Player, _Floating_Name_Player, IsFresh(_Time_Name_Player) ? _Last_Player_Obj : null);
    }
}
