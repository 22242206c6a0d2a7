namespace Lacrosse.Game;

// The 3D view behind the menus.
public sealed partial class MainMenuController
{
    /// <summary>What the main camera draws into; with none it draws straight to the window, behind the menus.</summary>
    public RenderTarget? _Render_Texture { get; init; }

    public required mPlayerControl _Player_1 { get; init; }

    public required mPlayerControl _Player_2 { get; init; }

    public bool isCameraMoving { get; set; }

    public Vector3 _Camera_Start_Pos { get; set; }

    public Vector3 _Camera_End_Pos { get; set; }

    public Vector3 _Camera_Start_Eular { get; set; }

    public Vector3 _Camera_End_Eular { get; set; }

    public float _Camera_Duration { get; set; }

    /// <summary>The game time at which the glide started.</summary>
    public float _Camera_Time_Stamp { get; set; }

    /// <summary>Poses the display players, the first with his stick in the left hand and the second in the right.</summary>
    public void SetAnimationData()
    {
        _Player_1.StandOnDisplay(leftHanded: true);
        _Player_2.StandOnDisplay(leftHanded: false);
    }

    private void GlideCamera()
    {
        float elapsed = Clock.Time - _Camera_Time_Stamp;
        isCameraMoving = elapsed < _Camera_Duration;
        float t = isCameraMoving ? elapsed / _Camera_Duration : 1f;
        Camera.Main.Position = Vector3.Lerp(_Camera_Start_Pos, _Camera_End_Pos, t);
        Camera.Main.Node.EulerAngles = Vector3.Lerp(_Camera_Start_Eular, _Camera_End_Eular, t);
    }
}
