namespace Haulworks.Engine;

/// <summary>A project's table of layers: their names, and which of them meet in collisions and triggers. Immutable.</summary>
public sealed class Layers
{
    public const int Capacity = 32;
    public const int Everything = ~0;

    private readonly string[] _names;
    private readonly int[] _partners;

    /// <summary>Numbers the layers in the order given. Every layer meets every other.</summary>
    public Layers(params ReadOnlySpan<string> names)
        : this([.. names], [.. Enumerable.Repeat(Everything, Capacity)])
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(names.Length, Capacity, nameof(names));
    }

    private Layers(string[] names, int[] partners) => (_names, _partners) = (names, partners);

    /// <summary>The table of a world that was given none.</summary>
    public static Layers Plain { get; } = new("Default");

    public static bool IsInMask(int layer, int mask) => (mask & (1 << layer)) != 0;

    /// <summary>The number of a layer, or -1 when no layer has that name.</summary>
    public int NumberOf(string name) => Array.IndexOf(_names, name);

    /// <summary>The bits of the named layers. An unknown name adds nothing.</summary>
    public int MaskOf(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            if (NumberOf(name) is >= 0 and var layer)
                mask |= 1 << layer;
        }

        return mask;
    }

    /// <summary>The mask of the layers that a layer meets.</summary>
    public int PartnersOf(int layer) => _partners[layer];

    /// <summary>A table in which the named layer meets these layers and no others.</summary>
    public Layers Limiting(string name, params ReadOnlySpan<string> partners)
    {
        var layer = NumberOf(name);
        if (layer < 0)
            throw new ArgumentException($"No layer is named \"{name}\".", nameof(name));

        var matrix = (int[])_partners.Clone();
        matrix[layer] = MaskOf(partners);
        for (var other = 0; other < Capacity; other++)
            matrix[other] = IsInMask(other, matrix[layer]) ? matrix[other] | (1 << layer) : matrix[other] & ~(1 << layer);
        return new Layers(_names, matrix);
    }
}
