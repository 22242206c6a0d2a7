namespace Lacrosse.Game;

public sealed partial class mDataManager
{
    /// <summary>The coins, the player's team and the unlocks as one text.</summary>
    public string SerializeSaveData() => CloudText.Join(
        CloudText.SectionSeparator,
        [
            GetCoins(),
            PlayerTeam.SerializeForSave(),
            mIconManager.instance.SeralizeSaveData(),
            mCustomizeDataManager.instance.SeralizeSaveData(),
        ]);

    /// <summary>Applies all of a cloud text, or nothing of it. Storing the team is left to the caller.</summary>
    public bool UnserializeLoadData(string _Seralize)
    {
        if (ReadSections(_Seralize) is not var (coins, roster, icons, sets))
        {
            return false;
        }

        SetCoins(coins);
        PlayerTeam.SerializeForLoad(roster);
        mIconManager.instance.UnlockSeralizedData(icons);
        mCustomizeDataManager.instance.UnlockSeralizedData(sets);

        // Every player record was just replaced, so a running training has to find its player again.
        mTrainingManager.instance.InitilizedTrainingData();
        return true;
    }

    /// <summary>The four sections once each is known to be sound, or null.</summary>
    private static (int Coins, string Roster, string Icons, string Sets)? ReadSections(string text)
    {
        try
        {
            var sections = new CloudText(text, CloudText.SectionSeparator);
            int coins = sections.Int();
            string roster = sections.Text();
            new mTeamData().SerializeForLoad(roster);
            return (coins, roster, sections.Text(), sections.Text(mCustomizeDataManager.instance.IsSetSection));
        }
        catch (FormatException fault)
        {
            Log.Write($"The cloud save was not loaded. {fault.Message}");
            return null;
        }
    }
}
