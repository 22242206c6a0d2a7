/*
 * Assembles the match screen in one pass. Build sets up the camera, creates the canvas and its
 * panels, and then hands their controls to a single mMatchUI component. The panels only lay out
 * and expose controls; that component receives them by property, so a control that is built but
 * not assigned there stays out of its reach. Some panels take parts of earlier ones, which fixes
 * much of the order in Build.
 */
namespace Lacrosse.Content;

/// <summary>Builds the match camera and everything that is drawn over the field.</summary>
public static class MatchHud
{
    private static readonly Color Sky = Color.Rgb(0x8FC3EE);
    /// <summary>
    /// From a height of 25 and a pitch of 30 degrees, the middle of the picture meets the ground
    /// about 25 / tan 30° ≈ 43 units ahead.
    /// </summary>
    private static readonly Pose OpeningView = new(new Vector3(45f, 25f, 0f), Rotations.Euler(30f, MatchCamera.DownfieldYaw, 0f));
    private static readonly Pose LineUpView = new(new Vector3(34f, 11f, -24f), Rotations.Euler(12f, 305f, 0f));

    /// <summary>
    /// Returns only the two panels that depend on the mode; the rest is reached through the
    /// components added here.
    /// </summary>
    public static HudPanels Build()
    {
        BuildCamera();
        var canvas = new Canvas("HUD");
        var markers = new FieldMarkers(canvas);
        // What is parented to this group is hidden along with it: scoreboard, coins, practice
        // panels, read-outs and announcements. The action pad hangs on the canvas instead and is
        // handed over separately, so it can be shown or hidden on its own.
        var playing = canvas.Group("Playing", Place.Fill());
        var board = new Scoreboard(playing);
        var coins = new CoinCounter(playing);
        var pad = new ActionPad(canvas);
        // Takes both parents, so its panels can be split between the playing group and the canvas
        // itself.
        var warmUp = new WarmUpPanels(playing, canvas);
        var practice = new PracticePanels(playing);
        var debug = new DebugPanel(playing);
        // Needs the pad to exist, since the face-off lights the cue that the pad has placed round
        // its A button.
        Announcer.Build(playing, pad.TapCue);
        MeterBar.Build(markers, canvas);
        var lineUp = new LineUpScreen(canvas);
        // One cover holds both the quarter table and the coin summary. The match UI gets the cover
        // and the two inner roots as separate properties, so it can switch the contents while the
        // cover stays up.
        var breakScreen = Cover(canvas, "Break", Theme.Shade);
        // The ready caption belongs to the warm-up panels but is shared with this table, so warmUp
        // has to be built first. The match UI gets the same caption as _Multiplayer_Ready_Text.
        var table = new QuarterTable(breakScreen, warmUp.ReadyCaption);
        var summary = new CoinSummary(breakScreen);
        var chat = ChatPanel.BuildInCorner(canvas);
        var pause = new PausePanel(canvas);
        // The initializer finishes before Add is called, so the component has its controls by the
        // time it joins the canvas. Its values are evaluated from top to bottom, and some of them
        // create controls: each debug.Line() appends a new text, so the order of those six
        // assignments is their order on screen, and the fade is the last image put on the canvas.
        canvas.Add(new mMatchUI
        {
            _Playing_Container = playing,
            _Joysticks = pad.Root,
            _Button_A = pad.A,
            _Button_B = pad.B,
            A_Button = pad.CaptionA,
            B_Button = pad.CaptionB,
            _Formation_Button = board.Formation,
            _Formation_Images = FormationPictures.Offensive,
            chatManager = chat,

            _Team_1_Icon = board.Home.Crest,
            _Team_2_Icon = board.Visitor.Crest,
            _Local_Score_Field = board.Home.Score,
            _Visitor_Score_Field = board.Visitor.Score,
            _Timer = board.Timer,
            _Quarter = board.Quarter,
            _Shot_Clock = board.ShotClock,
            _Ping = coins.Ping,
            _Coins = coins.Count,
            _Coin_Text = coins.PopUp,
            _Coin_Start = CoinCounter.PopUpStart,
            _Coin_End = Vector2.Zero,

            _Movement_Bar = markers.Arrow,
            _Movement_Sprite = markers.ArrowPicture,
            _Speed_1 = Assets.Sprite("icons/speed-1"),
            _Speed_2 = Assets.Sprite("icons/speed-2"),
            _Speed_3 = Assets.Sprite("icons/speed-3"),
            _Stamina_Object = markers.Stamina,
            _Stamina_L = markers.StaminaLeft,
            _Stamina_R = markers.StaminaRight,
            _Name_Object_Player = markers.OwnTag.Anchor,
            _Floating_Name_Player = markers.OwnTag.Name,
            _Name_Object_Opponent = markers.OpponentTag.Anchor,
            _Floating_Name_Opponent = markers.OpponentTag.Name,
            _Shadow_Container = markers.Shadows,
            ShadowTemplate = markers.Shadow,

            _Player_Info_Obj = lineUp.Root,
            _Player_Info_View = LineUpView,
            _Attacker_1_Info = lineUp.Attack[0],
            _Attacker_2_Info = lineUp.Attack[1],
            _Attacker_3_Info = lineUp.Attack[2],
            _Middie_1_Info = lineUp.Midfield[0],
            _Middie_2_Info = lineUp.Midfield[1],
            _Middie_3_Info = lineUp.Midfield[2],
            _Defender_1_Info = lineUp.Defence[0],
            _Defender_2_Info = lineUp.Defence[1],
            _Defender_3_Info = lineUp.Defence[2],
            _Goalie_Info = lineUp.Goalie,

            _Obj_Stats = breakScreen,
            _Obj_Inner_Stats = table.Root,
            _Q_Quarter = table.Quarter,
            _Q_Local_Icon = table.Home.Crest,
            _Q_Local_Score = table.Home.Score,
            _Ready_1 = table.Home.Lamp,
            _Q_Local_Goals = table.Goals.Home,
            _Q_Local_Shots = table.Shots.Home,
            _Q_Local_Groundballs = table.GroundBalls.Home,
            _Q_Local_Turnovers = table.Turnovers.Home,
            _Q_Local_FaceOffs = table.FaceOffs.Home,
            _Q_Local_Passes = table.Passes.Home,
            _Q_Visitor_Icon = table.Visitor.Crest,
            _Q_Visitor_Score = table.Visitor.Score,
            _Ready_2 = table.Visitor.Lamp,
            _Q_Visitor_Goals = table.Goals.Visitor,
            _Q_Visitor_Shots = table.Shots.Visitor,
            _Q_Visitor_Groundballs = table.GroundBalls.Visitor,
            _Q_Visitor_Turnovers = table.Turnovers.Visitor,
            _Q_Visitor_FaceOffs = table.FaceOffs.Visitor,
            _Q_Visitor_Passes = table.Passes.Visitor,

            _Obj_Inner_Coins = summary.Root,
            text_Outcome = summary.Outcome,
            coins_Outcome = summary.Result,
            coins_Goals = summary.Goals,
            coins_Perfect_Shot = summary.PerfectShots,
            coins_FaceoffWin = summary.FaceOffs,
            coins_PerfectFaceoff = summary.PerfectFaceOffs,
            coins_Perfect_Poke = summary.PerfectPokes,
            coins_Total = summary.Total,
            _Post_Game_Menu_Rating_Change_Arrow = summary.RatingArrow,
            _Post_Game_Menu_Rating_Change_Text = summary.RatingChange,
            _BTN_GROUP_Standard = summary.LeagueButtons,
            _BTN_GROUND_Scrub_Unlocked = summary.ScrimmageButtons,
            _BTN_GROUP_Online = summary.OnlineButtons,

            _OBJ_Pause = pause.Root,
            _Sound_Image = pause.Sound,
            _Muted = Assets.Sprite("icons/sound-off"),
            _Unmuted = Assets.Sprite("icons/sound-on"),

            _Pre_Game_Ready_Panel = warmUp.Online,
            _Pre_Game_T1_Abb = warmUp.Home.Name,
            _Pre_Game_T1_Ready = warmUp.Home.Lamp,
            _Pre_Game_T2_Abb = warmUp.Visitor.Name,
            _Pre_Game_T2_Ready = warmUp.Visitor.Lamp,
            _Multiplayer_Ready_Text = warmUp.ReadyCaption,
            _Connection_Interupted = LagNotice(canvas),

            _Match_State_Text = debug.Line(),
            _Network_Display_Time = debug.Line(),
            _AI_State_1_Text = debug.Line(),
            _AI_State_2_Text = debug.Line(),
            _Local_State = debug.Line(),
            _Visitor_State = debug.Line(),

            _Transition_Image = Cover(canvas, "Fade", Theme.Ground),
        });
        // Both arguments are nodes, so the compiler would not notice a swap: the shooting panel
        // comes first, then the scrimmage one.
        return new HudPanels(practice.Shooting, warmUp.Scrimmage);
    }

