namespace Haulworks.Game;

/// <summary>One cube of rock, standing on its origin. It shows as a whole until the first of its pieces is broken off.</summary>
public sealed class DigAreaCubePart : Component
{
    public const float Size = 1f;
    public const int PartCount = 36;

    /// <summary>The 36 pieces. Only their x and z decide when the drill reaches them; their order is the save format.</summary>
    [Authored] internal SceneObject[] _parts = [];

    /// <summary>The whole cube's model. Mark it static, and not the pieces, to have the untouched cubes merged.</summary>
    [Authored] internal SceneObject _full = null!;

    public SceneObject Full => _full;

    /// <summary>The height of the whole cube's model, before scaling.</summary>
    public float Height => _full.FindInChildren<MeshRenderer>(includeInactive: true)?.Mesh?.Bounds.Size.Y ?? Size;

    public Vector3 GetWorldPosition(int index) => _parts[index].Transform.Position;

    /// <summary>Shows the whole cube, or nothing at all.</summary>
    public void SetActive(bool value)
    {
        ShowPieces(false);
        _full.SetActive(value);
    }

    /// <summary>Shows or hides one piece. Hiding a piece of a whole cube breaks it up.</summary>
    public void SetActive(bool value, int index)
    {
        if (_full.ActiveSelf)
        {
            if (value)
                return;

            _full.SetActive(false);
            ShowPieces(true);
        }

        _parts[index].SetActive(value);
    }

    protected override void OnWake() => ShowPieces(false);

    private void ShowPieces(bool isShown)
    {
        foreach (var piece in _parts)
            piece.SetActive(isShown);
    }
}
