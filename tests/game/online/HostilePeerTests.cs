/*
 * Sets a misbehaving peer against a real game over a simulated network. One test sends calls that
 * break the protocol and expects each to be dropped and logged, one sends team data with
 * out-of-range values and expects them to be replaced or cut, and the last lets a Liar send random
 * but well-formed calls for a minute of play. The Liar draws its calls from the two tables, whose
 * letters Value turns into arguments.
 */
using static Lacrosse.TestSupport.OnlineMatch;

namespace Lacrosse.Game.Tests;

public sealed class HostilePeerTests
{
    /// <summary>Arguments are (i)nt, (f)loat, (b)ool, (t)ext, a (2)- or (3)-vector, (r)atings or a (c)olour.</summary>
    private static readonly (string Name, string Arguments)[] BallCalls =
    [
        ("RequestSync", ""), ("SyncNetworkClock", "ff"), ("SetOpponentPlayer", "ii"), ("DemandBallPickUp", "ii"),
        ("RequestBallPickUp", "iif"), ("ConfirmBallPickUp", "ii"), ("CorrectBadNetworkState", "iii"), ("TriggerPassCatch", "ii"),
        ("TriggerPassMiss", "f"), ("NetworkPass", "ifff3ii"), ("NetworkShot", "iii3ff333ff3fi"), ("BallBlockState", "i"),
        ("NetworkBounceOffNet", "33"), ("NetworkResetBall", ""), ("AlertClientGoal", "if"), ("NetworkOutOfBounds", "iii3"),
        ("NetWorkPenaltyBounds", "iii3"), ("SetPregameTimer", "f"), ("SetFaceoffData", "i2f"), ("PauseForDisconnect", ""),
        ("UnpauseForDisconnect", ""), ("UnpauseForDisconnect", ""),
    ];

    /// <summary>
    /// Uses the same letters as BallCalls, one per argument: "iifb3f" makes two ints, a float, a
    /// bool, a 3-vector and a float.
    /// </summary>
    private static readonly (string Name, string Arguments)[] PlayerCalls =
    [
        ("SetData", "tri"), ("SetTeamData", "tttiiiiccc"), ("SetScreen", "i"), ("CancleScreen", ""), ("UpdateMovementState", "i"),
        ("TriggerCatchAnimation", ""), ("NetworkKnockoutBall", "f"), ("NetworkPoke", "iifb3f"), ("NetworkTackle", "if"),
        ("NetworkDodge", "333ff"), ("NetworkPokeRelease", "3f"),
    ];

    [Fact]
    public void ACallThatBreaksTheProtocolIsDroppedWithALogLine()
    {
        using var region = new VirtualRegion();
        var match = OpenInPlay(region);
        var ball = match.Guest.Read(() => mBall.instance.network_View);
        var hostsPlayer = match.Guest.Read(() => Match.Home.Goalie.GetObject()._Tidewire_View);
        (NetworkView View, string Name, NetValue[] Arguments)[] calls =
        [
            (ball, "ResetData", []),
            (ball, "AlertClientGoal", [2]),
            (ball, "AlertClientGoal", ["2", 0f]),
            (ball, "AlertClientGoal", [2, float.NaN]),
            (ball, "AlertClientGoal", [1, 0f]),
            (ball, "ConfirmBallPickUp", [10, 2]),
            (ball, "SyncNetworkClock", [0f, 0f]),
            (ball, "NetworkOutOfBounds", [2, 0, 0, Vector3.Zero]),
            (hostsPlayer, "NetworkKnockoutBall", [0f]),
        ];

        // The calls go one at a time, so that each must account for exactly one new log line. Some
        // have the wrong shape for the table's "if", such as [2], which is one argument short, or
        // ["2", 0f], with text for an int. Others, such as [10, 2] for "ii", have the right shape
        // and must be dropped for their values.
        foreach (var (view, name, arguments) in calls)
        {
            int droppedBefore = Dropped();
            match.Guest.Do(() => view.Call(name, CallTarget.Others, arguments));
            region.StepSeconds(0.3);

            // The name stands on both sides only so that a failure tells which call it was.
            Assert.Equal((name, droppedBefore + 1), (name, Dropped()));
            Assert.Equal((0, 0), ScoreOn(match.Host));
            Assert.Equal(MatchStateManager.Match_State.Playing, match.Host.Read(() => Match.State));
        }

        int Dropped() => match.Host.Log.Count(line => line.StartsWith("Dropped "));
    }

