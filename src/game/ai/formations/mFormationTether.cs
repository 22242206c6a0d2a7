namespace Lacrosse.Game;

/// <summary>One anchor of a formation in force, with the player who holds it now.</summary>
public sealed class mFormationTether
{
    /// <summary>A player this near stands on the anchor.</summary>
    public const float _Radius = 4f;

    /// <summary>From this far off, the carrier no longer pushes the tether's player aside.</summary>
    public const float _Inlfuence = 10f;

    /// <summary>The longest slide away from the anchor.</summary>
    public const float _Extention = 6f;

    private const float OutletDistance = 15f;

    private bool isCentered;

    /// <param name="drawnCenter">The anchor as drawn for the home side.</param>
    /// <param name="player">The player who takes the tether.</param>
    public mFormationTether(Vector3 drawnCenter, mPlayer player)
    {
        _Center = player.Side == Sides.Visitor ? new Vector3(-drawnCenter.X, 0f, drawnCenter.Z) : drawnCenter;
        _Current_Player = player;
        player.GetObject().SetTether(this);
    }

    public Vector3 _Center { get; }

    public mPlayer _Current_Player { get; private set; }

    public mFormationTether? _Clockwise_Tether { get; set; }

    public mFormationTether? _Counter_Clockwise_Tether { get; set; }

    /// <summary>Whether the last <see cref="GetPerpendicularOffense"/> left the player on the anchor.</summary>
    public bool IsCentered() => isCentered;

    public void SetCurrentPlayer(mPlayer player)
    {
        _Current_Player = player;
        player.GetObject().SetTether(this);
    }

    public void ExchangePlayers(mFormationTether other)
    {
        var theirs = other._Current_Player;
        other.SetCurrentPlayer(_Current_Player);
        SetCurrentPlayer(theirs);
    }

    /// <summary>The anchor, shifted diagonally by a share of the radius.</summary>
    public Vector3 GetTetherPosition(float share) => _Center + new Vector3(1f, 0f, 1f) * (_Radius * share);

    /// <summary>Exchanges the two players when the other tether's player has run onto this anchor.</summary>
    public bool TryReplaceTether(mFormationTether other)
    {
        if (other._Current_Player.Position.Flat().DistanceTo(_Center) > _Radius)
        {
            return false;
        }

        ExchangePlayers(other);
        return true;
    }

    /// <summary>Where to make room for a nearby carrier: the farther he is off his anchor, the longer the slide.</summary>
    public Vector3 GetPerpendicularOffense(mFormationTether carrierTether)
    {
        var carrier = carrierTether._Current_Player.Position.Flat();
        isCentered = carrier.DistanceTo(_Center) >= _Inlfuence;
        if (isCentered)
        {
            return _Center;
        }

        var drift = carrierTether._Center.DirectionTo(carrier);
        bool isComingThisWay = Vector3.Dot(carrierTether._Center.DirectionTo(_Center), drift) >= 0f;
        var slide = new Vector3(drift.Z, 0f, isComingThisWay ? drift.X : -drift.X);
        return _Center + slide * _Extention * Scalar.Clamp01(carrier.DistanceTo(carrierTether._Center) / _Radius);
    }

    /// <summary>The point on the line from the carrier through the anchor that is one outlet pass away from him.</summary>
    public Vector3 GetTetherPositionFromDistance(Vector3 carrier)
    {
        float towardCarrier = MathF.Min(carrier.DistanceTo(_Center) - OutletDistance, OutletDistance);
        return _Center + (carrier - _Center).Flat().Unit() * towardCarrier;
    }
}
