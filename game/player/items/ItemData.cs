namespace Haulworks.Game;

/// <summary>The definition of one kind of item: a raw material, a product, money or coins.</summary>
public sealed class ItemData : Asset
{
    [Authored] internal string _overrideId = "";
    [Authored] internal Sprite _icon = null!;
    [Authored] internal string _displayedName = "";
    [Authored] internal double _price;
    [Authored] internal SceneObject _model = null!;
    [Authored] internal ItemType _type;
    [Authored] internal Color _uiColor = Color.Gray;
    [Authored] internal Color _boxColor = Color.Gray;
    [Authored] internal Color _minimapColor = Color.Gray;

    private Material? _boxMaterial;

    public enum ItemType
    {
        Unspecified,
        RawMaterial,
        Product,
    }

    public string Id => string.IsNullOrEmpty(_overrideId) ? Name : _overrideId;

    public Sprite Icon => _icon;

    public string DisplayedName => _displayedName;

    public SceneObject Model => _model;

    public Color UIColor => _uiColor;

    public Color MinimapColor => _minimapColor;

    /// <summary>The tinted material that all boxes of this kind share.</summary>
    public Material BoxMaterial => _boxMaterial ??= MakeBoxMaterial();

    public double BasePrice => _price;

    /// <summary>What one item sells for now, upgrades included.</summary>
    public double ActualPrice => PriceGetterOverride?.Invoke(this) ?? _price;

    public Func<ItemData, double>? PriceGetterOverride { get; set; }

    /// <summary>A getter made by the caller would capture the caller too, and keep a map alive long after it was left.</summary>
    internal void OverridePrice(double price) => PriceGetterOverride = _ => price;

    private Material MakeBoxMaterial()
    {
        var material = GameResources.Instance.ItemBoxMaterial.Copy();
        material.Color = _boxColor;
        return material;
    }
}
