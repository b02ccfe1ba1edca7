namespace Haulworks.Engine;

/// <summary>Code that runs when an animator enters a state. Every animator has instances of its own.</summary>
public abstract class StateBehaviour
{
    /// <param name="animator">The animator that changed state.</param>
    /// <param name="stateHash">The <see cref="Animator.Hash"/> of the state's name.</param>
    public abstract void OnStateEnter(Animator animator, int stateHash);
}
