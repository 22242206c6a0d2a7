namespace Lacrosse.Game;

// Passing on the way up the field.
public sealed partial class mBallCarrierAI
{
    private const float _MINIMUM_PASS_TIME = 0.65f;

    // The seconds before a pass along the ring, early, midway and late in a possession.
    private const float _Pass_Delay_1 = 4f;
    private const float _Pass_Delay_2 = 2f;
    private const float _Pass_Delay_3 = 1f;
    private const float EarlyInPossession = 15f;
    private const float MidwayInPossession = 25f;

    private static readonly PassRule GoalieOutlet = new(Wait: 1.1f, AllowsBackPass: false, Range: 30f);
    private static readonly PassRule Outlet = new(Wait: _MINIMUM_PASS_TIME, AllowsBackPass: false, Range: 30f);
    private static readonly PassRule Escape = new(Wait: _MINIMUM_PASS_TIME, AllowsBackPass: true, Range: 20f);

    private int _Pass_Dir = 1;

    /// <summary>The first attacker or midfielder on the roster or, failing one, the carrier's neighbour in the ring.</summary>
    public mPlayerControl? findBestPassTarget(float heldTime)
    {
        if (heldTime < _MINIMUM_PASS_TIME)
        {
            return null;
        }

        foreach (var mate in Carrier._Team.player_List)
        {
            if (mate != Carrier && !mate._Position.IsGoalie && !mate._Position.IsDefender)
            {
                return mate.GetObject();
            }
        }

        float delay = (Clock.Time - Carrier._Team._AI._Time_Aquire_Ball) switch
        {
            <= EarlyInPossession => _Pass_Delay_1,
            <= MidwayInPossession => _Pass_Delay_2,
            _ => _Pass_Delay_3,
        };
        return heldTime > delay ? mConstants.GettPassTarget(Carrier.GetObject(), _Pass_Dir) : null;
    }

    private void PassBallDownField(PassRule rule)
    {
        if (Carrier.GetObject() != Play.Human && HeldTime >= rule.Wait && Carrier.IsInControl && FindOutlet(rule) is { } receiver)
        {
            Carrier.GetObject().event_Manager.PassBall(receiver.GetObject());
        }
    }

    /// <summary>The team-mate in range nearest to the net. One behind the carrier serves only until another turns up.</summary>
    private mPlayer? FindOutlet(PassRule rule)
    {
        var position = Carrier.Position;
        mPlayer? best = null;
        bool isBestBehind = true;
        float bestNetDistance = float.MaxValue;
        foreach (var mate in Carrier._Team.player_List)
        {
            bool isBehind = Vector3.Dot(_Net - position, mate.Position - position) < 0f;
            if (mate == Carrier || (best is not null && isBehind && !rule.AllowsBackPass))
            {
                continue;
            }

            float netDistance = mate.Position.DistanceTo(_Net);
            if (mate.Position.DistanceTo(position) < rule.Range && (isBestBehind || netDistance < bestNetDistance))
            {
                (best, isBestBehind, bestNetDistance) = (mate, isBehind, netDistance);
            }
        }

        return best;
    }

    /// <summary>How many seconds the carrier holds the ball before a kind of pass, and where he may send it.</summary>
    private readonly record struct PassRule(float Wait, bool AllowsBackPass, float Range);
}
