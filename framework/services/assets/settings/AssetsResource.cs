namespace Pryndle.Assets;

/// <summary>A configured file, which may come in several variants, such as one for each quality level.</summary>
public sealed class AssetsResource
{
    public string identifier = "";

    /// <summary>Stands for the resource when it lists no variants.</summary>
    public AssetsResourceVariant defaultVariant = new();

    public List<AssetsResourceVariant> variants = [];

    public bool HasVariants => variants.Count > 0;

    public AssetsResourceVariant GetVariant(string variantName) => variants.Find(variant => variant.identifier == variantName)
        ?? throw new ArgumentException($"Variant with identifier \"{variantName}\" does not exist in \"{identifier}\" resource.");

    public AssetsResourceVariant GetVariant(IReadOnlyList<string> defaultVariants) => !HasVariants
        ? defaultVariant
        : variants.Find(variant => defaultVariants.Contains(variant.identifier))
            ?? throw new ArgumentException($"Resource with identifier \"{identifier}\" contains at least one variant. "
                + "None from default variants were found. Use GetVariant with variantName instead.");
}
