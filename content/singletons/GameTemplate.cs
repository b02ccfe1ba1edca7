namespace Haulworks.Content;

/// <summary>The game's root, with the player and the boost spawners under it.</summary>
internal static class GameTemplate
{
    public static SceneObject Create()
    {
        var root = Template.Create("[GAME]");
        var game = root.Add<GameRoot>();
        root.Add<Settings>()._audioMixer = Mixer.Main;
        root.Add<Interstitials>();
        root.Add<SoundSource>(source => (source.Clip, source.PlayOnWake) = (Sounds.MapSwitch, false));

        game._player = PlayerTemplate.AddTo(root);
        BoostSpawners.AddTo(root);
        return root;
    }
}
