namespace Lacrosse.Content;

/// <summary>
/// Numbers the shirt of an athlete who is on no roster. A player is created without one, so this waits a frame.
/// </summary>
internal sealed class StockNumber(int number) : Component
{
    protected override void OnFirstFrame()
    {
        var player = Node.Get<mPlayerControl>();
        if (!player._Front_Number.Enabled && !player._Front_Number_Left.Enabled)
        {
            mJerseyManager.instance.SetJersey(player, number);
        }
    }
}
