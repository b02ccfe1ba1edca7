namespace Haulworks.Game;

/// <summary>Asks the player to rate the game.</summary>
public sealed class UIAppRatingRequestPopup : Component
{
    public const string StoreURL = "https://store.example.com/apps/haulworks";

    [Authored] internal Button _yesButton = null!;
    [Authored] internal Button _noButton = null!;
    [Authored] internal Button? _closeButton;

    private TaskCompletionSource<bool>? _answer;

    /// <summary>Whether the question may be asked at all, which the remote configuration decides.</summary>
    public new bool Enabled { get; set; } = true;

    /// <summary>Completes with true when the player chose to rate. Overlapping calls share one answer.</summary>
    public Task<bool> Show()
    {
        if (!Enabled)
            return Task.FromResult(false);

        SceneObject.SetActive(true);
        _answer ??= new TaskCompletionSource<bool>();
        return _answer.Task;
    }

    public void Rate()
    {
        Application.OpenUrl(StoreURL);
        Close(true);
    }

    public void Hide() => Close(false);

    public async Task DebugShow() => EngineLog.Info($"Show() result: {await Show()}");

    protected override void OnWake()
    {
        _closeButton?.Clicked += Hide;
        _noButton.Clicked += Hide;
        _yesButton.Clicked += Rate;
    }

    private void Close(bool hasRated)
    {
        SceneObject.SetActive(false);

        var answer = _answer;
        _answer = null;
        answer?.SetResult(hasRated);
    }
}
