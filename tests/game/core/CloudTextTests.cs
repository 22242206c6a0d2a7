/*
 * Checks the text that carries a career from one device to another. Question marks divide it into
 * sections, asterisks into fields and commas into items. A career written once by WriteCareer is
 * loaded into other devices, whole, with unknown unlocks, with one bad value or randomly mangled.
 * Unknown unlocks are skipped, whereas a refused text must leave the receiving device as it was.
 */
using System.Globalization;
using CsCheck;

namespace Lacrosse.Game.Tests;

public sealed class CloudTextTests
{
    /// <summary>
    /// Written on first use and then shared. The first reader may already be inside another
    /// device's scope, so WriteCareer creates a device and enters a scope of its own.
    /// </summary>
    private static readonly Lazy<string> Career = new(WriteCareer);

    private static mDataManager Data => mDataManager.instance;

    [Fact]
    public void ACareerArrivesWholeOnAFreshDevice()
    {
        using var device = new Device(seed: 2);
        using var scope = device.Engine.Enter();

        Assert.True(Data.UnserializeLoadData(Career.Value));
        Assert.Equal(Career.Value, Data.SerializeSaveData());
        // The rating appears as -35 with a plain hyphen, although the writing culture has a
        // different minus sign.
        Assert.StartsWith("1234?Harbor Otters*Harbor Otters*LEOPARD_1*HAR*2*2*2*2*1F4FD1*F4F6F8*F5B81C*-35*71*0*", Career.Value);
        Assert.EndsWith("?LEOPARD_1*GRIFFON_1?0,1,2,5*0,1,2*0,1,2*0,1,2,7", Career.Value);
        // Ten regular players and the two substitutes added in WriteCareer.
        Assert.Equal(12, device.Team._Team_List.Count);
        Assert.Equal(Color.Rgb(0x1F4FD1), device.Team._Base_Uniform_Color);
    }

    [Fact]
    public void UnknownAndEmptyUnlocksArePassedOver()
    {
        using var device = new Device();
        using var scope = device.Engine.Enter();
        string coinsAndRoster = string.Join('?', Career.Value.Split('?')[..2]);

        Assert.True(Data.UnserializeLoadData($"{coinsAndRoster}??***"));
        Assert.True(Data.UnserializeLoadData($"{coinsAndRoster}?COINS*NO_SUCH_LOGO?99***?more"));
        // Blank entries, unknown names, the index 99 and the surplus last section are dropped. The
        // items 0, 1 and 2 come back in each list because they are unlocked without being named.
        Assert.Equal($"{coinsAndRoster}??0,1,2*0,1,2*0,1,2*0,1,2", Data.SerializeSaveData());
    }

    /// <summary>
    /// The first number picks a field of the roster section, the second an item in its comma list,
    /// with null for a field of one value. Field 9, for example, is the colour F4F6F8, and 12345 is
    /// one digit short.
    /// </summary>
    [Theory]
    [InlineData(2, null, "NO_SUCH_LOGO")]
    [InlineData(5, null, "8")]
    [InlineData(9, null, "12345")]
    [InlineData(24, null, "3")]
    [InlineData(24, null, "-1")]
    [InlineData(14, 4, "11")]
    [InlineData(23, 14, "12")]
    [InlineData(26, 17, "-1")]
    public void AValueOutOfRangeRefusesTheWholeText(int field, int? item, string value)
    {
        string[] sections = Career.Value.Split('?');
        string[] fields = sections[1].Split('*');
        string[] items = fields[field].Split(',');
        items[item ?? 0] = value;
        fields[field] = string.Join(',', items);
        sections[1] = string.Join('*', fields);
        // This device has its own team and coins, so a text that was applied in part before being
        // refused would show in the comparison.
        using var device = Device.WithTeam(seed: 2, coins: 7, name: "Seals");
        using var scope = device.Engine.Enter();
        string before = Data.SerializeSaveData();

        Assert.False(Data.UnserializeLoadData(string.Join('?', sections)));
        Assert.Equal(before, Data.SerializeSaveData());
    }

    [Fact]
    public void AMangledTextNeverThrowsAndChangesNothingWhenItIsRefused()
    {
        string text = Career.Value;
        using var device = Device.WithTeam(seed: 2, name: "Seals");
        string before = device.Read(() => Data.SerializeSaveData());
        int refused = 0;
        string[] junk = ["", "?", "*", ",", "-", "x", "99999999999", "é", "\0"];
        // Replaces a stretch of the text with a piece of junk. Half the picks cut at most three
        // characters, which keeps most of the structure, and the rest may cut up to the whole
        // length. The end of the cut is capped at the end of the text.
        var mangled = Gen.Select(
            Gen.Int[0, text.Length],
            Gen.OneOf(Gen.Int[0, 3], Gen.Int[0, text.Length]),
            Gen.Int[0, junk.Length - 1],
            (start, length, pick) => text[..start] + junk[pick] + text[Math.Min(start + length, text.Length)..]);

        mangled.Sample(
            candidate => device.Do(() =>
            {
                if (Data.UnserializeLoadData(candidate))
                {
                    // An accepted text has changed the device, so the starting state is loaded
                    // again and the baseline taken afresh for later candidates.
                    Assert.True(Data.UnserializeLoadData(before));
                    before = Data.SerializeSaveData();
                    return;
                }

                refused++;
                Assert.False(device.Engine.Preferences.HasUnsavedChanges);
                Assert.Equal(before, Data.SerializeSaveData());
            }),
            iter: 5000,
            threads: 1);
        // The upper bound demands at least one accepted candidate, so both branches are known to
        // have run.
        Assert.InRange(refused, 2000, 4999);
    }

    /// <summary>Written on a device whose numbers have a decimal comma and a minus sign of their own.</summary>
    private static string WriteCareer()
    {
        var usual = CultureInfo.CurrentCulture;
        var local = (CultureInfo)usual.Clone();
        (local.NumberFormat.NumberDecimalSeparator, local.NumberFormat.NegativeSign) = (",", "−");
        // Set before the device exists, so that all its work runs under this culture, and restored
        // in the finally block so that later code on the thread doesn't inherit it.
        CultureInfo.CurrentCulture = local;
        try
        {
            using var device = Device.WithTeam(coins: 1234);
            using var scope = device.Engine.Enter();
            device.Team._Rating = -35;
            device.Team.AddSubToRoster(mConstantStatGenerator.GenerateRandomPlayer(4));
            device.Team.AddSubToRoster(mConstantStatGenerator.GenerateRandomPlayer(2));
            Data.SetIconUnLocked("GRIFFON_1", true);
            // Indexes 5 and 7 are the extra numbers that end the first and last lists of the
            // career text.
            mCustomizeDataManager.instance._Helmet_Sets[5].SetUnlocked(true);
            mCustomizeDataManager.instance._Stick_Sets[7].SetUnlocked(true);
            return Data.SerializeSaveData();
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }
}
