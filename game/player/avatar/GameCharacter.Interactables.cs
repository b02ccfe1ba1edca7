namespace Haulworks.Game;

public sealed partial class GameCharacter
{
    private readonly List<Interactable> _interactables = [];
    private Interactable? _currentInteractable;

    /// <summary>The interactables in whose triggers the avatar stands, in order of entry.</summary>
    public IReadOnlyList<Interactable> Interactables => _interactables;

    /// <summary>The one of them that the avatar deals with.</summary>
    public Interactable? CurrentInteractable
    {
        get => _currentInteractable;
        private set
        {
            if (value == _currentInteractable)
                return;

            _currentInteractable?.OnEndInteract(this);
            _currentInteractable = value;
            value?.OnBeginInteract(this);
        }
    }

    public void RegisterInteractable(Interactable interactable)
    {
        _interactables.Add(interactable);
        if (_interactables.Count == 1 || _currentInteractable?.Priority < interactable.Priority)
            CurrentInteractable = interactable;
    }

    public void UnregisterInteractable(Interactable interactable)
    {
        _interactables.Remove(interactable);
        if (interactable == _currentInteractable)
            CurrentInteractable = SuccessorOf(interactable);
    }

    // The highest priority wins, then the one nearest to the interactable that was left, then the one entered first.
    private Interactable? SuccessorOf(Interactable left) => _interactables.MinBy(other =>
        (-other.Priority, Vector3Utils.SqrDistanceXZ(other.Transform.Position, left.Transform.Position)));
}
