/*
 * Builds the node "Game", which holds the game controller and the catalogues, managers and
 * interface parts that the scenes share. GameContent calls Build before a scene's own builder, and
 * only while no GameController exists, so a later scene finds these objects in place.
 */
namespace Lacrosse.Content;

/// <summary>The object that outlives every scene: the root controller, and under it all that the scenes share.</summary>
public static class RootObject
{
    public static void Build()
    {
        var root = new Node("Game");
        // The initializer runs before the outer Add, so the colour catalogue, the anchors and the
        // frame-time label are made before the controller joins the root.
        root.Add(new GameController
        {
            _Formation_Manager = FormationLibrary.Build(root),
            _Color_Manager = root.Add(ColorCatalogue.Create()),
            csvTeamData = Assets.Text("data/league.csv").TrimEnd(),
            _Render_Camear_Single = Anchor("Single camera", Showcase.SingleCamera),
            _Render_Player_Single = Anchor("Single player", Showcase.SinglePlayer),
            _Render_Camear_Double = Anchor("Double camera", Showcase.DoubleCamera),
            RV_FACEOFF_1 = Anchor("Face-off 1", Showcase.FaceOff1),
            RV_FACEOFF_2 = Anchor("Face-off 2", Showcase.FaceOff2),
            _Render_Card_Select = Anchor("Card camera", Showcase.CardCamera),
            FrameTimeLabel = FrameTimeLabel(root),
            ShowFPS = Host.IsDebug,
        });
        root.Add(CrestCatalogue.Create());
        root.Add(UniformCatalogue.Create());
        root.Add(PortraitCatalogue.Create());
        root.Add(SoundCatalogue.Create(root));
        root.Add(new mJerseyManager
        {
            _Template_Single = JerseyNumbers.Digit(),
            _Template_Double = JerseyNumbers.Digit(),
            enableJerseys = true,
        });
        // TrimEnd drops the line break that ends a file, so that splitting the text into lines
        // yields no empty last name.
        root.Add(new mRandomNameGenerator
        {
            TEMP_male_firstNames_data = Assets.Text("data/first-names.txt").TrimEnd(),
            TEMP_male_lastNames_data = Assets.Text("data/last-names.txt").TrimEnd(),
        });
        root.Add(new mTrainingManager());
        root.Add(new mConnectionManager());
        root.Add(new ChatHandler());
        StickPoses.Build(root);
        FocusRing.Build(root);
        NoticeBar.Build(root);

        // The parent is set first and the pose after it, in world space, so an anchor stands where
        // Showcase says.
        Node Anchor(string name, Pose pose) => new(name, root) { WorldPose = pose };
    }

    /// <summary>
    /// The label starts empty and has a canvas and layer of its own; the controller gets it
    /// together with ShowFPS.
    /// </summary>
    private static Text FrameTimeLabel(Node root) => new Canvas("Frame time", root, CanvasLayers.FrameTime)
        .Label(Place.TopLeft(8f, 0f, 300f, 30f), "", Theme.Body with { Size = 24f }, Color.White);
}
