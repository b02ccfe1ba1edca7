/*
 * Pairs each yield with an item id and a machine model. The table holds one look per kind, so
 * extractors of the same kind share a single MachineModel.
 */
namespace Haulworks.Content;

/// <summary>What one kind of extractor yields, and the machine that does it.</summary>
internal sealed class ExtractorLook(string itemId, string name, Action<MachineModel> draw)
{
    private static readonly Dictionary<ExtractorSection.Yield, ExtractorLook> Looks = new()
    {
        [ExtractorSection.Yield.Iron] = new("IronIngot", nameof(DrillRig), DrillRig.Draw),
        [ExtractorSection.Yield.Wood] = new("WoodPlank", nameof(Sawmill), Sawmill.Draw),
        [ExtractorSection.Yield.Glass] = new("Glass", nameof(GlassFurnace), GlassFurnace.Draw),
        [ExtractorSection.Yield.Copper] = new("CopperWire", nameof(CopperWorks), CopperWorks.Draw),
        [ExtractorSection.Yield.Oil] = new("OilBarrel", nameof(OilPump), OilPump.Draw),
    };

    /// <summary>
    /// Drawn when Model is first read, so kinds that a map lacks are not built.
    /// </summary>
    private readonly Lazy<MachineModel> _model = new(() => new(name, draw));

    public string ItemId => itemId;

    public MachineModel Model => _model.Value;

    /// <summary>
    /// Throws KeyNotFoundException for a kind without an entry, so a new Yield needs one in Looks.
    /// </summary>
    public static ExtractorLook Of(ExtractorSection.Yield kind) => Looks[kind];
}
