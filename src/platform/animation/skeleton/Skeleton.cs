namespace Lacrosse.Platform;

/// <summary>The bones of an animated figure, worked out at most once a step and only as far as somebody asks.</summary>
public sealed class Skeleton(Animator animator, IRig rig) : Component, ISkin
{
    private readonly float[] _channels = new float[animator.Controller.ChannelCount];
    private readonly Pose[] _bones = [.. rig.BindPose];
    private readonly Pose[] _unbind = [.. rig.BindPose.Select(pose => pose.Inverse())];
    private readonly Matrix4x4[] _matrices = new Matrix4x4[rig.BindPose.Count];
    private long _anchorsRevision = -1;
    private long _limbsRevision = -1;

    /// <summary>Every bone in its present pose, in this node's space.</summary>
    public ReadOnlySpan<Pose> Bones
    {
        get
        {
            PlaceLimbs();
            return _bones;
        }
    }

    public ReadOnlySpan<Matrix4x4> Matrices
    {
        get
        {
            PlaceLimbs();
            return _matrices;
        }
    }

    /// <summary>Makes a child node that rides on one of the rig's anchor bones.</summary>
    public Node AddAnchor(string name, int bone) => new(name, Node) { PoseSource = new Anchor(this, bone) };

    private void PlaceAnchors()
    {
        if (_anchorsRevision != animator.Revision)
        {
            _anchorsRevision = animator.Revision;
            animator.Mix(_channels);
            rig.PlaceAnchors(_channels, _bones);
        }
    }

    private void PlaceLimbs()
    {
        if (_limbsRevision == animator.Revision)
        {
            return;
        }

        _limbsRevision = animator.Revision;
        PlaceAnchors();
        var goals = animator.Goals;
        rig.PlaceLimbs(_channels, Locate(goals.LeftHand), Locate(goals.RightHand), Locate(goals.Look), _bones);
        for (int i = 0; i < _bones.Length; i++)
        {
            _matrices[i] = _bones[i].Transform(_unbind[i]).ToMatrix();
        }
    }

    private Pull Locate(ReachGoal goal) =>
        goal.Target.Exists() ? new Pull(Node.ToLocal(goal.Target.Position), goal.Weight) : default;

    private sealed class Anchor(Skeleton skeleton, int bone) : IPoseSource
    {
        public Pose LocalPose
        {
            get
            {
                skeleton.PlaceAnchors();
                return skeleton._bones[bone];
            }
        }
    }
}
