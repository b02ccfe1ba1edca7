namespace Haulworks.Content;

/// <summary>The colours of a sea or a pool, and how much it shines by itself.</summary>
internal sealed record Liquid(Color Deep, Color Shallow, Color Foam, float Glow = 0f)
{
    public Material ToMaterial()
    {
        var material =
            new Material { Name = "Liquid", Shading = Shading.Water, Color = Deep, ShallowColor = Shallow, FoamColor = Foam };
        material.SetFloat(Material.GlowKey, Glow);
        return material;
    }
}
