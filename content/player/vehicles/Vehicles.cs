namespace Haulworks.Content;

/// <summary>The vehicles that the five speed levels buy.</summary>
public static class Vehicles
{
    private static readonly Vehicle[] ByLevel =
        [new Skateboard(), new KickScooter(), new Roller(), new QuadBike(), new JetBoard()];

    /// <summary>Adds the riderless vehicle of a speed level from 1 to 5.</summary>
    public static SceneObject AddPreview(SceneObject parent, int level) => ByLevel[level - 1].AddTo(parent);

    /// <summary>Adds them all, put away, and returns the avatar's transports for levels 1 to 5.</summary>
    internal static GameCharacter.Transport[] AddAll(SceneObject ride) => Array.ConvertAll(ByLevel, vehicle =>
    {
        var model = vehicle.AddTo(ride);
        model.SetActive(false);
        RideEffects.AddTo(model);
        return new GameCharacter.Transport { AnimatorController = vehicle.Graph, Models = [model] };
    });
}
