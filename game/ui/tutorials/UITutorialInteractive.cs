/*
 * Plays tutorial steps in order. Enabling the object deactivates the steps and starts at index 0;
 * each step's StepCompleted then leads to the index after its own. SetStepIndex is the one way
 * forward: it hides the steps, pauses with the blocker active and shows the next step. Past the
 * end it stores the done flag, restores control and deactivates the object.
 */
namespace Haulworks.Game;

/// <summary>Leads the player through a row of steps, each of which frames one control. It runs when it is activated.</summary>
public sealed class UITutorialInteractive : Component
{
    private const float PauseBetweenSteps = 1f;

    [Authored] internal string _saveKey = "";

    private readonly List<UITutorialInteractiveStep> _steps = [];
    private int _stepIndex = -1;
    private SceneObject? _blocker;

    public bool IsDone
    {
        get => Preferences.Has(_saveKey);
        set => PreferenceFlag.Store(_saveKey, value);
    }

    public IReadOnlyList<UITutorialInteractiveStep> Steps
    {
        get
        {
            TryInitialize();
            return _steps;
        }
    }

    public void TryInitialize()
    {
        // The blocker doubles as the mark of initialization. Without this check each read of Steps
        // would subscribe to StepCompleted again.
        if (_blocker is not null)
            return;

        FindAllInChildren(_steps, includeInactive: true);
        foreach (var (index, step) in _steps.Index())
            step.StepCompleted += () => SetStepIndex(index + 1);

        _blocker = UIUtils.CreateBlocker(this);
        _blocker.SetActive(false);
    }

    public void SetStepIndex(int step)
    {
        // With steps 1 and 2 of four skipped, SetStepIndex(1) lands on 3. If no unskipped step is
        // left, step reaches Steps.Count and the tutorial finishes.
        for (; step < Steps.Count && Steps[step].IsSkipped; step++)
            EngineLog.Info($"{Steps[step].Name} skipped");

        _stepIndex = step;
        // Drops a ShowAfterPause still waiting, which would otherwise show its old step as well.
        StopAllRoutines();
        foreach (var other in _steps)
            other.Hide();

        if (step >= _steps.Count)
        {
            Finish();
            return;
        }

        _blocker!.SetActive(true);
        GameUI.Instance.ControlEnabled = false;
        StartRoutine(ShowAfterPause(_steps[step]));
    }

    public void GoToNextStep() => SetStepIndex(_stepIndex + 1);

    protected override void OnEnable()
    {
        foreach (var step in Steps)
            step.SceneObject.SetActive(false);
        SetStepIndex(0);
    }

    protected override void OnDisable() => Dismiss();

    private IEnumerator<Wait> ShowAfterPause(UITutorialInteractiveStep step)
    {
        yield return Wait.Seconds(PauseBetweenSteps);
        _blocker!.SetActive(false);
        step.Show();
    }

    private void Finish()
    {
        IsDone = true;
        GameUI.Instance.ControlEnabled = true;
        Dismiss();
    }

    private void Dismiss()
    {
        if (_blocker.IsAlive())
            _blocker.SetActive(false);
        SceneObject.SetActive(false);
    }
}
