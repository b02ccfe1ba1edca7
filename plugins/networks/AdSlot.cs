namespace Haulworks.Plugins;

/// <summary>A network's place for one full-screen ad: loaded on request, used up by a show. Answers come later.</summary>
internal sealed class AdSlot(AdDesigner designer, PluginFaults faults, bool isRewarded)
{
    public bool IsLoaded { get; private set; }

    public bool IsLoading { get; private set; }

    public bool IsShowing { get; private set; }

    public void Load(Action<bool> answer)
    {
        IsLoading = true;
        faults.Later(() =>
        {
            IsLoading = false;
            IsLoaded |= !faults.HasNoAdFill;
            answer(IsLoaded);
        });
    }

    /// <param name="answer">Told whether the ad has appeared. One that has not stays loaded.</param>
    /// <param name="clicked">Told of each tap on the ad's button.</param>
    /// <param name="closed">Told whether a reward was earned.</param>
    public void Show(Action<bool> answer, Action clicked, Action<bool> closed)
    {
        var canShow = IsLoaded && !faults.FailsAdDisplay;
        var view = canShow ? designer.TryOpenFullScreen(isRewarded, () => faults.Later(clicked)) : null;
        IsShowing |= IsLoaded;
        faults.Later(() =>
        {
            answer(view is not null);

            // An ad that fails to appear counts as shown until its failure has been heard, as a network's own does.
            if (view is null)
                PluginBridge.Later(() => IsShowing = false);
        });
        if (view is null)
            return;

        IsLoaded = false;
        view.Closed += isEarned =>
        {
            IsShowing = false;
            faults.Later(() => closed(isEarned));
        };
    }

    public void Discard() => IsLoaded = false;
}
