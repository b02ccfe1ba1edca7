namespace Haulworks.Game;

/// <summary>One of a factory's models, with the points and effects that the factory needs of it.</summary>
public sealed class FactoryFX : Component
{
    /// <summary>Opens the delivery door while its flag "IsOpened" is set.</summary>
    [Authored] internal Animator Animator = null!;

    [Authored] internal CharacterNPCAnimation[] WorkersAnimations = [];

    /// <summary>Loops while the factory works. Must not start by itself.</summary>
    [Authored] internal ParticleEmitter SmokeParticle = null!;

    /// <summary>Played once, when a tier step brings this model into view.</summary>
    [Authored] internal ParticleEmitter UnlockParticle = null!;

    /// <summary>Where the menu's blueprint panel floats while this model is shown.</summary>
    [Authored] internal Transform BlueprintWorldTransform = null!;

    /// <summary>Where the menu's storage panel floats while this model is shown.</summary>
    [Authored] internal Transform StorageWorldTransform = null!;

    /// <summary>Where the player's items land, inside the door.</summary>
    [Authored] internal Transform SpendTransform = null!;

    /// <summary>Each product appears here, slides to <see cref="EndRail"/> in two seconds and vanishes.</summary>
    [Authored] internal Transform StartRail = null!;

    [Authored] internal Transform EndRail = null!;

    /// <summary>Item models are sized for pallets, and would be specks on the rail.</summary>
    [Authored] internal float ProductScale = 1f;

    /// <summary>Starts hidden; shown while a production boost runs.</summary>
    [Authored] internal SceneObject BoostIndicator = null!;

    private bool _isProducing;

    /// <summary>Whether the chimney smokes and the workers are busy.</summary>
    public bool IsProducing
    {
        get => _isProducing;
        set
        {
            if (_isProducing == value)
                return;

            _isProducing = value;
            if (value)
                SmokeParticle.Play();
            else
                SmokeParticle.Stop();

            foreach (var worker in WorkersAnimations)
                worker.Play(value ? CharacterNPCAnimation.Checking : CharacterNPCAnimation.Idle);
        }
    }
}
