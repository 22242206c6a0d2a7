namespace Lacrosse.Game;

/// <summary>What follows from a side's number. The home side defends the net at +x; any other side, the net at -x.</summary>
public static class Sides
{
    public const int Home = 1;
    public const int Visitor = 2;

    /// <summary>The sign of x in the half that a side defends.</summary>
    public static float OwnHalf(int side) => side == Home ? 1f : -1f;

    public static mNet OwnNet(int side) =>
        side == Home ? MatchController.instance.Local_Net : MatchController.instance.Visitor_Net;

    public static mNet AttackedNet(int side) => OwnNet(Other(side));

    public static int Other(int side) => side == Home ? Visitor : Home;
}
