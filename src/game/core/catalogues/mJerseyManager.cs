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
        control.TurnOffAllNumbers();
        ShowNumber(control, num, Decal, Decal);

        Material Decal(int digit) => WithDigit(_Template_Double, FrontDigit, digit);
    }

    private static void ShowNumber(mPlayerControl player, int number, Func<int, Material> alone, Func<int, Material> paired)
    {
        bool isSingle = number < 10;
        Show(player._Front_Number, isSingle ? alone(number) : null);
        Show(player._Front_Number_Left, isSingle ? null : paired(number / 10));
        Show(player._Front_Number_Right, isSingle ? null : paired(number % 10));
    }

    private static void Show(MeshView decal, Material? digit)
    {
        decal.Enabled = digit is not null;
        decal.Material = digit ?? decal.Material;
    }

    private static Material WithDigit(Material template, string property, int digit)
    {
        var material = template.Copy();
        material.SetFloat(property, digit);
        return material;
    }
}
