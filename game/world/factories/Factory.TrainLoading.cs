namespace Haulworks.Game;

// A passing train slows down until the whole stock is aboard.
public sealed partial class Factory
{
    private const float LoadingDelay = 2f;
    private const float ContainerInterval = 0.2f;

    /// <summary>Where containers start their jump onto the wagons.</summary>
    [Authored] internal Transform _outputTransform = null!;

    public void AddItemToTrainPallet(ConveyorTrainPallet pallet) =>
        (OutputTotalRevenue, OutputTotalStorage) = pallet.AddItem(
            _outputTransform.Position, OutputTotalRevenue, OutputTotalStorage);

    private void OnTrainTriggerEnter(Collider other)
    {
        if (other.Find<ConveyorTrain>() is { } train && OutputTotalStorage > 0)
            StartRoutine(TrainLoadingRoutine(train));
    }

    // The cargo or another factory may change the wagons during any wait, so they are looked up afresh after each.
    private IEnumerator<Wait> TrainLoadingRoutine(ConveyorTrain train)
    {
        train.IsSlowed = true;
        yield return Wait.Seconds(LoadingDelay / train.SpeedMultiplier);

        // The wagons that are already loaded roll past first.
        var interval = ContainerInterval / train.SpeedMultiplier;
        for (var aboard = train.ContainerCount; aboard > 0; aboard--)
            yield return Wait.Seconds(interval);

        for (var index = 0; OutputTotalStorage > 0; index++)
        {
            var isNew = index >= train.Pallets.Count;
            var wagon = isNew ? train.AddPallet() : train.Pallets[index];
            while (!wagon.IsFull && OutputTotalStorage > 0)
            {
                // A wagon fresh from the pool has its container frame levelled only at the end of the frame.
                if (isNew)
                    yield return Wait.NextFrame;

                AddItemToTrainPallet(wagon);
                yield return Wait.Seconds(interval);
            }
        }

        train.IsSlowed = false;
    }
}
