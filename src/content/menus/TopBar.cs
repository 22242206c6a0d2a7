namespace Lacrosse.Content;

/// <summary>
/// The bar over every screen: the way back and the caption at its left, the team, its coins and the tools at its right.
/// </summary>
public sealed class TopBar
{
    public const float Height = 72f;

    private const float ItemHeight = 44f;

    public TopBar(Node parent)
    {
        Root = new Image("Top bar", parent, Place.Row(0f, Height)) { Color = Theme.Ground, IsFocusScope = true };
        Root.Box(Place.BottomRow(0f, 2f), Theme.Accent);
        var inner = Root.Group("Items", Place.Center(0f, -1f, MenuScreen.Width, ItemHeight));

        var left = inner.Row(Place.Fill());
        var emblem = left.Picture(Place.Sized(ItemHeight, ItemHeight), Assets.Sprite("art/emblem"));
        Back = left.Button(Place.Sized(124f, ItemHeight), "Back", icon: "back").AsCancel();
        Caption = left.Label(Place.Sized(320f, ItemHeight), "New Team", Theme.Title);

        Tools = inner.Row(Place.Fill(), Theme.SpaceS, Align.End);
        var team = Tools.Group("Team", Place.Sized(290f, ItemHeight));
        TeamName = team.Label(Place.Fill(0f, 0f, ItemHeight + Theme.SpaceM, 0f), "", Theme.Heading, align: Align.End);
        Flag = team.Picture(Place.RightColumn(Theme.SpaceS, ItemHeight));
        var purse = Tools.Box(Place.Sized(132f, ItemHeight), Theme.Panel, Image.Round);
        Coins = purse.Price(Place.Fill(Theme.SpaceS, 0f, Theme.SpaceM, 0f));

        Root.Keeps(_ =>
        {
            emblem.Active = !Back.Active;
            Back.Interactable = Back.Clicked is not null;
            team.Active = purse.Active = !FreshLaunchController.instance.isFreshLaunchOpen;
        });
    }

    public Image Root { get; }

    /// <summary>The row at the right end.</summary>
    public Control Tools { get; }

    public Button Back { get; }

    public Text Caption { get; }

    public Text TeamName { get; }

    public Image Flag { get; }

    public Text Coins { get; }

    /// <summary>Adds an icon button at the right end.</summary>
    public Button AddTool(string name, string icon, Action? clicked = null) =>
        Tools.IconButton(Place.Sized(ItemHeight, ItemHeight), name, icon, clicked);

    /// <summary>Adds a button with a caption at the right end.</summary>
    public Button AddEntry(string caption, string icon, Action? clicked = null) =>
        Tools.Button(Place.Sized(124f, ItemHeight), caption, clicked, icon: icon);
}
