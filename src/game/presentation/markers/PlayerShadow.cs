namespace Lacrosse.Game;

/// <summary>Keeps a blob shadow under its player, and goes when he goes.</summary>
public sealed class PlayerShadow(mPlayerControl player) : Component
{
    protected override int Order => mMatchUI.AfterThePlayers;

    protected override void OnLateFrame()
    {
        if (player.Exists())
        {
            Position = player.Position.Flat();
        }
        else
        {
            Node.Destroy();
        }
    }
}
