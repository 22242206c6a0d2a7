namespace Lacrosse.TestSupport;

/// <summary>Two devices in one room, each played by a scripted player under a watcher's eyes, until it is disposed.</summary>
public sealed class OnlineMatch : IDisposable
{
    /// <summary>Three times what a match takes with all its stoppages.</summary>
    private const double MostSeconds = 30 * 60;

    private const int HandOverTries = 3;

    /// <summary>From the goal, straight out or nearly: less than the scoring range of the weakest shooter on a full meter.</summary>
    private const float ScoringDistance = 9f;

    /// <summary>Enough of the meter for the whole range, short of a perfect shot and its coins.</summary>
    private const float FullRangeFill = 0.9f;

    /// <summary>More than a round trip on any line of the tests.</summary>
    private const double HandOverSeconds = 1;

    private readonly VirtualRegion _region;
    private readonly ScriptedPlayer[] _players;
    private readonly MatchWatcher[] _watchers;

    /// <summary>Has the guest join the room in which the host is waiting.</summary>
    /// <param name="isSecondTeamHosting">
    /// Whether the host is the team that would otherwise be the guest, so that the scripted players keep their teams when
    /// the roles change.
    /// </param>
    public OnlineMatch(VirtualRegion region, Device host, Device guest, int seed = 1, bool isSecondTeamHosting = false)
    {
        (_region, Host, Guest) = (region, host, guest);
        if (!guest.Read(() => Net.InRoom))
        {
            region.JoinRoom(guest);
        }

        _players = isSecondTeamHosting ? [new(host, ~seed), new(guest, seed)] : [new(host, seed), new(guest, ~seed)];
        _watchers = [new(host), new(guest)];
        region.Stepping += Play;
    }

    public Device Host { get; }

    public Device Guest { get; }

    public Device[] Devices => [Host, Guest];

    /// <summary>The first thing that went wrong on either device; null while all is well.</summary>
    public string? Fault => _watchers[0].Fault ?? _watchers[1].Fault;

    public float LongestStall => _watchers.Max(watcher => watcher.LongestStall);

    /// <summary>Shots taken on both devices, each counted by the device that runs its shooter.</summary>
    public int Attempts => _watchers.Sum(watcher => watcher.Shots.Attempts);

    /// <summary>Of the attempts, those blocked or deflected at the release.</summary>
    public int Blocked => _watchers.Sum(watcher => watcher.Shots.Blocked);

    /// <summary>
    /// Two new devices, one in a new room and the other joining it. The two teams are the same either way; which of them
    /// hosts is the caller's choice. Either device's stamps may read late by some seconds, or early where they are negative.
    /// </summary>
    public static OnlineMatch Open(
        VirtualRegion region, int seed = 1, bool isSecondTeamHosting = false, double hostsStampsLateBy = 0,
        double guestsStampsLateBy = 0)
    {
        var (first, second) = isSecondTeamHosting
            ? (region.AddDevice("Harbor Otters", guestsStampsLateBy), region.AddDevice("Summit Ravens", hostsStampsLateBy))
            : (region.AddDevice("Harbor Otters", hostsStampsLateBy), region.AddDevice("Summit Ravens", guestsStampsLateBy));
        var (host, guest) = isSecondTeamHosting ? (second, first) : (first, second);
        region.CreateRoom(host);
        return new OnlineMatch(region, host, guest, seed, isSecondTeamHosting);
    }

    /// <summary>The goals of the host's side and of the guest's, as the host's scoreboard has them.</summary>
    public (int Host, int Guest) ScoreByRole()
    {
        var (home, visitor) = ScoreOn(Host);
        return Host.Read(() => Match.OwnSide) == Sides.Home ? (home, visitor) : (visitor, home);
    }

    /// <summary>A match just after the first face-off of a quarter, with nobody at the controls any more.</summary>
    public static OnlineMatch OpenInPlay(
        VirtualRegion region, int quarter = 1, double hostsStampsLateBy = 0, double guestsStampsLateBy = 0)
    {
        using var match = Open(region, hostsStampsLateBy: hostsStampsLateBy, guestsStampsLateBy: guestsStampsLateBy);
        foreach (var device in match.Devices)
        {
            region.StepUntil(device, () => Match.State == MatchStateManager.Match_State.Playing);
            device.Do(() => mMatchUI.instance.QUARTER = quarter);
        }

        return match;
    }

    /// <summary>
    /// Puts one of this device's players on a spot as if he had stood there for a second, up to some seconds ago: the
    /// trail of his places, by which rules look at him as the other device saw him, says so too.
    /// </summary>
    public static void HasStoodOn(mPlayerControl player, Vector3 spot, float untilSecondsAgo = 0f)
    {
        for (int frame = Clock.FramesPerSecond; frame >= 0; frame--)
        {
            player._Network_Character!.Trail.Mark(Match.Time - untilSecondsAgo - frame * Clock.FrameLength, spot);
        }

        player.MoveToPosition(spot);
    }

