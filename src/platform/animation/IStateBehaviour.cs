namespace Lacrosse.Platform;

/// <summary>Told when an animator enters and leaves the states that carry it. Shared, so it keeps nothing of its own.</summary>
public interface IStateBehaviour
{
    void OnEnter(Animator animator);

    void OnExit(Animator animator);
}
