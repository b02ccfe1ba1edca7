namespace Haulworks.Game;

/// <summary>The pieces of track below this object, which a build site adds to the loop. They are authored shown.</summary>
public sealed class RailroadGroup : Component
{
    /// <summary>The pieces that this group replaces.</summary>
    [Authored] internal RailroadPart[] _partsToDeactivate = [];

    /// <summary>A group without which this one would not join the loop; it is switched on along with this one.</summary>
    [Authored] internal RailroadGroup? _dependencyGroup;

    private readonly List<RailroadPart> _partsToActivate = [];
    private Railroad? _railroad;
    private bool _isActive;

    /// <summary>Switching a group on also shows the train. Track that has been laid stays.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (!_isActive)
            {
                for (var group = this; value && group is { _isActive: false }; group = group._dependencyGroup)
                    group._isActive = true;

                _railroad?.RefreshParts();
            }

            if (value && Map.HasCurrent)
                Map.Current.ConveyorTrain?.SceneObject.SetActive(true);
        }
    }

    public void UpdatePartsToActivate()
    {
        foreach (var part in _partsToActivate)
            part.IsActive = true;
    }

    public void UpdatePartsToDeactivate()
    {
        foreach (var part in _partsToDeactivate)
            part.IsActive = false;
    }

    protected override void OnWake()
    {
        FindAllInChildren(_partsToActivate);
        foreach (var part in _partsToActivate)
            part.HasGroup = true;

        _railroad = FindInParents<Railroad>();
    }
}