    [Fact]
    public void AnUnknownCrestOrUniformFallsBackAndNamesAreCut()
    {
        using var region = new VirtualRegion();
        var match = OpenInPlay(region);
        // One part above the range, one below and one inside: 9 must become 1, -9 become 0, and
        // 0.5 stay as it is.
        float[] glaring = [9f, -9f, 0.5f];
        string name = "A\n" + new string('x', 300);

        // The arguments fit "tttiiiiccc", so the call is accepted and only its values are put to
        // the test. The 302-character name must come out with its line break as a space and at
        // most 40 characters long.
        match.Guest.Do(() => Match.Visitor.Goalie.GetObject()._Tidewire_View.Call(
            "SetTeamData", CallTarget.Others, name, name, "../secret", 99, -1, int.MaxValue, 8, glaring, glaring, glaring));
        region.StepSeconds(0.5);

        var team = match.Host.Read(() => Match.Visitor._Data);
        Assert.StartsWith("A x", team._Display_Name);
        Assert.InRange(team._Display_Name.Length, 3, 40);
        Assert.Contains(team._Team_Flag_ID, match.Host.Read(() => mDataManager.instance.GetAllIcons().Select(icon => icon._ID)));
        Assert.Equal(new Color(1f, 0f, 0.5f), team._Base_Uniform_Color);
    }

    /// <summary>Well-formed lies cannot be told from play. They may spoil the match, but not the game.</summary>
    [Theory]
    [InlineData(Sides.Home, 1)]
    [InlineData(Sides.Home, 2)]
    [InlineData(Sides.Visitor, 3)]
    [InlineData(Sides.Visitor, 4)]
    public void WellFormedNonsenseNeverStopsTheGame(int liarsSide, int seed)
    {
        // The seed feeds the region, the liar's dice and the scripted player, so each case keeps
        // its own fixed choices.
        using var region = new VirtualRegion(seed);
        var victim = region.AddDevice("Harbor Otters");
        var liar = new Liar(region, new Random(seed));
        // Whoever creates the room is the home side and brings the ball. The liar therefore spawns
        // one only when the room is its own.
        if (liarsSide == Sides.Home)
        {
            liar.Enter(() => Net.Client.CreateRoom("Trap", 2, new RoomProperties()), bringsBall: true);
            region.JoinRoom(victim);
        }
        else
        {
            region.CreateRoom(victim);
            liar.Enter(() => Net.Client.JoinRoom(victim.Read(() => Net.Room!.Name)), bringsBall: false);
        }

        // Lie picks from the liar's spawned players and would fail on an empty list, so it is
        // hooked up only after Enter has filled it.
        region.Stepping += new ScriptedPlayer(victim, seed).Act;
        region.Stepping += liar.Lie;
        region.StepUntil(victim, () => MatchStateManager.instance.IsQuarterUnderWay);
        region.StepSeconds(60);

        // Quitting to the menu proves that the victim's game still answers after the lies.
        victim.Do(() => mMatchUI.instance.ClickQuitGame());
        region.WaitForScene(victim, GameController.MenuSceneIndex);
    }

    /// <summary>A peer that runs no match, and only sends.</summary>
    private sealed class Liar
    {
        private readonly VirtualRegion _region;
        private readonly Random _dice;
        private readonly Device _device;
        private readonly List<NetworkView> _players = [];

        public Liar(VirtualRegion region, Random dice)
        {
            (_region, _dice) = (region, dice);
            _device = region.AddDevice(dial =>
                new Device(configure: options => options with { Dial = dial, Content = Shells() }));
            _device.Do(() => Net.Client.Connect("us", mConnectionManager.versionName));
            region.StepUntil(_device, () => Net.IsConnected);
        }

