using static Lacrosse.Game.mFormationManager;

namespace Lacrosse.Game;

// The side that the other device plays, and the change of ends when that device leaves.
public sealed partial class mTeam
{
    /// <summary>A bound on a received rating, far above what training reaches, that keeps speeds and ranges sane.</summary>
    private const int HighestRating = 999;

    /// <summary>Makes the slot of a replica. He is dressed when his team's data follows.</summary>
    public void SetPlayerData(mPlayerControl control, string name, int[] ratings, Position_Names position)
    {
        var record = new mPlayerData { _Name = name, _Display_Name = name };
        foreach (var rating in mPlayerData.Ratings)
        {
            record[rating] = Math.Clamp(ratings[(int)rating], 0, HighestRating);
        }

        var slot = Enlist(new mPlayer(this) { _Name = name, _Data = record, _Position = position });
        slot.SetObject(control);
        slot.SetBrain(new mAIBrain(slot));
        Equip(slot);
        if (position.IsGoalie)
        {
            slot.stick_size = mPlayer.STICK_SIZE.LONG_STICK;
        }
    }

    /// <summary>Takes over the other device's team. Each colour is red, green and blue.</summary>
    public void SetData(
        string name, string abbreviation, string flagID, int head, int upper, int lower, int stick,
        float[] primary, float[] secondary, float[] baseColor)
    {
        new KitColors(ToColor(baseColor), ToColor(primary), ToColor(secondary)).GiveTo(_Data);
        (_Data._Head_Uniform_ID, _Data._Upper_Uniform_ID) = (head, upper);
        (_Data._Lower_Uniform_ID, _Data._Stick_Uniform_ID) = (lower, stick);
        (_Data._Name, _Data._Display_Name) = (name, name);
        (_Data._Abbrevation, _Data._Team_Flag_ID) = (abbreviation, flagID);
        TakeLookOf(_Data);
        player_List.ForEach(SetUniform);
    }

    /// <summary>Takes over another side's players, when this device becomes the home side.</summary>
    public void MakeFromOtherTeam(mTeam other)
    {
        player_List.Clear();
        Array.Clear(_slots);
        foreach (var slot in other._slots.OfType<mPlayer>())
        {
            Enlist(slot)._Team = this;
            _Team_Stats.AddPlayer(slot._Data._Stats);
        }

        TakeLookOf(other._Data);
        _AI = new mAIManager(this);
        _AI.SetDefenseFormation(new mFormation(FormationNames.Defense, this));
        _AI.SetOffensiveFormation(new mFormation(FormationNames.Offense, this));
        _AI.SetCurrentFormation(new mFormation(FormationNames.FaceOff, this), updateFormation: false);
    }

    private static Color ToColor(float[] rgb) => new(Scalar.Clamp01(rgb[0]), Scalar.Clamp01(rgb[1]), Scalar.Clamp01(rgb[2]));

    private static float[] ToChannels(Color color) => [color.R, color.G, color.B];

    private void SendTeamData(NetworkView view) => view.Call(
        nameof(mPlayerControl.SetTeamData), CallTarget.OthersBuffered, _Data._Display_Name,
        _Data._Abbrevation, _Data._Team_Flag_ID,
        _Data._Head_Uniform_ID, _Data._Upper_Uniform_ID, _Data._Lower_Uniform_ID, _Data._Stick_Uniform_ID,
        ToChannels(_Data._Primary_Uniform_Color), ToChannels(_Data._Secondary_Uniform_Color),
        ToChannels(_Data._Base_Uniform_Color));
}
