namespace Haulworks.Game;

/// <summary>Hit points for a prop that can be shot at.</summary>
public sealed class Damageable : Component
{
    [Authored] internal int _maxHP = 50;

    /// <summary>Raised at every hit, with the point of impact.</summary>
    public event Action<Damageable, Vector3>? Hit;

    /// <summary>Raised after every hit that leaves no hit points, not only the first.</summary>
    public event Action<Damageable, Vector3>? Died;

    public int MaxHP
    {
        get => _maxHP;
        set => _maxHP = value;
    }

    public int HP { get; set; }

    public void ApplyDamage(int damage) => ApplyDamage(damage, Transform.Position);

    public void ApplyDamage(int damage, Vector3 position)
    {
        HP = Math.Max(HP - damage, 0);
        Hit?.Invoke(this, position);
        if (HP == 0)
            Died?.Invoke(this, position);
    }

    protected override void OnEnable() => HP = MaxHP;
}
