/*
 * Assembles the roster screen and ties its parts to mPlayerManagementUI. Build first creates the
 * field, bench, side panel, countdown, dialogs and swap panel, because the controller takes their
 * nodes as fields and is added last. Handlers and callbacks in those parts reach the controller
 * through its static instance, so they must not need it while Build is still running. The guidance
 * line is chosen from the current drag and from whether a starter is being picked.
 */
using Position_Names = Lacrosse.Game.mFormationManager.Position_Names;

namespace Lacrosse.Content;

/// <summary>The roster: the formation on a field with the bench under it, and the selected player at the right.</summary>
internal static class RosterScreen
{
    private const float SideWidth = 348f;
    private const float FieldHeight = 404f;

    private static mPlayerManagementUI Roster => mPlayerManagementUI.instance;

    public static void Build(MenuFrame frame)
    {
        var screen = new MenuScreen(frame, "Roster screen", "");
        screen.Guidance.Keeps(line => line.Value = Guidance());
        // Leaves the width of the side panel and a gap free at the right, so the two do not
        // overlap.
        var squad = screen.Body.Group("Squad", Place.Fill(0f, 0f, SideWidth + Theme.SpaceS, 0f));
        var field = new FormationBoard(squad, Place.Row(0f, FieldHeight));
        // The bench begins one gap below the field, at 404 plus the spacing, and takes the height
        // that is left.
        var bench = BenchStrip.Build(squad, Place.Fill(0f, FieldHeight + Theme.SpaceS, 0f, 0f));
        var side = new PlayerPanel(screen.Body, Place.RightColumn(0f, SideWidth));
        // The countdown is built inside the foot of the side panel, so the panel has to come
        // first.
        var countdown = new CountdownPanel(side.Foot);
        var (offer, offerText) = RosterDialogs.TrainingOffer(frame);
        var (sale, saleName, salePrice) = RosterDialogs.Sale(frame);
        // Fills the whole body, the same area as the squad and the side panel.
        var swap = new SwapPanel(screen.Body);
        PlayerDialogs.Build(frame);

        // The fields pair each position and rating with its own node through the indexers of the
        // board and the side panel, so a wrong key would put a player or a training on the wrong
        // node. SubstituteCard and SwapRow receive builder methods instead of finished nodes, so
        // entries can be made as they are needed.
        frame.Controllers.Add(new mPlayerManagementUI
        {
            _UI_Obj = screen.Root,
            _World_Obj = field.Root,
            _Button_Obj = side.Actions,
            _Middie_1 = field[Position_Names.Midfielder_1],
            _Middie_2 = field[Position_Names.Midfielder_2],
            _Middie_3 = field[Position_Names.Midfielder_3],
            _Attacker_1 = field[Position_Names.Attacker_1],
            _Attacker_2 = field[Position_Names.Attacker_2],
            _Attacker_3 = field[Position_Names.Attacker_3],
            _Defender_1 = field[Position_Names.Defender_1],
            _Defender_2 = field[Position_Names.Defender_2],
            _Defender_3 = field[Position_Names.Defender_3],
            _Goalie = field[Position_Names.Goalie],
            _Line_Objects = field.Lines,
            Bench = bench,
            SubstituteCard = new(BenchStrip.Card),
            _Side_Panel_Selected = side.Card,
            _Swap_Button = side.Swap,
            _Sell_Button = side.Sell,
            _SPD_TRN_BTN = side[PlayerRating.Speed],
            _STR_TRN_BTN = side[PlayerRating.Strength],
            _RCT_TRN_BTN = side[PlayerRating.Reaction],
            _SHO_TRN_BTN = side[PlayerRating.Shooting],
            _PAS_TRN_BTN = side[PlayerRating.Passing],
            _HND_TRN_BTN = side[PlayerRating.Handles],
            _Training_Obj = countdown.Root,
            _Player_Name = countdown.Name,
            text_Training_Timer = countdown.Time,
            image_Training_Timer = countdown.Progress,
            _Rush_Cost = countdown.RushCost,
            _Training_PopUp = offer,
            _Training_Text = offerText,
            _Sell_Player_Popup = sale,
            _Sell_Player_Description = saleName,
            _Sell_Player_Value = salePrice,
            _Swap_Panels = swap.Root,
            _Swap_Active_Point = swap.Starters,
            SwapRow = new(SwapPanel.Row),
            _Position_Name = swap.Position,
            _Player_1_Name = swap.Starter,
            _Player_2_Name = swap.Substitute,
        });
    }

    /// <summary>
    /// The arms are tried in order. A lifted field member must come before the not-null arm, which
    /// would catch him too; that second arm is left for the other lifted cards. Only with nothing
    /// lifted does choosing a starter count, and the general hint comes last.
    /// </summary>
    private static string Guidance() => DragHandler.itemBeingDragged switch
    {
        { isFieldMember: true } => "Drop him on another player, and the two change places.",
        not null => "Drop him on the starter he is to replace, or on Sell.",
        _ when Roster.IsChoosingStarter => "Now choose the starter he is to replace.",
        _ => "Click a player to train or rename him. Drag one card onto another to change the lineup.",
    };
}
