using System.Collections.Concurrent;

namespace Haulworks.Content;

/// <summary>What sets one kind of factory apart: its colour, and the hall that it puts on the common lot.</summary>
internal sealed class FactoryLook(string name, Color color, Action<MachineModel, int> drawHall)
{
    private static readonly Dictionary<Factory.FactoryType, FactoryLook> Looks = new()
    {
        [Factory.FactoryType.Tools] = new(nameof(Toolworks), Palette.Red, Toolworks.Draw),
        [Factory.FactoryType.Furnitures] = new(nameof(Joinery), Palette.Green, Joinery.Draw),
        [Factory.FactoryType.Housewares] = new(nameof(Pottery), Palette.Teal, Pottery.Draw),
        [Factory.FactoryType.Hardwares] = new(nameof(AssemblyPlant), Palette.Purple, AssemblyPlant.Draw),
    };

    private readonly ConcurrentDictionary<int, MachineModel> _models = new();

    public Color Color => color;

    public static FactoryLook Of(Factory.FactoryType kind) => Looks[kind];

    /// <summary>The building at a rank from 0 to 2.</summary>
    public MachineModel Model(int rank) => _models.GetOrAdd(rank, _ => new(name, model =>
    {
        FactoryLot.Draw(model, color);
        drawHall(model, rank);
    }));
}
