namespace Lacrosse.Game;

/// <summary>Shows in the goal mouth where a shot would go, while the human's side has the ball.</summary>
public sealed class mUIShotRecticle : Singleton<mUIShotRecticle>
{
    private const float RestingHeight = 1.25f;
    private const float Tilt = 125f;

    public required Node _Recticle { get; init; }

    /// <summary>Where along the field the attacked goal stands.</summary>
    public float _Net_X { get; private set; }

    /// <summary>Moves the reticle to the goal that this device's side attacks.</summary>
    public void UpdatePlayerPosition()
    {
        int side = Match.OwnSide;
        _Net_X = Sides.AttackedNet(side).Position.X;
        _Recticle.LocalEulerAngles = new Vector3(side == Sides.Home ? Tilt : -Tilt, 0f, 0f);
    }

    /// <summary>The aim's offset from the middle of the goal: x is up and z is across the field.</summary>
    public static Vector3 GetInput()
    {
        var stick = MatchStick.Position;
        return new Vector3(stick.Y, 0f, stick.X * MatchCamera.instance._Player_Offset);
    }

    protected override void OnCreate() => _Recticle.Active = false;

    protected override void OnFirstFrame() => UpdatePlayerPosition();

    protected override void OnFrame()
    {
        if (mBall.Existing?.owner?.Side == Match.OwnSide)
        {
            var aim = GetInput();
            _Recticle.Active = true;
            _Recticle.Position = new Vector3(_Net_X, RestingHeight + aim.X, aim.Z);
        }
        else if (mBallStateManager.Existing?.GetState() != mBallStateManager.Ball_State.Shooting)
        {
            _Recticle.Active = false;
        }
    }
}
