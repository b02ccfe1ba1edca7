namespace Haulworks.Game;

/// <summary>Carries one material between two nodes, at a speed that follows its flow.</summary>
public sealed partial class ConveyorBelt : Component
{
    public const float MinSpacing = 0.5f;
    public const float BaseDebit = 120f;

    /// <summary>An inactive straight part inside the belt, one unit long. A copy of it is stretched between the doors.</summary>
    [Authored] internal ConveyorBeltPart _partTemplate = null!;

    /// <summary>The belt's mark on the minimap, which takes the material's colour.</summary>
    [Authored] internal SpriteRenderer _uiMinimapSpriteRenderer = null!;

    private readonly List<ConveyorBeltPart> _parts = [];
    private float _debit = 1f;
    private float _totalLength;

    public ItemData ItemData { get; private set; } = null!;

    public ConveyorNode Node1 { get; private set; } = null!;

    public ConveyorNode Node2 { get; private set; } = null!;

    /// <summary>Units per second, whichever way the belt runs.</summary>
    public float Speed { get; private set; } = 1f;

    /// <summary>
    /// The flow in items per minute: positive from <see cref="Node1"/> to <see cref="Node2"/>, negative backwards.
    /// </summary>
    public float Debit
    {
        get => _debit;
        set
        {
            _debit = value;
            if (value == 0f)
                return;

            Speed = GetSpeed(value);
            foreach (var part in _parts)
                part.SetDirection(IsForward);
        }
    }

    public bool IsForward => _debit >= 0f;

    /// <summary>The graph hides a belt that has nothing to carry.</summary>
    public bool IsRunning => SceneObject.ActiveSelf;

    public ConveyorNode Destination => IsForward ? Node2 : Node1;

    public static ConveyorBelt Create(ConveyorNode node1, ConveyorNode node2, ItemData itemData)
    {
        var belt = Template.Copy(GameResources.Instance.ConveyorBelt);
        belt.Node1 = node1;
        belt.Node2 = node2;
        belt.ItemData = itemData;
        belt._uiMinimapSpriteRenderer.Color = itemData.MinimapColor;
        return belt;
    }

    /// <summary>The lowest speed step at which the flow fits on the belt. The steps widen after the second.</summary>
    public static float GetSpeed(float debit)
    {
        var flow = Math.Abs(debit);
        var step = flow <= 2f * BaseDebit ? BaseDebit : 2f * BaseDebit;
        return MathF.Ceiling(flow / step) * step / Seconds.PerMinute * MinSpacing;
    }

    public ConveyorNode GetOtherEnd(ConveyorNode node) => node == Node1 ? Node2 : Node1;

    public void Initialize()
    {
        var start = Node1.GetBeltPosition(this);
        Transform.Position = start;
        var side = ConveyorNode.GetSide(Node2.GetBeltPosition(this) - start);
        Transform.Rotation = Rotation.Yaw(ConveyorNode.DegreesPerSide * side);
        RefreshParts();
    }

    /// <summary>Follows the doors, which move when a junction changes its size.</summary>
    public void Refresh()
    {
        if (!IsRunning)
            return;

        Transform.Position = Node1.GetBeltPosition(this);
        RefreshParts();
    }

    public void RefreshParts()
    {
        if (_parts.Count == 0)
        {
            var part = Template.Copy(_partTemplate, Transform);
            part.SetDirection(IsForward);
            part.SceneObject.SetActive(true);
            _parts.Add(part);
        }

        var length = Vector3.Distance(Node1.GetBeltPosition(this), Node2.GetBeltPosition(this));
        _parts[0].Transform.LocalPosition = new Vector3(0f, 0f, length / 2f);
        _parts[0].Length = length;
        RefreshTotalLength();
    }

    public void RefreshTotalLength() => _totalLength = Math.Max(_parts.Sum(part => part.Length), 0f);
}
