using static Lacrosse.Game.mFormationManager;
using static Lacrosse.TestSupport.OnlineMatch;

namespace Lacrosse.Game.Tests;

/// <summary>
/// A body check is dealt on the checker's device, against the replica of the carrier there, and the carrier's own device
/// takes it a one-way lag later. By then the carrier has run on, and the checker's replica may be behind him.
/// </summary>
public sealed class CheckOnlineTests
{
    private const int Carrier = (int)Position_Names.Attacker_1;
    private const int Checker = (int)Position_Names.Defender_1;

    /// <summary>How far in front of the carrier the checker met him, and how far the carrier has run on since.</summary>
    private const float Ahead = 1f;

    private const float RunOn = 3f;

    [Theory]
    [InlineData(0.1, true)]
    [InlineData(0.0, false)]
    public void OnALineWithDelayACheckHurtsAsItWasDealtOnTheCheckersDevice(double delaySeconds, bool isHeadOn)
    {
        using var region = new VirtualRegion { DelaySeconds = delaySeconds };
        var match = OpenInPlay(region);
        var spot = match.Guest.Read(() => Match.Find(Sides.Visitor, Carrier)!.Position);
        match.HandOver(Sides.Visitor, Carrier, spot);
        match.Guest.Do(() =>
        {
            var carrier = Match.Find(Sides.Visitor, Carrier)!;
            var checker = Match.Find(Sides.Home, Checker)!;
            var forward = carrier.Node.Forward.Flat().Unit();

            // The checker met him head-on where he stood; he has run on past the checker since, in half the look back.
            var ranOn = spot + forward * RunOn;
            float lag = Line.Delay;
            float ranAfter = (lag + MathF.Min(lag, mNetworkCharacter.GlideLag)) / 2f;
            for (int frame = Clock.FramesPerSecond; frame >= 0; frame--)
            {
                float secondsAgo = frame * Clock.FrameLength;
                carrier._Network_Character!.Trail.Mark(Match.Time - secondsAgo, secondsAgo > ranAfter ? spot : ranOn);
            }

            checker.MoveToPosition(spot + forward * Ahead);
            carrier.MoveToPosition(ranOn);
            float metHeadOn = mConstants.GetTackleDamage(checker, carrier, spot);
            float fromBehind = mConstants.GetTackleDamage(checker, carrier, ranOn);
            Assert.True(metHeadOn > fromBehind);

            var record = carrier.Slot._Data;
            float before = record._Current_Stamina;
            carrier.stateManager.RecieveTackled(checker, Match.Time);

            Assert.Equal(isHeadOn ? metHeadOn : fromBehind, before - record._Current_Stamina, tolerance: 1e-3f);
        });
    }
}
