/*
 * Tests how a side is built from a formation, how it marks opponents, how it is dressed, and how
 * it takes data sent by another device. Build makes extra sides that stand apart from the staged
 * match, whose own teams serve as opponents or as the side being changed.
 */
using static Lacrosse.Game.mFormationManager;

namespace Lacrosse.Game.Tests;

public sealed class TeamTests : StagedPlay
{
    [Fact]
    public void ASideFieldsOnlyTheSlotsOfItsFormationAndMarksOnlyThoseWhoPlay()
    {
        var keeperOnly = Build(Sides.Visitor, FormationNames.JustGoalie);
        var nobody = Build(Sides.Visitor, FormationNames.Empty);
        var full = Build(Sides.Home, FormationNames.FaceOff);

        Assert.True(Assert.Single(keeperOnly.player_List).GetObject().isGoalie);
        Assert.Null(nobody.Goalie._Control);
        // Called on a side without players to show that an empty formation can be moved too.
        nobody.MoveToFormationPosition();

        // The only opponent is a goalie, and nobody marks him, so no target is set.
        full.SetDefaultAITargets(keeperOnly);
        Assert.All(full.player_List, slot => Assert.Null(slot._AI.GetAITarget()));

        full.SetDefaultAITargets(Match.Visitor);
        // Marking crosses over: defenders take the attackers of the same number, attackers take
        // the defenders, and midfielders take each other.
        Assert.Same(Match.Visitor.Attacker_2, full.Defender_2?._AI.GetAITarget());
        Assert.Same(Match.Visitor.Defender_3, full.Attacker_3?._AI.GetAITarget());
        Assert.Same(Match.Visitor.Midfielder_1, full.Midfielder_1?._AI.GetAITarget());
    }

    [Fact]
    public void InvertingOneSidesColorsLeavesTheOthersAlone()
    {
        var worn = Carrier._Base_Color;
        var jersey = Visitor(Position_Names.Goalie)._Skinned_Mesh;
        var before = jersey.Material.GetColor(Material.BaseColor);

        // Set before both uniforms are applied, so that the home side has the chance to react to
        // it and must not. Each visitor channel becomes one minus itself, for example 0.2 becomes
        // 0.8.
        GameController.instance._Match_Opponnet_Color_Invert = true;
        Match.Visitor.SetUniform(Match.Visitor.Goalie);
        Match.Home.SetUniform(Carrier.Slot);

        Assert.Equal(new Color(1f - before.R, 1f - before.G, 1f - before.B), jersey.Material.GetColor(Material.BaseColor));
        Assert.Equal(worn, Carrier._Skinned_Mesh.Material.GetColor(Material.BaseColor));
    }

    [Fact]
    public void OddDataFromTheOtherDeviceStillGivesASoundSide()
    {
        var replica = Scene.Spawn(mPlayer.NetworkTemplate).Get<mPlayerControl>();

        // Out-of-range ratings must still give a usable speed, here 6, and the name is cut to its
        // last word. Below, colour channels 9 and -9 end as 1 and 0, and an unknown crest ends as
        // one that the icon manager has.
        replica.SetData("Two Words", [-297, 0, 0, 0, 0, int.MaxValue], (int)Position_Names.Goalie);
        mPlayerControl.SetTeamData("Them", "THM", "NO_SUCH_CREST", -1, 99, 2, 2, [9f, -9f, 0.5f], [0f, 0f, 0f], [1f, 1f, 1f]);
        Device.StepSeconds(1f);

        Assert.Same(replica, Match.Find(Sides.Visitor, (int)Position_Names.Goalie));
        Assert.Equal(10, Match.Visitor.player_List.Count);
        Assert.Equal(("Words", 6f), (replica._Shortened_Name, replica.movement_Manager._SPEED_WITH_STATS));
        Assert.Equal(new Color(1f, 0f, 0.5f), replica._Primary_Color);
        Assert.True(mIconManager.instance.Has(Match.Visitor._Data._Team_Flag_ID));
    }

    private static mTeam Build(int side, string formation)
    {
        var team = new mTeam(side, null);
        // The formation must be set before the players are built, since it decides which slots are
        // filled. There are no players to move yet, so updating is turned off.
        team._AI.SetCurrentFormation(new mFormation(formation, team), updateFormation: false);
        team.BuildPlayers(isNetWorkObject: false);
        return team;
    }
}
