namespace Haulworks.Content;

/// <summary>The template of the <see cref="Audio"/> singleton, with a shared source for the master group.</summary>
public static class AudioTemplate
{
    public static SceneObject Create()
    {
        var root = Template.Create("[AUDIO]");
        root.Add<Audio>(audio => audio._audioMixerGroups = [Mixer.Main.Master]);
        return root;
    }
}
