/*
 * Shows a number on a player by switching decals on or off and giving the visible ones copies of a
 * template material with the digit written in. SetJersey and SetFrontNumber both go through
 * ShowNumber, and differ in the template and material value they use and in whether the back stays
 * visible. enableJerseys governs SetJersey alone.
 */
namespace Lacrosse.Game;

/// <summary>Puts numbers on shirts: one decal in the middle for a single digit, two side by side for two.</summary>
public sealed class mJerseyManager : Singleton<mJerseyManager>
{
    /// <summary>The material value that picks a decal's digit.</summary>
    public const string Digit = "_Number1NoNumber";

    /// <summary>The same value as <see cref="SetFrontNumber"/> names it.</summary>
    public const string FrontDigit = "_Number1fornonumber";

    public required Material _Template_Single { get; init; }

    public required Material _Template_Double { get; init; }

    public bool enableJerseys { get; init; }

    public void SetJersey(mPlayerControl player, int number)
    {
        if (enableJerseys)
        {
            ShowNumber(player, number, GetSingleMaterial, GetDoubleMaterial);
        }
    }

    public Material GetSingleMaterial(int num) => WithDigit(_Template_Single, Digit, num);

    public Material GetDoubleMaterial(int num) => WithDigit(_Template_Double, Digit, num);

    public void SetFrontNumber(int num, mPlayerControl control)
    {
        ShowNumber(control, num, Decal, Decal);
        // This has to follow ShowNumber, which has just switched the back decals on together with
        // the front ones.
        control._Back_Number.Enabled = control._Back_Number_Left.Enabled = control._Back_Number_Right.Enabled = false;

        Material Decal(int digit) => WithDigit(_Template_Double, FrontDigit, digit);
    }

    /// <summary>
    /// Sets the middle and both side places on each call, so going from 7 to 12 also hides the old
    /// middle digit. For 12 the left place gets 12 / 10 = 1 and the right 12 % 10 = 2; 7 goes to
    /// the middle.
    /// </summary>
    private static void ShowNumber(mPlayerControl player, int number, Func<int, Material> alone, Func<int, Material> paired)
    {
        bool isSingle = number < 10;
        Show(isSingle ? alone(number) : null, player._Front_Number, player._Back_Number);
        Show(isSingle ? null : paired(number / 10), player._Front_Number_Left, player._Back_Number_Left);
        Show(isSingle ? null : paired(number % 10), player._Front_Number_Right, player._Back_Number_Right);
    }

    private static void Show(Material? digit, params ReadOnlySpan<MeshView> decals)
    {
        foreach (var decal in decals)
        {
            decal.Enabled = digit is not null;
            // A hidden decal keeps its last material. Front and back of one place are handed the
            // same material object.
            decal.Material = digit ?? decal.Material;
        }
    }

    private static Material WithDigit(Material template, string property, int digit)
    {
        // The digit is written to a copy, because the template serves every player.
        var material = template.Copy();
        material.SetFloat(property, digit);
        return material;
    }
}
