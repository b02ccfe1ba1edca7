namespace Haulworks.Game;

/// <summary>Hit points for a prop that can be shot at.</summary>
public sealed class Damageable : Component
{
    [Authored] internal int _maxHP = 50;

    /// <summary>Fired at every hit, with the point of impact.</summary>
    [Authored] internal EventList<(Damageable Victim, Vector3 Point)> _onHit = new();

    /// <summary>Fired after every hit that leaves no hit points, not only the first.</summary>
    [Authored] internal EventList<(Damageable Victim, Vector3 Point)> _onDie = new();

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
        _onHit.Invoke((this, position));
        if (HP == 0)
            _onDie.Invoke((this, position));
    }

    protected override void OnEnable() => HP = MaxHP;
}
