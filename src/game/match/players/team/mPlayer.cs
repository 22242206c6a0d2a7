using static Lacrosse.Game.mFormationManager;
using static Lacrosse.Game.MovementStateManager;

namespace Lacrosse.Game;

/// <summary>A roster slot of a side in a match: who plays there, with what stick, and his brain and body.</summary>
public sealed class mPlayer(mTeam team)
{
    public const string Template = "Player";
    public const string NetworkTemplate = "NetworkPlayer";

    public enum STICK_SIZE
    {
        SHORT_STICK,
        LONG_STICK,
    }

    /// <summary>The scene player; null for the stand-in goalie of a side that fields none.</summary>
    public mPlayerControl? _Control { get; private set; }

    public mAIBrain _AI
    {
        get => field ?? throw NotBuilt();
        private set;
    }

    public mTeam _Team { get; set; } = team;

    public Position_Names _Position { get; set; }

    public mPlayerData _Data { get; set; } = new();

    public string _Name { get; init; } = "";

    public STICK_SIZE stick_size { get; set; }

    /// <summary>Mirrors the locomotion's state.</summary>
    public MOVE_STATE _Movement_State { get; set; } = MOVE_STATE.STANDARD;

    /// <summary>Spawns the scene player, on both devices when he is a network object.</summary>
    public void Build(Vector3 point, Vector3 angles, bool isNetWorkObject)
    {
        var rotation = Rotations.Euler(angles);
        var node = isNetWorkObject ? Net.Spawn(NetworkTemplate, point, rotation) : Scene.Spawn(Template, point, rotation);
        var control = node.Get<mPlayerControl>();
        if (isNetWorkObject)
        {
            int[] ratings = [.. mPlayerData.Ratings.Select(rating => _Data[rating])];
            control._Tidewire_View.Call(
                nameof(mPlayerControl.SetData), CallTarget.OthersBuffered, _Data._Display_Name, ratings, (int)_Position);
        }

        SetObject(control);
        _AI = new mAIBrain(this);
        mJerseyManager.instance.SetJersey(control, _Data._Jersey_Number);
    }

    public void Destroy(bool isNetworkObject)
    {
        if (isNetworkObject && _Control.Exists())
        {
            Net.Destroy(_Control.Node);
        }
        else
        {
            _Control?.Node.Destroy();
        }
    }

    public void SetObject(mPlayerControl control)
    {
        _Control = control;
        control.SetPlayer(this);
    }

    /// <summary>The scene player of a slot that was built, as every slot in a side's list is.</summary>
    public mPlayerControl GetObject() => _Control ?? throw NotBuilt();

    public mAIBrain GetBrain() => _AI;

    public void SetBrain(mAIBrain brain) => _AI = brain;

    public Position_Names GetFormationPosition() => _Position;

    public void SetFormationPosition(Position_Names position) => _Position = position;

    public MOVE_STATE GetMovementState() => _Movement_State;

    public void SetMovementState(MOVE_STATE state) => _Movement_State = state;

    private static InvalidOperationException NotBuilt() => new("Nobody was fielded in this slot.");
}
