/*
 * Turns values pushed in by sPlayerControl and sInputControl into label text, each call replacing
 * what its label showed. Numbers are formatted invariantly, so the decimal point is the same under
 * any culture.
 */
using static System.FormattableString;

namespace Lacrosse.Game;

/// <summary>The animation scene's read-outs.</summary>
public sealed class sUIControl : Singleton<sUIControl>
{
    private const float Percent = 100f;

    public required Text _Direction_Label { get; init; }

    public required Text _Velocity_Label { get; init; }

    public required Text _Ball_Label { get; init; }

    public required Text _Offense_Toggle_Label { get; init; }

    public void SetIsOffense(bool b) => _Offense_Toggle_Label.Value = b ? "On Offense" : "On Defense";

    public void SetDirection(float _Dir) => _Direction_Label.Value = Invariant($"Heading: {_Dir}");

    /// <summary>
    /// Receives the length of the wanted movement, not a measured speed; 0.5 shows as 50.
    /// </summary>
    public void SetOffVelocity(float _Vel) => _Velocity_Label.Value = Invariant($"Velocity: {_Vel * Percent}");

    public void SetBallDirection(float _Dir) => _Ball_Label.Value = Invariant($"Ball: {_Dir}");
}
