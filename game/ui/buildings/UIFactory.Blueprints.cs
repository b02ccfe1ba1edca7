/*
 * Lets the player pick what the factory makes. InitializeBlueprints copies one card per tier, and
 * a card's button leads to Select, which stores the choice in the factory and redraws everything
 * that depends on it. Blueprint indexes count from 0 and tiers from 1, so tier 3 brings index 2.
 * The marker for a new blueprint lives in the preferences, and opening the list clears it.
 */
namespace Haulworks.Game;

// Choosing a blueprint, and telling the player that there is a new one to choose.
public sealed partial class UIFactory
{
    private const float MarkerPulseDuration = 0.5f;
    private const int TutorialMapIndex = 1;
    private const int TutorialMissionIndex = 1;

    private static readonly Color MarkerPulseColor = Color.Hex(0x53FDFF);

    [Authored] internal UIFactoryBlueprint _selectedCard = null!;
    [Authored] internal SceneObject _newBlueprintMarker = null!;
    [Authored] internal Button _changeBlueprintButton = null!;
    [Authored] internal Image _changeBlueprintBackground = null!;
    [Authored] internal SceneObject _selectionPopup = null!;
    [Authored] internal UIFactoryBlueprint _cardTemplate = null!;
    [Authored] internal SceneObject _newBlueprintPopup = null!;
    [Authored] internal Image _newBlueprintIcon = null!;
    [Authored] internal Label _newBlueprintText = null!;
    [Authored] internal UITutorialInteractive? _tutorial;

    private readonly List<UIFactoryBlueprint> _cards = [];
    private Tween? _markerPulse;
    private Color _changeBlueprintColor;

    /// <summary>On from a new tier until the player looks at the list of blueprints, also across runs.</summary>
    public bool IsNewBlueprintMarkerShown
    {
        get => Preferences.Has(MarkerKey);
        set
        {
            PreferenceFlag.Store(MarkerKey, value);
            ShowNewBlueprintMarker(value);
        }
    }

    /// <summary>
    /// One key per map and factory type, so two factories of a type on one map would share a
    /// marker. Changing the format loses the markers already stored.
    /// </summary>
    private string MarkerKey => $"Factory.{Map.Current.Index}.{Factory.Type}.IsNewBlueprintMarkerShown";

    private void InitializeBlueprints()
    {
        // Taken before the marker is first shown, since ShowNewBlueprintMarker paints this colour
        // back and may start the pulse.
        _changeBlueprintColor = _changeBlueprintBackground.Color;
        _selectedCard.Initialize(Factory, Factory.BlueprintIndex);

        for (var index = 0; index < Factory.TierMax; index++)
            AddCard(index);
        _cardTemplate.SceneObject.SetActive(false);

        _changeBlueprintButton.Clicked += ShowSelection;
        ShowNewBlueprintMarker(IsNewBlueprintMarkerShown);
    }

    private void ShowNewBlueprintMarker(bool isShown)
    {
        _newBlueprintMarker.SetActive(isShown);

        // The old pulse is stopped before the colour is reset. Otherwise it would paint over the
        // reset, and a new pulse would swing from a half-changed colour.
        _markerPulse.SafeKill();
        _changeBlueprintBackground.Color = _changeBlueprintColor;
        if (isShown)
            _markerPulse = _changeBlueprintBackground.TweenColor(MarkerPulseColor, MarkerPulseDuration).Yoyo();
    }

    private void AddCard(int blueprintIndex)
    {
        var card = Template.Copy(_cardTemplate, _cardTemplate.Transform.Parent);
        card.Initialize(Factory, blueprintIndex);
        // The lambda captures this method's own parameter. Written inside the calling loop, it
        // would share the loop variable, and each card would select TierMax.
        card.SelectButton.Clicked += () => Select(blueprintIndex);
        _cards.Add(card);
    }

    private void ShowSelection()
    {
        _selectionPopup.SetActive(true);
        IsNewBlueprintMarkerShown = false;
    }

    private void Select(int blueprintIndex)
    {
        // Stored first, because the calls below redraw and recount from the factory.
        Factory.BlueprintIndex = blueprintIndex;
        _selectionPopup.SetActive(false);
        Refresh();
        RefreshCards();
        Map.Current.UpdateRevenuePerMinute();
    }

    private void RefreshCards()
    {
        _selectedCard.RefreshRightPart();
        foreach (var card in _cards)
        {
            card.Refresh();
            card.RefreshRightPart();
        }
    }

    private void ShowNewBlueprintPopup()
    {
        _newBlueprintPopup.SetActive(true);
        _newBlueprintIcon.Sprite = Factory.GetBlueprintOutputItem(Factory.CurrentTier - 1)?.Icon;
        _newBlueprintText.Text = $"TIER {Factory.CurrentTier.ToShortString(false)} \n New blueprint unlocked!";
        _mainMenu.SetActive(false);
    }

    private void CheckTutorial()
    {
        var map = Map.Current;
        // The tutorial is for a player who has a second blueprint but still uses the first. At
        // tier 1 there is nothing else to pick, and an index above 0 shows that a choice was made.
        if (_tutorial is null || map.Index != TutorialMapIndex || Factory.CurrentTier == 1 || Factory.BlueprintIndex > 0)
            return;

        if (map.Missions[TutorialMissionIndex].MissionDone && !_tutorial.IsDone)
            Routine.Run(StartTutorialAfterPopup(_tutorial), SceneObject);
    }

    private IEnumerator<Wait> StartTutorialAfterPopup(UITutorialInteractive tutorial)
    {
        while (_newBlueprintPopup.ActiveSelf)
            yield return Wait.NextFrame;

        // The cards are copied at run time, so the step gets its target here, before the tutorial
        // is switched on. This needs at least two cards, hence a TierMax of 2 or more.
        tutorial.Steps[1].Target = _cards[1].SelectButton.UIRect;
        tutorial.SceneObject.SetActive(true);
    }
}