        public void Enter(Action ask, bool bringsBall)
        {
            // Given before the room is asked for, so that it already holds when the room's objects
            // arrive.
            _device.Do(() => Net.AllowSpawn(mNetworkBall.Template, new(Sender.Anyone)));
            _device.Do(ask);
            _region.StepUntil(_device, () => Net.InRoom);
            _device.Do(() =>
            {
                if (bringsBall)
                {
                    Net.Spawn(mNetworkBall.Template);
                }

                for (int slot = 0; slot < Slots.OnField; slot++)
                {
                    SpawnPlayer().Call("SetData", CallTarget.OthersBuffered, "Sly", Value('r'), slot);
                }
            });
        }

        /// <summary>
        /// Each step sends one ball call and one player call. A roll of 300 then adds a rarer act:
        /// 0 to 9 claims that both sides are ready, 10 spawns a player, 11 another ball, and 12
        /// destroys one of the liar's own objects. Other rolls add nothing.
        /// </summary>
        public void Lie() => _device.Do(() =>
        {
            List<NetworkView> views = [.. Scene.All<NetworkView>()];
            // Takes the last ball found, as there may be several. With none in the scene the
            // result is null, and Send then makes no call.
            Send(views.FindLast(view => view.Node.Name == mNetworkBall.Template), BallCalls);
            Send(_players[_dice.Next(_players.Count)], PlayerCalls);
            switch (_dice.Next(300))
            {
                case < 10:
                    Net.SetRoomProperties(
                        new RoomProperties { [mConnectionManager.MASTER_READY] = 1, [mConnectionManager.CLIENT_READY] = 1 });
                    break;
                case 10:
                    SpawnPlayer();
                    break;
                case 11:
                    Net.Spawn(mNetworkBall.Template);
                    break;
                // The list pattern matches only when the liar owns at least one view, so the roll
                // below has something to choose from. Nothing is destroyed in the first 30
                // seconds.
                case 12 when Clock.Time > 30f && views.FindAll(view => view.IsMine) is [_, ..] own:
                    Net.Destroy(own[_dice.Next(own.Count)].Node);
                    break;
            }
        });

        /// <summary>
        /// Gives the liar an empty scene and bare nodes with nothing but a network view, so no
        /// match runs on its device. Each node is named after its template, which is how Lie finds
        /// the ball.
        /// </summary>
        private static ContentLibrary Shells() => GameContent.Library with
        {
            Scenes = [() => { }],
            Templates = new[] { mNetworkBall.Template, mPlayer.NetworkTemplate }
                .ToDictionary(name => name, name => (Func<Node>)(() => new Node(name).Add(new NetworkView()).Node)),
        };

        private NetworkView SpawnPlayer()
        {
            _players.Add(Net.Spawn(mPlayer.NetworkTemplate, new Vector3(Number(), 0f, Number())).Get<NetworkView>());
            return _players[^1];
        }

        private void Send(NetworkView? view, (string Name, string Arguments)[] calls)
        {
            var (name, arguments) = calls[_dice.Next(calls.Length)];
            view?.Call(name, CallTarget.Others, [.. arguments.Select(Value)]);
        }

        /// <summary>
        /// Zero is listed twice and so comes up two times in eight. The values are extreme but all
        /// finite, because NaN would break the protocol instead of being a well-formed lie.
        /// </summary>
        private float Number() => _dice.GetItems([0f, 0f, 0.5f, -1f, 30f, 1e-30f, 9e8f, -9e8f], 1)[0];

        /// <summary>
        /// Half of the ints are 1 or 2 and the rest run from -1 to 9, since the upper bound of Next
        /// is exclusive. The last arm serves 'c', a colour of three numbers.
        /// </summary>
        private NetValue Value(char kind) => kind switch
        {
            'i' => _dice.Next(2) == 0 ? _dice.Next(1, 3) : _dice.Next(-1, 10),
            'f' => Number(),
            'b' => _dice.Next(2) == 0,
            't' => _dice.GetItems(["", " ", "LEOPARD_1"], 1)[0],
            '2' => new Vector2(Number(), Number()),
            '3' => new Vector3(Number(), Number(), Number()),
            'r' => _dice.GetItems([int.MinValue, 0, 50, int.MaxValue], mPlayerData.RatingCount),
            _ => new[] { Number(), Number(), Number() },
        };
    }
}
