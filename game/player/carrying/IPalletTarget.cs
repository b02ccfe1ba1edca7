namespace Haulworks.Game;

/// <summary>Something a pallet can trail behind: the avatar, or the pallet ahead.</summary>
public interface IPalletTarget
{
    float Radius { get; }

    float MoveSpeed { get; }

    Transform Transform { get; }
}
