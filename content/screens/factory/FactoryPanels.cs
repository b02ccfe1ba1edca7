namespace Haulworks.Content;

/// <summary>What floats over a factory: its inputs and its product, and how full its store is.</summary>
internal static class FactoryPanels
{
    public static void Attach(SceneObject factory, UIFactory ui, int inputCount)
    {
        var recipe = Widget.InWorld(factory, "Blueprint panel", 300f, 150f).Facing().Hidden();

        // It grows to the right, away from the HUD's mission rows.
        var plate = StayInSight.KeptInSight(recipe).Plate(Theme.Glass).Height(150f).At(Align.Left)
            .Row(8f, padding: new Insets(16f, 0f, 10f, 0f)).FitWidth();
        var slotSide = inputCount > 3 ? 90f : 116f;
        ui._blueprintWorldTransform = recipe.Transform;
        ui._worldSpaceInputItems = [.. Enumerable.Range(0, inputCount).Select(_ => plate.InputSlot(slotSide, showsStock: true))];
        plate.Icon(Icons.ArrowRight, 48f);
        (ui._worldOutputIcon, ui._worldOutputProgress) = plate.ProductDial(134f);
        ui._worldUpgradeMarker = plate.Box("Upgrade marker").Floating().On(Align.Top, 0f, 56f).Hidden().UpgradeArrow();

        var storage = Widget.InWorld(factory, "Storage panel", 150f, 150f).Facing().Hidden();
        ui._storageWorldTransform = storage.Transform;
        var store = StayInSight.KeptInSight(storage);
        store.Icon(Icons.Crate, 100f).At(Align.Top);
        ui._worldOutputStorage = store.Bar(Theme.Gold, 150f, 40f).At(Align.Bottom, 0f, 14f).Level;
    }
}
