/*
 * Registers the way back to the main menu on opening, and hides its container on closing.
 */
namespace Lacrosse.Game;

/// <summary>Stands in for the lobby.</summary>
public sealed class mUIMultiplayer : Singleton<mUIMultiplayer>
{
    public required Control _Container { get; init; }

    public void Open() => MainMenuController.instance.BindBack(mMenuTransitions.instance.MultiplayerToMainMenu);

    public void Close() => _Container.Active = false;
}
