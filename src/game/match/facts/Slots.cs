namespace Lacrosse.Game;

/// <summary>Which line of a side a slot belongs to.</summary>
public static class Slots
{
    /// <summary>How many slots are on the field: every one but <see cref="mFormationManager.Position_Names.Sub"/>.</summary>
    public const int OnField = (int)mFormationManager.Position_Names.Sub;

    extension(mFormationManager.Position_Names slot)
    {
        public bool IsMidfielder =>
            slot is >= mFormationManager.Position_Names.Midfielder_1 and <= mFormationManager.Position_Names.Midfielder_3;

        public bool IsAttacker =>
            slot is >= mFormationManager.Position_Names.Attacker_1 and <= mFormationManager.Position_Names.Attacker_3;

        public bool IsDefender =>
            slot is >= mFormationManager.Position_Names.Defender_1 and <= mFormationManager.Position_Names.Defender_3;

        public bool IsGoalie => slot is mFormationManager.Position_Names.Goalie;
    }
}
