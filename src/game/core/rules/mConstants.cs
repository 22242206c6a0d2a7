namespace Lacrosse.Game;

/// <summary>The tuning values and small formulas that several parts of the game share. Distances are field units.</summary>
public static partial class mConstants
{
    /// <summary>The nominal top of the rating scale. Formulas take a rating as a share of it.</summary>
    public const float TopRating = 99f;

    public const float MIN_PASS_SPEED = 17f;
    public const float ADDATIVE_PASS_SPEED = 11f;
    public const float _BASE_PASS_RANGE = 10f;
    public const float _ADDATIVE_PASS_RANGE = 20f;
    public const float _PASS_YELLOW_MODIFYER = 1.5f;
    public const float CATCH_RANGE_LONG = 3.5f;
    public const float CATCH_RANGE_SHORT = 3f;

    public const float DEFENSE_LONG_RANGE = 1.75f;
    public const float DEFENSE_SHORT_RANGE = 1.25f;
    public const float DEFENSE_RANGE_VARIANCE = 0.5f;
    public const float CHECK_RANGE = 1.5f;
    public const float DEFENDER_BLOCK_ANGLE = 30f;
    public const float DEFENDER_DEFLECT_ANGLE = 90f;

    public const float QUARTER_TIME = 900f;
    public const float SHOT_TIME = 30f;
    public const float _FACE_OFF_MAX_REACTION = 0.75f;
    public const float _FACE_OFF_MIN_REACTION = 0.2f;
    public const float _STANDSTILLE_TURN_TIMEOUT = 0.25f;
    public const float _AI_TIME_TO_SHOOT_AFTER_PASS = 0.25f;

    public const float STADIUM_LOW_X = -51f;
    public const float STADIUM_HIGH_X = 51f;
    public const float STADIUM_LOW_Z = -27f;
    public const float STADIUM_HIGH_Z = 27f;

    public const int _MAX_SUBS_ON_ROSTER = 20;
    public const int _MAX_TEAMS_ABOVE_ME_FOR_LOCK = 16;

    /// <summary>How much a side is favoured or handicapped. A side that a human plays never is.</summary>
    public static float DifficultyFactor(mTeam side) => side.isPlayerTeam ? 1f : side._Data._diffuculty switch
    {
        mTeamData.DIFFICULTY.REALLY_EASY => 0.7f,
        mTeamData.DIFFICULTY.EASY => 0.8f,
        mTeamData.DIFFICULTY.HARD => 1.1f,
        mTeamData.DIFFICULTY.VERY_HARD => 1.2f,
        _ => 1f,
    };

    /// <summary>How far from a defender a shot can be blocked.</summary>
    public static float CalculateBlockRange(mPlayer _Player)
    {
        float stick = _Player.stick_size == mPlayer.STICK_SIZE.LONG_STICK ? DEFENSE_LONG_RANGE : DEFENSE_SHORT_RANGE;
        return (stick + _Player._Data.REACTION / TopRating * DEFENSE_RANGE_VARIANCE) * DifficultyFactor(_Player._Team);
    }

    /// <summary>The stamina that a check costs the player who takes it. Head-on hurts most.</summary>
    public static float GetTackleDamage(mPlayerControl _Tackler, mPlayerControl _Tacklee) =>
        GetTackleDamage(_Tackler, _Tacklee, _Tacklee.Position);

    /// <summary>The same, with the angle judged as the checker met him at a place.</summary>
    public static float GetTackleDamage(mPlayerControl _Tackler, mPlayerControl _Tacklee, Vector3 tackledAt)
    {
        const float BaseDamage = 30f;
        const float DamagePerRatingPoint = 0.15f;
        float damage = (_Tackler.Slot._Data.STRENGTH - _Tacklee.Slot._Data.HANDLES) * DamagePerRatingPoint + BaseDamage;
        float angleFactor = Vectors.Angle(_Tacklee.Node.Forward, tackledAt.DirectionTo(_Tackler.Position)) switch
        {
            < 45f => 1.35f,
            < 90f => 1f,
            _ => 0.75f,
        };
        return damage * angleFactor * DifficultyFactor(_Tackler.Slot._Team);
    }

    /// <summary>The rating points that a result moves, given the two ratings. An upset moves most.</summary>
    public static int GetRatingChangeBetweenTeams(int _Team_Winner, int _Team_Loser) => (_Team_Loser - _Team_Winner) switch
    {
        <= -150 => 10,
        <= -50 => 15,
        < 50 => 20,
        _ => 30,
    };

    /// <summary>Decides a game that nobody watches: 1 when the first team wins, 2 when the second does.</summary>
    public static int PlayTwoTeamsBehindScenes(mTeamData _Team_1, mTeamData _Team_2)
    {
        const float EvenChance = 0.5f;
        const float FavouriteBonus = 0.05f;
        bool firstIsStronger = _Team_1._Rating > _Team_2._Rating;
        var (stronger, weaker) = firstIsStronger ? (_Team_1, _Team_2) : (_Team_2, _Team_1);
        float upsetPercent = ((float)weaker._Rating / stronger._Rating * EvenChance - FavouriteBonus) * 100f;
        bool upset = Dice.Range(0, 100) < upsetPercent;
        return firstIsStronger != upset ? 1 : 2;
    }

    public static int GetTrainingCost(mPlayerData _Data)
    {
        const int BaseCost = 500;
        const int CostPerTraining = 50;
        return BaseCost + CostPerTraining * _Data._Num_Trainings;
    }

    public static string colorToHex(Color color) => color.ToHex();

    /// <summary>Reads "RRGGBB" or "RRGGBBAA", with or without "#" or "0x". Any other text gives black.</summary>
    public static Color hexToColor(string hex) => ParseHex(hex) ?? Color.Black;

    public static bool IsHexColor(string hex) => ParseHex(hex) is not null;

    private static Color? ParseHex(string hex)
    {
        const int Opaque = 6;
        const int WithAlpha = 8;
        var digits = hex.Replace("0x", "").Replace("#", "").AsSpan();
        return Color.TryParseHex(digits.Length is > Opaque and not WithAlpha ? digits[..Opaque] : digits, out var color)
            ? color
            : null;
    }
}
