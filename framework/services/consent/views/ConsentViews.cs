namespace Pryndle.Consent;

/// <summary>The views that the configuration names, one record to a name.</summary>
internal sealed class ConsentViews
{
    private readonly OrderedDictionary<string, ConsentViewInfo> _byName = [];

    public ConsentViews() { }

    public ConsentViews(ConsentConfigNode config)
    {
        foreach (var entry in config.consentTypeViewConfigurations ?? [])
        {
            if (FindOrAdd(entry.consentViewTypeName) is not { } view)
                continue;

            view.ConsentType |= entry.consentType;
            SupportedConsentTypes |= entry.consentType;
        }

        Management = FindOrAdd(config.consentManagementViewTypeName);
    }

    public ConsentType SupportedConsentTypes { get; }

    public ConsentViewInfo? Management { get; }

    /// <summary>In the order in which they are shown.</summary>
    public IEnumerable<ConsentViewInfo> AskingFor(ConsentType types) =>
        _byName.Values.Where(view => (view.ConsentType & types) != ConsentType.None).OrderBy(PriorityOf);

    private static int PriorityOf(ConsentViewInfo view) =>
        ConsentService.ConsentPriority.TakeWhile(type => !view.ConsentType.HasFlag(type)).Count();

    private ConsentViewInfo? FindOrAdd(string? typeName)
    {
        if (string.IsNullOrEmpty(typeName))
            return null;
        if (_byName.TryGetValue(typeName, out var known))
            return known;

        var type = ReflectionUtility.GetTypeIncludingFormerNames(typeName);
        if (ReflectionUtility.Fits(type, typeof(IConsentView)))
            return _byName[typeName] = new ConsentViewInfo(type!);

        Log.ErrorFormat(
            "{0} consent view type '{1}' not found. Check '{2}'.", nameof(ConsentService), typeName, nameof(ConsentConfigNode));
        return null;
    }
}
