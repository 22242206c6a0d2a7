namespace Lacrosse.Content;

/// <summary>The scene of every match: the stadium, the HUD, the goals and the managers that run the play.</summary>
public static class ArenaScene
{
    // The navigation areas of the creases: a player's area mask has the bit of his own and not the other.
    private const int HomeCreaseArea = 3;
    private const int VisitorCreaseArea = 4;

    /// <summary>How far beyond the lines a player can run.</summary>
    private const float RunOff = 1f;

    private const float PassLineWidth = 0.22f;
    private const float PassLineAlpha = 0.8f;

    private static readonly Vector3 WarmUpBallSpot = new(-22f, BallTemplate.Radius, 0f);

    public static void Build()
    {
        var (homeLogo, visitorLogo) = Stadium.Build();
        var match = new Node("Match");
        match.Add(new WalkGround { HalfSize = new Vector2(Field.HalfLength + RunOff, Field.HalfWidth + RunOff) });
        match.Add(new MatchStateManager());
        match.Add(new MatchInputManager());
        match.Add(new mBallStateManager());
        Walls.Build(match);
        var panels = MatchHud.Build();
        match.Add(new MatchController
        {
            Ball_Start = new Node("Centre spot", match) { Position = Vector3.UnitY * BallTemplate.Radius },
            Ball_Visitor_Forward = new Node("Warm-up spot", match) { Position = WarmUpBallSpot },
            Running_Module_Objects = MovementCourse.Build(match),
            Local_Net = Goal.Build(Sides.Home, HomeCreaseArea),
            Visitor_Net = Goal.Build(Sides.Visitor, VisitorCreaseArea),
            _Pass_Line = BuildPassLine(match),
            _Logo_Home = homeLogo.Material,
            _Logo_Home_Obj = homeLogo.Node,
            _Logo_Visitor = visitorLogo.Material,
            _Logo_Visitor_Obj = visitorLogo.Node,
            _Shooting_Mini_UI = panels.ShootingMini,
            _Scrim_UI = panels.Scrimmage,
        });
    }

    private static Node BuildPassLine(Node match)
    {
        var line = new Node("Pass line", match);
        match.Add(new mPassLineManager
        {
            _TargetObject = line,
            _Line_Renderer = line.Add(new LineView
            {
                Points = new Vector3[2],
                Width = PassLineWidth,
                Material = Material.SeeThrough(),
            }),
            _Good_Color = Color.Rgb(0xB6FF7A, PassLineAlpha),
            _Warning_Color = Color.Rgb(0xFFD23C, PassLineAlpha),
            _Bad_Color = Color.Rgb(0xFF5247, PassLineAlpha),
        });
        return line;
    }
}
