namespace Pryndle.CrossPromo;

/// <summary>For authoring tools, where no app is installed.</summary>
public sealed class EditorAdFilter : IAdFilter
{
    public bool CanShowAd(AdFilterArgs args) => true;
}
