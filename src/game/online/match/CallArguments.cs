namespace Lacrosse.Game;

/// <summary>Reads the slots and sides by which a remote call names players. One out of range drops the call.</summary>
internal static class CallArguments
{
    private const int LastSlot = Slots.OnField - 1;

    public static int Slot(this ValueReader values) => values.Int(0, LastSlot);

    public static int SlotOrNobody(this ValueReader values) => values.Int(mBall.Nobody, LastSlot);

    public static int Side(this ValueReader values) => values.Int(Sides.Home, Sides.Visitor);

    public static int SideOrNobody(this ValueReader values) => values.Int(mBall.Nobody, Sides.Visitor);

    /// <summary>For what a device may say only of its own side.</summary>
    public static int SendersSide(this ValueReader values) => values.Int(Match.RemoteSide, Match.RemoteSide);
}
