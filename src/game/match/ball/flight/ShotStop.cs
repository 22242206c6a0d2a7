namespace Lacrosse.Game;

/// <summary>What stopped a shot that did not score, in the words that the players are told.</summary>
public enum ShotStopKind
{
    /// <summary>A defender got his stick in the way at the release.</summary>
    Blocked,

    /// <summary>The goalie caught it or knocked it away.</summary>
    Saved,

    /// <summary>It came from so far round the goal that it could never count.</summary>
    BadAngle,
}

/// <summary>The last shot that was stopped: how, whose it was, and when, in game time.</summary>
public readonly record struct ShotStop(ShotStopKind Kind, int ShooterSide, float At);
