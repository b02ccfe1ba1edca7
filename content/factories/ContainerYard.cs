/*
 * Turns a factory's output stock into visible containers. AddTo creates them all hidden, one for
 * each bay, and OnFrame then compares the stock with the number shown and hides or sets down only
 * the difference.
 */
namespace Haulworks.Content;

/// <summary>Shows a factory's stock as containers on its deck, one for each that the train will take.</summary>
internal sealed class ContainerYard : Component
{
    private const float ContainerSize = 0.86f;
    private const float PunchStrength = 0.25f;
    private const float PunchSeconds = 0.3f;

    /// <summary>
    /// Listed in filling order, two to a row; the second number becomes Z.
    /// </summary>
    private static readonly Vector2[] Bays =
        [new(0.46f, 0f), new(-0.46f, 0f), new(0.46f, 1f), new(-0.46f, 1f), new(0.46f, 2f), new(-0.46f, 2f)];

    [Authored] internal Factory _factory = null!;
    [Authored] internal SceneObject[] _containers = [];

    /// <summary>
    /// The first this many containers are active and the rest hidden, so changes are made only at
    /// the end of that run.
    /// </summary>
    private int _shownCount;

    public static void AddTo(SceneObject hall, Factory factory)
    {
        var yard = hall.AddChild("Yard", FactoryLot.Yard).Add<ContainerYard>();
        yard._factory = factory;
        yard._containers = [.. Bays.Select((bay, index) =>
            AddContainer(yard.SceneObject, bay, factory.Color.Lighter(index % 3 * 0.15f)))];
    }

    protected override void OnFrame()
    {
        // Rounds up, so a part load still shows a container and an empty stock shows none. Stock
        // beyond the last bay adds nothing.
        var packed = (_factory.OutputTotalStorage + ItemContainer.MaxStorage - 1) / ItemContainer.MaxStorage;
        var count = Math.Min(packed, _containers.Length);
        for (; _shownCount > count; _shownCount--)
            _containers[_shownCount - 1].SetActive(false);

        for (; _shownCount < count; _shownCount++)
            SetDown(_containers[_shownCount]);
    }

    private static void SetDown(SceneObject container)
    {
        // A punch still running would go on changing the scale, so it is stopped before the size
        // is reset.
        Tween.KillAll(container.Transform);
        container.Transform.LocalScale = new(ContainerSize);
        container.SetActive(true);
        container.Transform.TweenPunchScale(PunchStrength, PunchSeconds);
    }

    private static SceneObject AddContainer(SceneObject yard, Vector2 bay, Color color)
    {
        var container = yard.AddModel("Container", ContainerModel.Mesh, bay.ToVector3XZ(0f));
        container.Get<MeshRenderer>().Tint = color;
        container.SetActive(false);
        return container;
    }
}
