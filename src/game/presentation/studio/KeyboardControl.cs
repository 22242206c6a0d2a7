/*
 * Reads the animation scene's keys once a frame and passes them to the human's player.
 * GetKeyboardInput looks that player up, refreshes the switches, handles the stick keys, fires the
 * one-press actions, toggles the face-off stances and finally announces one way of moving. The
 * switches come first because the later steps and the public properties are worked out from them.
 */
namespace Lacrosse.Game;

/// <summary>The animation scene's keys, each of which fires an action of the human's player.</summary>
public sealed class KeyboardControl : Singleton<KeyboardControl>
{
    /// <summary>
    /// Digits 1 to 3 must stay out of this table, since GameplaySimulation uses them to choose the
    /// human's player.
    /// </summary>
    private static readonly (Key Key, int Id)[] Protections =
        [(Key.Digit5, 5), (Key.Digit6, 6), (Key.Digit7, 7), (Key.Digit8, 8), (Key.Digit9, 9), (Key.Digit0, 0)];

    /// <summary>Fired in this order. A fall's guard refuses the later ones of the same frame.</summary>
    private static readonly (Key Key, Action<PlayerControl> Act)[] Actions =
    [
        (Key.E, player => player.TriggerShotCradle()),
        (Key.F, player => player.TriggerShoot("Shoot45")),
        (Key.G, player => player.TriggerShoot("Shoot90")),
        (Key.V, player => player.TriggerGroundBall("GroundBall")),
        (Key.R, player => player.TriggerPassCradle()),
        (Key.T, player => player.TriggerPass("PassA")),
        (Key.Y, player => player.TriggerCatch("CatchA")),
        (Key.B, player => player.TriggerCatch("CatchB")),
        (Key.F9, player => player.TriggerFalling("FallingFront")),
        (Key.F10, player => player.TriggerFalling("FallingBack")),
        (Key.F11, player => player.TriggerFalling("FallingLeft")),
        (Key.F12, player => player.TriggerFalling("FallingRight")),
        (Key.H, player => player.HardCut()),
    ];

    public bool inputBackpedal { get; private set; }

    public bool inputShuffleLeft { get; private set; }

    public bool inputShuffleRight { get; private set; }

    public bool inputStrafeToggle { get; private set; }

    public bool isStrafing => inputStrafeToggle;

    /// <summary>
    /// Strafing outranks shuffling, and shuffling outranks backpedalling, so at most one of the
    /// three is true. Holding LeftControl, A and S together gives strafing alone.
    /// </summary>
    public bool isShuffling => !isStrafing && (inputShuffleLeft || inputShuffleRight);

    public bool isBackpedalling => !isStrafing && !isShuffling && inputBackpedal;

    public bool inputPushBack { get; private set; }

    public bool isFaceOffA { get; private set; }

    public bool isFaceOffB { get; private set; }

    public bool isOffenseOnBall { get; private set; }

    public bool isOffenseOffBall { get; private set; }

    public bool isGoalie { get; private set; }

    public bool isStickInLeftHand => keyboardControlledPlayer.playerBehaviour.IsLeftHanded;

    /// <summary>
    /// Looked up on each read, so it follows a switch of players without being told.
    /// </summary>
    private static PlayerControl keyboardControlledPlayer => GameplaySimulation.instance.HumanPlayer.Get<PlayerControl>();

    public void GetKeyboardInput()
    {
        var player = keyboardControlledPlayer;
        ReadSwitches();
        ReadStickKeys(player);
        foreach (var (key, act) in Actions)
        {
            if (Keyboard.WasPressed(key))
            {
                act(player);
            }
        }

        // The returned value becomes the new flag, so each key needs its own flag passed in and
        // assigned back.
        isFaceOffA = ToggleFaceOff(player, Key.F2, isFaceOffA, "FaceOffA");
        isFaceOffB = ToggleFaceOff(player, Key.F3, isFaceOffB, "FaceOffB");
        AnnounceLocomotion(player);
    }

    protected override void OnFrame() => GetKeyboardInput();

    /// <summary>
    /// A latch in which the off key wins: pressing both in one frame gives false, and pressing
    /// neither keeps the value.
    /// </summary>
    private static bool Switched(bool value, Key on, Key off) => !Keyboard.WasPressed(off) && (value || Keyboard.WasPressed(on));

    /// <summary>
    /// Returns whether the stance is on after this frame. The first press enters the stance and
    /// gives true, the second leaves it and gives false, and a frame without a press changes
    /// nothing.
    /// </summary>
    private static bool ToggleFaceOff(PlayerControl player, Key key, bool isDown, string stance)
    {
        if (!Keyboard.WasPressed(key))
        {
            return isDown;
        }

        if (isDown)
        {
            player.TriggerExitFaceOff();
        }
        else
        {
            player.TriggerFaceOff(stance);
        }

        return !isDown;
    }

    private void ReadSwitches()
    {
        // These four last only as long as their key is held, while the ones below remember their
        // state between frames.
        inputBackpedal = Keyboard.IsHeld(Key.S);
        inputShuffleLeft = Keyboard.IsHeld(Key.A);
        inputShuffleRight = Keyboard.IsHeld(Key.D);
        inputStrafeToggle = Keyboard.IsHeld(Key.LeftControl);
        isOffenseOnBall = Switched(isOffenseOnBall, Key.P, Key.O);
        isOffenseOffBall = Switched(isOffenseOffBall, Key.I, Key.U);
        // Exclusive or with the press flips the flag once per press: false becomes true, the next
        // press makes it false, and a frame without one leaves it.
        isGoalie ^= Keyboard.WasPressed(Key.F8);
        inputPushBack ^= Keyboard.WasPressed(Key.C);
    }

    private void ReadStickKeys(PlayerControl player)
    {
        foreach (var (key, id) in Protections)
        {
            if (Keyboard.WasPressed(key))
            {
                player.TriggerStickProtectionChange(id);
            }
        }

        // Automatic hand switching disables only K and L; the protection keys above have already
        // been handled.
        if (player.Node.Get<PlayerConfig>().automaticSwitchHands)
        {
            return;
        }

        // The present hand is checked so that a key asking for the hand already in use triggers
        // nothing.
        if (Keyboard.WasPressed(Key.K) && !isStickInLeftHand)
        {
            player.TriggerSwitchHandsToLeft();
        }
        else if (Keyboard.WasPressed(Key.L) && isStickInLeftHand)
        {
            player.TriggerSwitchHandsToRight();
        }
    }

    /// <summary>
    /// Runs every frame, not just on a change, and falls back to moving forwards when no other mode
    /// is held.
    /// </summary>
    private void AnnounceLocomotion(PlayerControl player)
    {
        if (isStrafing)
        {
            player.TriggerStrafing();
        }
        else if (isShuffling)
        {
            player.TriggerShuffling();
        }
        else if (isBackpedalling)
        {
            player.TriggerBackpedal();
        }
        else
        {
            player.TriggerLocomotionForwards();
        }
    }
}
