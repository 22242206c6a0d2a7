/*
 * Keeps a player's three uniform colours and puts them on his body and stick. ReadColors takes the
 * first colours from the jersey when he is created. After that a colour setter stores the new
 * colour and dyes what he wears, while a material setter dyes the new material in the stored
 * colours before he puts it on. The setters named WithoutColor put a material on as it is.
 */
namespace Lacrosse.Game;

// The uniform's materials, colours and numbers.
public sealed partial class mPlayerControl
{
    /// <summary>
    /// Places in the body mesh's material list, which must match the model's own order. Slot 2 is
    /// left alone here.
    /// </summary>
    private const int UpperSlot = 0;
    private const int LowerSlot = 1;
    private const int HelmetSlot = 3;

    public required MeshView _Skinned_Mesh { get; init; }

    /// <summary>
    /// Null until AddStick has run; until then the stick setters and the dye pass over it.
    /// </summary>
    public MeshView? _Stick_Mesh { get; private set; }

    public required MeshView _Front_Number { get; init; }

    public required MeshView _Front_Number_Left { get; init; }

    public required MeshView _Front_Number_Right { get; init; }

    public required MeshView _Back_Number { get; init; }

    public required MeshView _Back_Number_Left { get; init; }

    public required MeshView _Back_Number_Right { get; init; }

    public Color _Base_Color { get; private set; }

    public Color _Primary_Color { get; private set; }

    public Color _Secondary_Color { get; private set; }

    /// <summary>
    /// The colour is stored in the same step as it is dyed, so that a material put on later gets it
    /// too.
    /// </summary>
    public void SetBaseColor(Color color) => Dye(Material.BaseColor, _Base_Color = color);

    public void SetPrimaryColor(Color color) => Dye(Material.RedMaskColor, _Primary_Color = color);

    public void SetSecondaryColor(Color color) => Dye(Material.GreenMaskColor, _Secondary_Color = color);

    public void SetUpperMaterial(Material material) => SetUpperMaterialWithoutColor(InOwnColors(material));

    public void SetLowerMaterial(Material material) => SetLowerMaterialWithoutColor(InOwnColors(material));

    public void SetHeadMaterial(Material material) => SetHeadMaterialWithoutColor(InOwnColors(material));

    public void SetStickMaterial(Material material) => SetStickMaterialWithoutColor(InOwnColors(material));

    public void SetUpperMaterialWithoutColor(Material material) => _Skinned_Mesh.Materials[UpperSlot] = material;

    public void SetLowerMaterialWithoutColor(Material material) => _Skinned_Mesh.Materials[LowerSlot] = material;

    public void SetHeadMaterialWithoutColor(Material material) => _Skinned_Mesh.Materials[HelmetSlot] = material;

    public void SetStickMaterialWithoutColor(Material material) => _Stick_Mesh?.Material = material;

    public void TurnOffAllNumbers()
    {
        _Front_Number.Enabled = _Front_Number_Left.Enabled = _Front_Number_Right.Enabled = false;
        _Back_Number.Enabled = _Back_Number_Left.Enabled = _Back_Number_Right.Enabled = false;
    }

    private void ReadColors()
    {
        // Only the jersey is asked, so its colours also go to any trousers, helmet or stick
        // material put on later.
        var jersey = _Skinned_Mesh.Materials[UpperSlot];
        _Base_Color = jersey.GetColor(Material.BaseColor);
        _Primary_Color = jersey.GetColor(Material.RedMaskColor);
        _Secondary_Color = jersey.GetColor(Material.GreenMaskColor);
    }

    /// <summary>
    /// Writes into the very material it is given and makes no copy of its own, so the caller should
    /// pass one meant for this player.
    /// </summary>
    private Material InOwnColors(Material material)
    {
        material.SetColor(Material.BaseColor, _Base_Color);
        material.SetColor(Material.RedMaskColor, _Primary_Color);
        material.SetColor(Material.GreenMaskColor, _Secondary_Color);
        return material;
    }

    private void Dye(string name, Color color)
    {
        // Numbers and the remaining body slot keep their colours; only these three and the stick
        // are dyed.
        foreach (int slot in (ReadOnlySpan<int>)[UpperSlot, LowerSlot, HelmetSlot])
        {
            _Skinned_Mesh.Materials[slot].SetColor(name, color);
        }

        _Stick_Mesh?.Material.SetColor(name, color);
    }
}
