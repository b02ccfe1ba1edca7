namespace Haulworks.Engine;

/// <summary>Draws the way its object has lately come, narrowing to nothing at the far end.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private const float MarkSpacing = 0.1f;

    /// <summary>The places passed, newest first.</summary>
    private readonly List<(Vector3 Position, float Age)> _marks = [];

    /// <summary>Seconds until a piece of the trail has vanished.</summary>
    [field: Authored] public float Lifetime { get; set; } = 0.3f;

    private protected override int PathLength => _marks.Count + 1;

    /// <summary>Forgets the way so far, so that a jump to another place draws no streak.</summary>
    public void Clear() => _marks.Clear();

    protected override void OnLateFrame()
    {
        for (var i = 0; i < _marks.Count; i++)
            _marks[i] = (_marks[i].Position, _marks[i].Age + Clock.DeltaTime);
        while (_marks.Count > 0 && _marks[^1].Age >= Lifetime)
            _marks.RemoveAt(_marks.Count - 1);

        if (_marks.Count == 0 || Vector3.Distance(_marks[0].Position, Transform.Position) >= MarkSpacing)
            _marks.Insert(0, (Transform.Position, 0f));
    }

    private protected override Vector3 WorldPoint(int index) => index == 0 ? Transform.Position : _marks[index - 1].Position;

    private protected override float Taper(int index) => index == 0 ? 1f : 1f - _marks[index - 1].Age / Lifetime;
}
