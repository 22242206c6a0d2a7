namespace Lacrosse.Game;

// Staying onside: while a defender or the goalie carries up the field, one midfielder takes his place at the back.
public sealed partial class mAIManager
{
    private mPlayerControl? _Offsides_Player_Hold;
    private mPlayerControl? _Offsides_Player;

    /// <summary>The pair whose tethers are exchanged now. A pair named in mid-clear has not swapped yet.</summary>
    private (mPlayerControl Held, mPlayerControl Runner)? _swappedPair;

    /// <summary>The midfielder who is held back.</summary>
    public mPlayerControl? GetOffsidesHeldPlayer() => _Offsides_Player_Hold;

    public void SetOffsidesHeldPlayer(mPlayerControl? midfielder) => _Offsides_Player_Hold = midfielder;

    /// <summary>The defender or goalie who has gone up the field.</summary>
    public mPlayerControl? GetOffsidesPlayer() => _Offsides_Player;

    public void SetOffsidesPlayer(mPlayerControl? runner) => _Offsides_Player = runner;

    /// <summary>Keeps the held midfielder at the midfield line while the ball is beyond it.</summary>
    /// <returns>Whether the player has been given his goal.</returns>
    public bool HandleOffsidesMovement(mPlayer player)
    {
        if (player.GetObject() != _Offsides_Player_Hold
            || Play.BallPosition.X * Sides.OwnHalf(Side) >= 0f
            || player.Tether is not { } tether)
        {
            return false;
        }

        player.GetBrain().TryMoveTo(new Vector3(0f, 0f, tether._Center.Z));
        return true;
    }

    /// <summary>Releases the held midfielder once the runner has given up the ball and is back in his own half.</summary>
    public void RunOffsidesMovement()
    {
        if (_Offsides_Player is not { } runner || runner == Play.Carrier || runner.Position.X * Sides.OwnHalf(Side) <= 0f)
        {
            return;
        }

        ExchangeTethers(_swappedPair);
        (_Offsides_Player_Hold, _Offsides_Player, _swappedPair) = (null, null, null);
    }

    private static void ExchangeTethers((mPlayerControl Held, mPlayerControl Runner)? pair)
    {
        if (pair?.Held.GetTether() is { } held && pair?.Runner.GetTether() is { } runner)
        {
            held.ExchangePlayers(runner);
        }
    }

    private void SwapOffsidesTethers()
    {
        if (_Offsides_Player_Hold is { } held && _Offsides_Player is { } runner)
        {
            _swappedPair = (held, runner);
            ExchangeTethers(_swappedPair);
        }
    }
}
