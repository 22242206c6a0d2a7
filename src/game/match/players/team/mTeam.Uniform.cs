/*
 * TakeLookOf copies a record's name, colours and set numbers onto the side, and SetUniform dresses
 * one player. SetUniform takes the sets from the side's own properties but the colours from _Data,
 * so TakeLookOf must have run before it. isPlayerTeam must be settled too, as it picks the invert
 * flag.
 */
namespace Lacrosse.Game;

// What the side wears.
public sealed partial class mTeam
{
    public Color _Primary_Color { get; private set; } = Color.White;

    public Color _Secondary_Color { get; private set; } = Color.White;

    public Color _Base_Color { get; private set; } = Color.White;

    public int _Upper_ID { get; private set; }

    public int _Lower_ID { get; private set; }

    public int _Head_ID { get; private set; }

    public int _Stick_ID { get; private set; }

    public void SetUniform(mPlayer slot)
    {
        var game = GameController.instance;
        bool inverted = isPlayerTeam ? game._Match_Player_Color_Invert : game._Match_Opponnet_Color_Invert;
        var colors = new KitColors(_Data._Base_Uniform_Color, _Data._Primary_Uniform_Color, _Data._Secondary_Uniform_Color)
            .InvertedIf(inverted);

        // Only a league match has a screen beforehand on which the player can part two kits himself.
        if (_ID != Match.OwnSide && Match.Mode is not mMatchStandard)
        {
            // The other kit goes in already inverted if it is worn so, and only this side's
            // colours change.
            colors = colors.ApartFrom(KitColors.Of(game._Team_Data).InvertedIf(game._Match_Player_Color_Invert));
        }

        // Throws for a slot that has no scene player.
        var player = slot.GetObject();
        player.WearSets(_Head_ID, _Upper_ID, _Lower_ID, _Stick_ID);
        player.WearColors(colors);
    }

    private void TakeLookOf(mTeamData record)
    {
        _Team_Stats._Team_Name = record._Name;
        (_Base_Color, _Primary_Color, _Secondary_Color) = KitColors.Of(record);
        TakeSetsOf(record);
    }

    private void TakeSetsOf(mTeamData record)
    {
        _Head_ID = record._Head_Uniform_ID;
        _Upper_ID = record._Upper_Uniform_ID;
        _Lower_ID = record._Lower_Uniform_ID;
        _Stick_ID = record._Stick_Uniform_ID;
    }
}
