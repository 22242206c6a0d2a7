namespace Lacrosse.Content;

/// <summary>The menu scene: the stadium with its display players, and every screen of the front end over it.</summary>
public static class MenuScene
{
    public static void Build()
    {
        var frame = new MenuFrame(new Showcase());
        var mainMenu = MainMenuScreen.Build(frame);
        var hub = TeamHubScreen.Build(frame);
        frame.Showcase.PresentTeamBehind(mainMenu, hub);
        TeamCreationScreen.Build(frame);
        PracticeScreen.Build(frame);
        RenameScreen.Build(frame);
        UniformScreen.Build(frame);
        LogoScreen.Build(frame);
        PurchaseDialog.Build(frame);

        LeagueScreens.Build(frame);
        StatisticsScreen.Build(frame);

        RosterScreen.Build(frame);
        PackScreen.Build(frame);

        LobbyScreen.Build(frame);
        SignInDialog.Build();
    }
}
