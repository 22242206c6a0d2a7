namespace Lacrosse.Game;

/// <summary>The animation scene's three players: which of them the human drives, and what the other two do.</summary>
public sealed class GameplaySimulation : Singleton<GameplaySimulation>
{
    public const int numberOfPlayers = 3;

    public required Node[] players { get; init; }

    public int currentHumanPlayer { get; private set; }

    public bool inputStrafeToggle { get; set; }

    public bool isShuffling { get; set; }

    public bool isBackpedalling { get; set; }

    public Vector3 testDirectionFromCode { get; set; }

    public Node HumanPlayer => players[currentHumanPlayer];

    /// <summary>First, so that a switch of players counts in the frame that asks for it.</summary>
    protected override int Order => -2;

    public Vector3 DirectionNPC() => testDirectionFromCode;

    public void UpdateSwitchControlToPlayer(int playerNumber)
    {
        currentHumanPlayer = playerNumber;
        for (int i = 0; i < numberOfPlayers; i++)
        {
            players[i].Get<PlayerBehaviour>().humanOrNPC = i == playerNumber ? HumanOrNPC.Human : HumanOrNPC.NPC;
        }
    }

    protected override void OnFrame()
    {
        int chosen = currentHumanPlayer;
        for (int i = numberOfPlayers - 1; i >= 0; i--)
        {
            chosen = Keyboard.WasPressed(Key.Digit1 + i) ? i : chosen;
        }

        UpdateSwitchControlToPlayer(chosen);
    }
}
