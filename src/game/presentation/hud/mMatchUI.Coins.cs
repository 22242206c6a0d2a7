namespace Lacrosse.Game;

public sealed partial class mMatchUI
{
    public const int CoinsPerFeat = 5;

    /// <summary>The outcome shown where the result pays nothing, as in a scrimmage.</summary>
    public const string NoOutcome = "---";

    private const float PopUpRest = 0.25f;
    private const float PopUpRise = 0.5f;
    private const int CoinsForWin = 250;
    private const int CoinsForLoss = 150;

    /// <summary>Game time at which the running pop-up appeared.</summary>
    private float _TIMER;

    /// <summary>What the result pays, from the final whistle until the coin summary adds it to the match's coins.</summary>
    private int _unlistedReward;

    /// <summary>The counter. It takes a new total only when the pop-up that earned it has gone.</summary>
    public required Text _Coins { get; init; }

    public required Text _Coin_Text { get; init; }

    /// <summary>The pop-up's offset when it appears.</summary>
    public required Vector2 _Coin_Start { get; init; }

    /// <summary>The pop-up's offset when it has risen.</summary>
    public required Vector2 _Coin_End { get; init; }

    public required Text text_Outcome { get; init; }

    public required Text coins_Outcome { get; init; }

    public required Text coins_Goals { get; init; }

    public required Text coins_Perfect_Shot { get; init; }

    public required Text coins_FaceoffWin { get; init; }

    public required Text coins_PerfectFaceoff { get; init; }

    public required Text coins_Perfect_Poke { get; init; }

    public required Text coins_Total { get; init; }

    public required Image _Post_Game_Menu_Rating_Change_Arrow { get; init; }

    public required Text _Post_Game_Menu_Rating_Change_Text { get; init; }

    /// <summary>Everything earned since the arena opened, rematches included.</summary>
    public int _Coins_This_Match { get; private set; }

    /// <summary>Whether the result itself pays.</summary>
    public bool recievesCoinsForCompletion { get; set; }

    public void AddCoins(string coin_text, int val)
    {
        ShowCoinCount();
        _Coins_This_Match += val;
        _TIMER = Clock.Time;
        _Coin_Text.Value = $"+{val} {coin_text}";
        _Coin_Text.Offset = _Coin_Start;
        _Coin_Text.Active = true;
    }

    /// <summary>Hands all that has been earned so far to the root controller. Doing it twice pays nothing twice.</summary>
    public void BankCoins() => GameController.instance._Coins_From_Match = _Coins_This_Match + _unlistedReward;

    /// <summary>A pop-up rests, rises, rests again and goes.</summary>
    public void UpdateCoinAnimation()
    {
        if (!_Coin_Text.Active)
        {
            return;
        }

        float age = Clock.Time - _TIMER;
        float risen = Scalar.Clamp01((age - PopUpRest) / PopUpRise);
        _Coin_Text.Offset = _Coin_Start with { Y = Scalar.Lerp(_Coin_Start.Y, _Coin_End.Y, risen) };
        if (age > PopUpRest + PopUpRise + PopUpRest)
        {
            _Coin_Text.Active = false;
            ShowCoinCount();
        }
    }

    /// <summary>Pays for the result and lists it beside what the match's pop-ups have already paid.</summary>
    public void OpenCoinsMenu()
    {
        _Obj_Inner_Stats.Active = false;
        _Obj_Inner_Coins.Active = true;
        (text_Outcome.Value, int reward) = Outcome();
        _Coins_This_Match += reward;
        _unlistedReward = 0;
        BankCoins();
        ShowCoinCount();

        var match = MatchStateManager.instance;
        var stats = Match.Team(Match.OwnSide)._Team_Stats;
        (Text Label, int Coins)[] lines =
        [
            (coins_Outcome, reward),
            (coins_Goals, stats.GetScores() * CoinsPerFeat),
            (coins_Perfect_Shot, match._Perfect_Shots * CoinsPerFeat),
            (coins_FaceoffWin, stats._Face_Offs_Won * CoinsPerFeat),
            (coins_PerfectFaceoff, match._Perfect_FaceOffs * CoinsPerFeat),
            (coins_Perfect_Poke, match._Perfect_Pokes * CoinsPerFeat),
        ];
        foreach (var (label, coins) in lines)
        {
            label.Value = $"{coins}";
        }

        coins_Total.Value = $"{lines.Sum(line => line.Coins)}";
    }

    /// <summary>For a player who is taken from the end screens before he has reached the coin summary.</summary>
    public void PayForResult()
    {
        if (_Obj_Stats.Active && _Obj_Inner_Stats.Active)
        {
            OpenCoinsMenu();
        }
    }

    private static int GoalsOf(mTeam team) => team._Team_Stats.GetScores();

    private (string Word, int Reward) Outcome()
    {
        int lead = GoalsOf(Match.Team(Match.OwnSide)) - GoalsOf(Match.Opponents(Match.OwnSide));
        return lead switch
        {
            _ when !recievesCoinsForCompletion => (NoOutcome, 0),
            > 0 => ("Win", CoinsForWin),
            < 0 => ("Lose", CoinsForLoss),
            _ => ("Tie", 0),
        };
    }

    private void ShowCoinCount() => _Coins.Value = $"{_Coins_This_Match}";
}
