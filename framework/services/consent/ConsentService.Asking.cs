/*
 * Shows consent views and applies what they answer. AskForConsentAsync and
 * OpenConsentManagementAsync take a snapshot of the statuses before a view appears;
 * ApplyConsentStatusChange then compares the answers with it, stores the differences, raises the
 * event for each and saves once. AskForConsentAutomatically is the start-up path, which narrows
 * the configured types to those still Unknown and hands them to AskForConsentAsync. The controller
 * and the views come from Initialize.
 */
namespace Pryndle.Consent;

public sealed partial class ConsentService
{
    public async Task<ConsentViewResult> AskForConsentAsync(ConsentType consentType)
    {
        // Keeps the requested bits that the views do not cover. With Analytics and Profiling
        // requested (6) and PrivacyPolicy and Analytics covered (3), 6 & ~3 leaves 4, Profiling,
        // and the whole request is refused.
        var unsupported = consentType & ~_views.SupportedConsentTypes;
        if (unsupported != ConsentType.None || _controller is null)
        {
            Log.ErrorFormat("{0} {1} unable to ask for consent of type '{2}'. Supported consent types are '{3}'. "
                + "Configure consent views for missing types in '{4}'.",
                nameof(ConsentService), nameof(AskForConsentAsync), unsupported, _views.SupportedConsentTypes,
                nameof(ConsentConfigNode));
            return new ConsentViewResult("Unable to ask for consent. Unsupported consent type.");
        }

        // The snapshot has to wait for the sources, or a status that they are still fetching would
        // be compared in its old state.
        await _controller.WaitForInitialization();
        var before = GetConsentStatuses();
        var answers = new List<ConsentState>();
        foreach (var view in _views.AskingFor(consentType))
        {
            var result = await Show(view, consentType);
            // Nothing has been stored yet, so returning here discards the answers of the earlier
            // views as well.
            if (result.IsFailure)
                return result;

            answers.AddRange(result.ConsentsStates ?? []);
        }

        ApplyConsentStatusChange(answers, before);
        return new ConsentViewResult(answers);
    }

    public async Task<ConsentViewResult> OpenConsentManagementAsync()
    {
        if (_views.Management is not { } management)
            return new ConsentViewResult("Configuration consent view is not configured.");

        var before = GetConsentStatuses();
        var result = await management.CreateView().Show(GetConsentStatuses(ConsentType.All));
        // A failed view changes nothing; the caller still gets its result.
        if (!result.IsFailure)
            ApplyConsentStatusChange(result.ConsentsStates ?? [], before);

        return result;
    }

    /// <summary>
    /// An empty sequence gives None, which AskForConsentAutomatically takes as nothing to ask.
    /// </summary>
    private static ConsentType Union(IEnumerable<ConsentType> types) =>
        types.Aggregate(ConsentType.None, (all, type) => all | type);

    private static string Describe(ConsentViewResult result) => result.IsFailure
        ? $"an error: '{result.Error}'."
        : string.Concat(from state in result.ConsentsStates ?? [] select $"\n{state.ConsentType} : {state.ConsentStatus}");

    private async Task AskForConsentAutomatically(ConsentConfigNode config, ConsentStatusController controller)
    {
        Log.InfoFormat("{0} {1}", nameof(ConsentService), nameof(AskForConsentAutomatically));
        // Without a list of views all types count as automatic. With one, an entry counts only if
        // it is flagged and names a view.
        var automatic = config.consentTypeViewConfigurations is not { } views ? ConsentType.All : Union(
            from view in views
            where view.askForConsentAutomatically && !string.IsNullOrEmpty(view.consentViewTypeName)
            select view.consentType);

        await controller.WaitForInitialization();
        // Types already decided drop out: if automatic is 3 and PrivacyPolicy is Granted while
        // Analytics is Unknown, the result is 2.
        var undecided = Union(TypesIn(automatic).Where(type => GetConsentStatus(type) == ConsentStatus.Unknown));
        if (undecided != ConsentType.None)
            await AskForConsentAsync(undecided);
    }

    /// <summary>A view always asks for all that it is configured for, not only for what was requested.</summary>
    private async Task<ConsentViewResult> Show(ConsentViewInfo info, ConsentType requested)
    {
        const string Operation = nameof(AskForConsentAsync);
        var name = info.ConsentViewType.Name;
        Log.InfoFormat("{0} {1} for type {2} using view {3}.", nameof(ConsentService), Operation, info.ConsentType, name);

        var view = info.CreateView();
        // The view must support the whole set it is configured for, even if only part of that set
        // was requested, because the whole set is passed to Show.
        if (!view.SupportedConsentTypes.HasFlag(info.ConsentType))
        {
            Log.ErrorFormat("{0} {1} '{2}' does not support consent types '{3}'. Asking for consent type '{4}' failed. "
                + "Fix configuration in '{5}'.",
                nameof(ConsentService), Operation, name, requested & ~view.SupportedConsentTypes, requested,
                nameof(ConsentConfigNode));
            return new ConsentViewResult("Configuration error. Invalid consent type for view.");
        }

        var result = await view.Show(GetConsentStatuses(info.ConsentType));
        Log.Info(() =>
            $"{nameof(ConsentService)} {Operation} for type {info.ConsentType} using view {name}. Result is {Describe(result)}");
        return result;
    }

    private void ApplyConsentStatusChange(IEnumerable<ConsentState> states, Dictionary<ConsentType, ConsentStatus> before)
    {
        // Each answer must name a single type, since the snapshot has no key for a combination. An
        // answer equal to the earlier status is dropped, so it raises no event and causes no save.
        var changes = states.Where(state => state.ConsentStatus != before[state.ConsentType]).ToList();
        foreach (var (type, status) in changes)
        {
            Log.InfoFormat("{0} {1} consent type '{2}' status changed from '{3}' to '{4}'.",
                nameof(ConsentService), nameof(ApplyConsentStatusChange), type, before[type], status);
            // Passed to the controller before the event, so that a handler reading the status back
            // from the store finds the new one.
            _controller?.SetConsentStatus(type, status);
            RaiseStatusChanged(type, status);
        }

        // One save covers all the changes. It is not awaited, so the caller may go on before the
        // save is complete.
        if (changes.Count > 0)
            _controller?.SaveConsentStatuses().Forget();
    }
}
