namespace Lacrosse.Game;

/// <summary>Stands in for the chat panel.</summary>
public sealed class mChatManager : Component
{
    public void HideAllObjects()
    {
    }

    public void HideChannels()
    {
    }
}
