namespace Haulworks.Game;

/// <summary>A trigger across the track that slows the train and hands its containers to the cargo.</summary>
public sealed class CargoSellingArea : Component
{
    private const float UnloadingDelay = 1f;
    private const float ContainerInterval = 0.25f;

    [Authored] internal Cargo _cargo = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        // Tied to the cargo, because this object is hidden when the cargo leaves and the train must still be let go.
        if (_cargo.IsAvailable && other.Find<ConveyorTrain>() is { } train)
            Routine.Run(UnloadingRoutine(train), _cargo.SceneObject);
    }

    private IEnumerator<Wait> UnloadingRoutine(ConveyorTrain train)
    {
        train.IsSlowed = true;
        yield return Wait.Seconds(UnloadingDelay / train.SpeedMultiplier);

        // A factory may be loading at the same time: each container is picked, paid and removed without a wait between.
        var interval = ContainerInterval / train.SpeedMultiplier;
        for (var index = 0; index < train.Pallets.Count;)
        {
            var wagon = train.Pallets[index];
            if (wagon.IsEmpty)
            {
                index++;
                continue;
            }

            if (!_cargo.AddItem(wagon.Containers[^1]))
                break;

            wagon.RemoveLastItem();
            yield return Wait.Seconds(interval);
        }

        GameUI.Instance.Items.MoneyItem.Count = Map.Current.GetMoneyCount();
        train.IsSlowed = false;
    }
}