    /// <summary>The scoreboard as a device has it.</summary>
    public static (int Home, int Visitor) ScoreOn(Device device) =>
        device.Read(() => (MatchController.instance.GetLocalScore(), MatchController.instance.GetVisitorScore()));

    /// <summary>The online results in a device's career.</summary>
    public static (int Wins, int Losses) RecordOf(Device device) =>
        device.Read(() => (mDataManager.instance.GetOnlineWins(), mDataManager.instance.GetOnlineLoses()));

    /// <summary>
    /// Sends the defenders back to the halfway line, gives the ball, on both devices, to an attacker of the shooter's side
    /// standing within scoring range of the goal, where no defender can block him, has him shoot at the top corner farther from the goalie and returns once the shot has
    /// left his stick. Whatever it hits afterwards is the caller's.
    /// </summary>
    public void Shoot(Device shooters)
    {
        var (side, attacker) = shooters.Read(() => (Match.OwnSide, (int)mFormationManager.Position_Names.Attacker_1));
        var defenders = shooters == Host ? Guest : Host;
        defenders.Do(() => SendBackToMidfield(Match.Opponents(side)));
        HandOver(side, attacker, shooters.Read(() => FarthestFromOpponents(side)));
        shooters.Do(() =>
        {
            var shooter = Match.Find(side, attacker)!;
            var zone = FarCorner(side);
            shooter.event_Manager._Expected_Shot_Position = zone;
            shooter.event_Manager._Expected_Shot_Target = Sides.AttackedNet(side).PointOf(zone);
            mBallStateManager.instance._Shot_Meter_Fill = FullRangeFill;
            shooter.stateManager.SetShot();
        });
        _region.StepUntil(shooters, () => mBallStateManager.instance.GetState() == mBallStateManager.Ball_State.Shooting, 2);
    }

    /// <summary>Gives the ball, on both devices, to a player standing on a spot, and returns once both agree that he has it.</summary>
    public void HandOver(int side, int slot, Vector3 spot)
    {
        // News of an earlier pick-up may still be on its way, and take the ball from him again.
        for (int tries = 0; !Devices.All(device => device.Read(() => mBall.instance.owner == Match.Find(side, slot))); tries++)
        {
            if (tries == HandOverTries)
            {
                throw new InvalidOperationException("The devices never agreed that the player had the ball.");
            }

            Array.ForEach(Devices, device => device.Do(() =>
            {
                var player = Match.Find(side, slot)!;
                player.MoveToPosition(spot);
                mBall.instance.AdjustOwner(player);
            }));
            _region.StepSeconds(HandOverSeconds);
        }
    }

    /// <summary>Whether both devices reached the coin summary with nothing wrong.</summary>
    public bool PlayToTheEnd()
    {
        for (double end = _region.Now + MostSeconds; _region.Now < end && Fault is null; _region.Step())
        {
            if (Host.Read(ShowsSummary) && Guest.Read(ShowsSummary))
            {
                return true;
            }
        }

        return false;

        static bool ShowsSummary() => mMatchUI.instance._Obj_Inner_Coins.ActiveInScene;
    }

    /// <summary>Both players take their hands off the controls.</summary>
    public void Dispose()
    {
        _region.Stepping -= Play;
        Array.ForEach(_players, player => player.LetGo());
    }

    /// <summary>
    /// Of a few spots in front of the goal that the side attacks, near enough for any shooter to score, the one whose nearest
    /// field player among the opponents is farthest away.
    /// </summary>
    public static Vector3 FarthestFromOpponents(int side)
    {
        var net = Sides.AttackedNet(side).GetCenter().Flat();
        Vector3[] spots = [.. ((float[])[-0.3f, 0f, 0.3f]).Select(turn => net - net.Unit().Rotated(Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn)) * ScoringDistance)];
        return spots.MaxBy(spot => Match.Opponents(side).player_List
            .Where(player => !player._Position.IsGoalie)
            .Min(player => player.GetObject().Position.DistanceTo(spot)));
    }

    /// <summary>Puts the field players of a side on the halfway line, too far from either goal to come back in a second or two.</summary>
    private static void SendBackToMidfield(mTeam team)
    {
        const float Spacing = 5f;
        var players = team.player_List.Where(player => !player._Position.IsGoalie).ToList();
        for (int i = 0; i < players.Count; i++)
        {
            players[i].GetObject().MoveToPosition(new Vector3(0f, 0f, (i - (players.Count - 1) / 2f) * Spacing));
        }
    }

    /// <summary>The top corner of the goal that the side attacks farther, across the field, from its goalie.</summary>
    public static mShootingData.SHOT_POSITION FarCorner(int side)
    {
        var net = Sides.AttackedNet(side);
        float goalie = Match.Opponents(side).Goalie._Control?.Position.Z ?? 0f;
        return MathF.Abs(net.GetTopLeft().Z - goalie) > MathF.Abs(net.GetTopRight().Z - goalie)
            ? mShootingData.SHOT_POSITION.Top_Left
            : mShootingData.SHOT_POSITION.Top_Right;
    }

    private void Play()
    {
        Array.ForEach(_watchers, watcher => watcher.Look());
        Array.ForEach(_players, player => player.Act());
    }
}
