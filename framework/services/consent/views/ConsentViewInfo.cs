namespace Pryndle.Consent;

/// <summary>A view's class, with all the types that are configured for it.</summary>
internal sealed class ConsentViewInfo(Type consentViewType)
{
    public Type ConsentViewType => consentViewType;

    public ConsentType ConsentType { get; set; }

    public IConsentView CreateView() => (IConsentView)ReflectionUtility.CreateInstance(consentViewType)!;
}
