namespace Haulworks.Game;

/// <summary>A label with the application's version, which only development builds show.</summary>
public sealed class VersionInfos : Component
{
    [Authored] internal Label _text = null!;

    public static string Version => Application.Version;

    protected override void OnFirstFrame()
    {
        _text.Text = "v" + Version;
        if (!Application.IsDevelopmentBuild)
            SceneObject.SetActive(false);
    }
}
