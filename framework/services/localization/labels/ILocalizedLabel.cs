namespace Pryndle.Localization;

/// <summary>What a <see cref="LocalizedLabelController"/> needs of the label that it lays out.</summary>
public interface ILocalizedLabel
{
    event Action<ILocalizedLabel>? FontChanged;

    float MaximumWidth { get; }

    float MaximumHeight { get; }

    float LineSpacing { get; }

    int FontSize { get; }

    /// <summary>Whether the text may be scaled down.</summary>
    bool Resize { get; }

    bool IsActive { get; }

    bool SupportRichText { get; }

    bool AlwaysApplyBiDi { get; set; }

    Font? Font { get; set; }

    FontStyle FontStyle { get; }

    /// <summary>What log messages point at.</summary>
    SceneObject? Context { get; }

    /// <summary>Pixels to a unit of the font.</summary>
    float FontPixelScale { get; }

    void ApplyScale(float scale);

    void SetText(string text);

    void Updated();
}
