namespace Lacrosse.Server;

/// <summary>A token bucket: so much a second, of which up to a burst can be saved up.</summary>
internal sealed class Allowance(double perSecond, double burst)
{
    private double _spent;
    private double _spentAt;

    public bool TrySpend(double now, double amount = 1)
    {
        _spent = Math.Max(0, _spent - (now - _spentAt) * perSecond);
        _spentAt = now;
        if (_spent + amount > burst)
        {
            return false;
        }

        _spent += amount;
        return true;
    }
}