    /// <summary>
    /// The three components must share one node, because AttackFraming looks up the Camera on its
    /// own node in each late frame. Nothing is returned: other code finds the camera through
    /// MatchCamera.instance.
    /// </summary>
    private static void BuildCamera()
    {
        var node = new Node("Camera") { WorldPose = OpeningView };
        node.Add(new Camera { FieldOfView = 30f, Near = 1f, Background = Sky });
        node.Add(new MatchCamera());
        node.Add(new AttackFraming());
    }

    /// <summary>
    /// A full-screen image that keeps the pointer from what lies beneath and holds the focus while
    /// it is up. It starts inactive, or it would block the match from the first frame.
    /// </summary>
    private static Image Cover(Canvas canvas, string name, Color color) =>
        new(name, canvas, Place.Fill()) { Color = color, BlocksPointer = true, IsFocusScope = true, Active = false };

    /// <summary>
    /// The caption starts 68 units in, which clears the 28-unit icon as long as Theme.SpaceL is
    /// below 40.
    /// </summary>
    private static Image LagNotice(Canvas canvas)
    {
        var notice = canvas.Panel("Connection", Place.Center(0f, -120f, 400f, 64f));
        notice.EdgeColor = Theme.Warning;
        notice.Icon(Place.Left(Theme.SpaceL, 0f, 28f, 28f), "signal", Theme.Warning);
        notice.Label(Place.Fill(68f, 0f, Theme.SpaceM, 0f), "Connection interrupted", Theme.Heading);
        return notice;
    }
}
