using System.Reflection;

namespace Orlusk.Tech;

/// <summary>
/// The base of a developer panel with a button for each method marked <see cref="DebugAttribute"/>. Four fingers or F1 open and
/// close it. Outside development builds it removes itself.
/// </summary>
public abstract class UIDebugPanel : Component
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Authored] internal SceneObject _panel = null!;
    [Authored] internal Button _debugButtonTemplate = null!;

    private bool _sameTriggeringGesture;

    [field: Authored]
    public int RequiredTouches { get; set; } = 4;

    public void Show()
    {
        Refresh();
        _panel.SetActive(true);
    }

    public void Hide() => _panel.SetActive(false);

    public void Display(bool active)
    {
        if (active)
            Show();
        else
            Hide();
    }

    /// <summary>Makes the buttons anew, asking each one's validator again.</summary>
    public void Refresh()
    {
        var operations = FindMethods().Where(method => MarkOf(method) is not null).Where(CanBeCalled)
            .OrderBy(method => MarkOf(method)!.Order);
        var label = _debugButtonTemplate.FindInChildren<Label>(includeInactive: true)!;
        UIUtils.RefreshList(
            _debugButtonTemplate.Transform, operations, _debugButtonTemplate, label, FillButton, destroyInstancesOnly: true);
    }

    protected override void OnWake()
    {
        if (Application.IsDevelopmentBuild)
            Refresh();
        else
            SceneObject.Destroy();
    }

    protected override void OnFrame()
    {
        if (HasGestureBegun() || Input.WasKeyPressed(Key.F1))
            Display(!_panel.ActiveSelf);
    }

    private static DebugAttribute? MarkOf(MethodInfo method) => method.GetCustomAttribute<DebugAttribute>();

    private static bool CanBeCalled(MethodInfo method)
    {
        if (method.GetParameters().All(parameter => parameter.HasDefaultValue))
            return true;

        EngineLog.Warning($"Debug method \"{method.Name}\" has been skipped: Contains non-optional parameter(s)");
        return false;
    }

    private bool HasGestureBegun()
    {
        var fingersDown = 0;
        foreach (var touch in Input.Touches)
        {
            if (!touch.Ended)
                fingersDown++;
        }

        var wasHeld = _sameTriggeringGesture;
        _sameTriggeringGesture = fingersDown == RequiredTouches;
        return _sameTriggeringGesture && !wasHeld;
    }

    // Reflection shows a base class's private methods only on that class, and an overridden method on both.
    private IEnumerable<MethodInfo> FindMethods()
    {
        var methods = new List<MethodInfo>();
        for (var type = GetType(); type != typeof(UIDebugPanel); type = type.BaseType!)
            methods.AddRange(type.GetMethods(OwnMethods));
        return methods.DistinctBy(method => method.GetBaseDefinition().MethodHandle);
    }

    private void FillButton(Button? button, Label? label, MethodInfo operation, int index)
    {
        var mark = MarkOf(operation)!;
        button!.SceneObject.Name = operation.Name + " Button";
        button.Transform.SiblingIndex = _debugButtonTemplate.Transform.SiblingIndex;
        label!.Text = mark.Name ?? operation.Name.ToTitle();

        if (!string.IsNullOrEmpty(mark.Validate) && FindValidator(mark.Validate, operation) is { } validator)
            button.Interactable = (bool)Call(validator)!;

        button.ClearHandlers();
        button.Clicked += () =>
        {
            Call(operation);
            Refresh();
        };
    }

    private MethodInfo? FindValidator(string name, MethodInfo operation)
    {
        var validator = FindMethods().FirstOrDefault(method => method.Name == name);
        if (validator?.ReturnType == typeof(bool))
            return validator;

        EngineLog.Warning(validator is null
            ? $"Wrong validator function name \"{name}\" for debug button \"{operation.Name}\""
            : $"Wrong validator function return type \"{validator.ReturnType}\" for validator \"{name}\", bool expected");
        return null;
    }

    private object? Call(MethodInfo method) =>
        method.Invoke(
            this, BindingFlags.DoNotWrapExceptions, null, [.. method.GetParameters().Select(p => p.DefaultValue)], null);

    /// <summary>Gives a method of the panel a button.</summary>
    [AttributeUsage(AttributeTargets.Method)]
    public sealed class DebugAttribute(string? name = null) : Attribute
    {
        /// <summary>The button's label; without one, the method's name in title form.</summary>
        public string? Name { get; set; } = name;

        public int Order { get; set; }

        /// <summary>The name of a method of the panel that says whether the button can be pressed.</summary>
        public string? Validate { get; set; }
    }
}
