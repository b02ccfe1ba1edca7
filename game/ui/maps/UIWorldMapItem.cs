/*
 * Picks the island's markers, animation and tint by comparing its index with the current map's.
 * Initialize has to run before Refresh, as it stores the index and collects the images to tint,
 * and Refresh must run again once the current map changes.
 */
namespace Haulworks.Game;

/// <summary>One island of the world map: visited, current, next or still locked.</summary>
public sealed class UIWorldMapItem : Component
{
    public static readonly Color NotNextColor = new(0.8f, 0.8f, 0.8f, 1f);
    public static readonly Color LockedColor = new(0.7f, 0.7f, 0.7f, 1f);

    [Authored] internal Transform _islandsContainer = null!;
    [Authored] internal Animator _animator = null!;
    [Authored] internal Label _numberText = null!;
    [Authored] internal SceneObject _locked = null!;
    [Authored] internal SceneObject _unlocked = null!;
    [Authored] internal SceneObject _current = null!;
    [Authored] internal SceneObject _next = null!;
    [Authored] internal Button _button = null!;

    private List<Image> _images = [];
    private int _index;

    public Button Button => _button;

    public void Initialize(int index)
    {
        _index = index;
        _numberText.Text = $"{index + 1}";
        _images = _islandsContainer.FindAllInChildren<Image>();
        // Outlines are left out so that Refresh doesn't tint them or turn them grey.
        _images.RemoveAll(image => image.Name.Contains("Outline"));
    }

    public void Refresh()
    {
        var current = Map.Current.Index;
        // With map 2 current, island 3 is next, 4 and above are locked, and 0 to 2 are neither.
        var isNext = _index == current + 1;
        var isLocked = _index > current + 1;

        _locked.SetActive(isLocked);
        _unlocked.SetActive(!isLocked);
        _current.SetActive(_index == current);
        _next.SetActive(isNext);
        _animator.Enabled = isNext;

        foreach (var image in _images)
        {
            image.Color = isNext ? Color.White : isLocked ? LockedColor : NotNextColor;
            // Null takes off the grayscale that an earlier refresh gave a locked island.
            image.Material = isLocked ? GameResources.Instance.UIGrayscaleMaterial : null;
        }
    }
}
