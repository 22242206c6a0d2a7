/*
 * Prepares athlete models for display through extension methods on mPlayerControl. WearUniform
 * combines WearSets, WearColors and the jersey number for a team, while ShowWithStick and
 * StandOnDisplay handle visibility, stick and pose. ShowWithStick belongs before StandOnDisplay,
 * which places a stick only if the player already holds one.
 */
namespace Lacrosse.Game;

/// <summary>Dresses and poses the athletes that stand in the view behind the menus.</summary>
public static class DisplayPlayer
{
    /// <summary>The animation layers' weights for standing with a stick and no ball.</summary>
    private static readonly (int Layer, float Weight)[] Stance =
    [
        (PlayerControl.OffenseOnBallLayer, 0f), (PlayerControl.OffenseOnBallBodyLayer, 0f),
        (PlayerControl.OffenseOffBallLayer, 1f), (PlayerControl.OffenseOffBallBodyLayer, 1f),
    ];

    public static void ShowWithStick(this mPlayerControl player)
    {
        player.Node.Active = true;
        // A stick is added only when there is none, so showing the same player again does not give
        // him a second one.
        if (player.GetStick() is null)
        {
            player.AddStick(mStick.ShortTemplate);
        }

        player.GetStick()?.Node.Active = true;
    }

    /// <summary>Puts on a set of each part, by index. New sets are uncoloured until <see cref="WearColors"/>.</summary>
    public static void WearSets(this mPlayerControl player, int helmet, int upper, int lower, int stick)
    {
        var sets = mCustomizeDataManager.instance;
        // Each index is looked up in its own list through SetOrDefault, so the four parts can come
        // from different sets.
        player.SetHeadMaterial(sets.SetOrDefault(sets._Helmet_Sets, helmet).GetMaterial());
        player.SetUpperMaterial(sets.SetOrDefault(sets._Upper_Sets, upper).GetMaterial());
        player.SetLowerMaterial(sets.SetOrDefault(sets._Lower_Sets, lower).GetMaterial());
        player.SetStickMaterial(sets.SetOrDefault(sets._Stick_Sets, stick).GetMaterial());
    }

    public static void WearColors(this mPlayerControl player, KitColors colors)
    {
        player.SetBaseColor(colors.Base);
        player.SetPrimaryColor(colors.Primary);
        player.SetSecondaryColor(colors.Secondary);
    }

    public static void WearUniform(this mPlayerControl player, mTeamData team)
    {
        player.WearSets(team._Head_Uniform_ID, team._Upper_Uniform_ID, team._Lower_Uniform_ID, team._Stick_Uniform_ID);
        // Colours must follow the sets, since changing the sets afterwards would leave the new
        // materials uncoloured.
        player.WearColors(KitColors.Of(team));
        // The number is that of the team's Middie_1, whichever player model is being dressed.
        mJerseyManager.instance.SetJersey(player, team.Middie_1._Jersey_Number);
    }

    public static void StandOnDisplay(this mPlayerControl player, bool leftHanded)
    {
        var animator = player._Animator;
        foreach (var (layer, weight) in Stance)
        {
            animator.SetLayerWeight(layer, weight);
        }

        animator.SetFloat("LeftRightHandedNormalised", leftHanded ? 1f : 0f);
        if (player.GetStick()?.Node is { } stick)
        {
            var (hands, poses) = (player._Control._Stick_Contorl, TransformControl.instance);
            // The parent comes first because the pose below is local to it: the same values under
            // the other hand would put the stick elsewhere.
            stick.SetParent(leftHanded ? hands.LeftHand : hands.RightHand, keepPlace: false);
            stick.LocalPose = (leftHanded ? poses.StickTransformNoCradleLeft : poses.StickTransformNoCradleRight).LocalPose;
        }
    }
}
