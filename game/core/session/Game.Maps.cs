/*
 * Moves the game from one map to another and keeps the chosen index in the save document. Each
 * change goes through the MapIndex setter, which loads at once when no map is current and
 * otherwise runs SwitchMap. That routine fades out, clears the old map, loads the new one and
 * fades back in.
 */
namespace Haulworks.Game;

public sealed partial class Game
{
    private const float FadeDuration = 0.3f;
    private const float RevealDelay = 0.2f;

    /// <summary>The current map. Setting it switches maps behind a fade; an index without a map is ignored.</summary>
    public int MapIndex
    {
        get => _data.MapIndex;
        set
        {
            // The current index is accepted while no map is loaded, which is how the saved map
            // gets loaded at start.
            if (value < 0 || value >= MapCount || (Map.HasCurrent && value == _data.MapIndex))
                return;

            // Stored first because IsStartTutorialOver reads it. Until the fade-out ends,
            // Map.Current is still the old map.
            _data.MapIndex = value;
            if (IsStartTutorialOver)
                DismissHints();

            if (Map.HasCurrent)
            {
                Routine.Run(SwitchMap(value), SceneObject);
                return;
            }

            _player.GameCharacter.Navigation.WarpTo(Vector3.Zero, Quaternion.Identity);
            Map.Load(value, _data.Maps[value]);
        }
    }

    public int UnlockedMapCount
    {
        get => _data.UnlockedMapCount;
        set => _data.UnlockedMapCount = value;
    }

    private static int MapCount => GameResources.Instance.Maps.Count;

    public void UnlockNextMap()
    {
        UnlockedMapCount++;
        // Counts from the loaded map, not from MapIndex, which runs ahead during a fade.
        MapIndex = Map.Current.Index + 1;
    }

    private static void DismissHints()
    {
        GameUI.Instance.TapHereTutorial.ClearTutorialTapHere();
        GameUI.Instance.MissionItems.ShowTutorialNewMission(false);
    }

    private IEnumerator<Wait> SwitchMap(int index)
    {
        var ui = GameUI.Instance;
        _audioSource.Play();
        ui.InteractableButtons.Hide();
        // The old map is cleared only after this fade has finished.
        yield return Wait.For(ui.Fade(true, FadeDuration));

        LeaveMap();
        yield return Wait.NextFrame;

        Map.Load(index, _data.Maps[index]);
        var reveal = ui.Fade(false, FadeDuration).Delayed(RevealDelay);
        if (index == RatingRequestMapIndex)
            reveal.WhenCompleted(TryShowAppRatingRequest);
    }

    private void LeaveMap()
    {
        PoolableObject.UnspawnAll();
        BoostSpawner.UnspawnAll();
        _player.ReturnToStart();
        _player.RemoveAllItems();
    }
}
