namespace Lacrosse.Content;

/// <summary>Everything that an engine loads to be this game.</summary>
public static class GameContent
{
    /// <summary>The scenes: 0 the menus, 1 the arena, 2 the animation test scene. The templates go by name.</summary>
    public static readonly ContentLibrary Library = new(
        [UnderRoot(MenuScene.Build), UnderRoot(ArenaScene.Build), UnderRoot(AnimationScene.Build)],
        new Dictionary<string, Func<Node>>
        {
            ["Ball"] = BallTemplate.Offline,
            ["NetworkBall"] = BallTemplate.Online,
            ["Player"] = PlayerTemplate.Player,
            ["NetworkPlayer"] = PlayerTemplate.NetworkPlayer,
            [mStick.ShortTemplate] = StickTemplates.Short,
            [mStick.LongTemplate] = StickTemplates.Long,
            [mStick.GoalieTemplate] = StickTemplates.Goalie,
            [mMatchTraining_TargetPractice.TargetTemplate] = TargetTemplate.Build,
        });

    /// <summary>Whichever scene is loaded first brings the root object, which then stays.</summary>
    private static Action UnderRoot(Action buildScene) => () =>
    {
        if (GameController.Existing is null)
        {
            RootObject.Build();
        }

        buildScene();
    };
}
