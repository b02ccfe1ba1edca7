/*
 * Turns the tutorial section of a map into scene components, and does nothing for a map without
 * one. Build first attaches a StuckByMission to the site of each held-back building; then, if a
 * guide is chosen, it adds a "Tutorial" child to the map's root with that guide's component and
 * its arrows. Both steps search the draft, so the buildings and missions they name must already be
 * in it.
 */
namespace Haulworks.Content;

/// <summary>Adds a map's guiding arrows, and hides the build sites that a new player should not meet yet.</summary>
internal static class TutorialBuilder
{
    private const float ArrowOrbit = 2.2f;

    public static void Build(MapDraft map)
    {
        if (map.File.Tutorial is not { } section)
            return;

        foreach (var (building, mission) in section.HoldBack)
            HoldBack(map, section, building, mission);

        if (section.Arrows is { } guide)
            AddArrows(map, section, guide);
    }

    private static void HoldBack(MapDraft map, TutorialSection section, string building, int mission)
    {
        const string Property = nameof(section.HoldBack);
        // Missions count from zero: with three of them, 0 to 2 pass and 3 does not.
        section.Require(mission >= 0 && mission < map.File.Missions.Count, $"there is no mission {mission}", Property);
        var site = map.Get<Unlockable>(building, section, Property);
        site.SceneObject.Add<StuckByMission>(hold => (hold._stuckBehaviour, hold._missionIndex) = (site, mission));
    }

    private static void AddArrows(MapDraft map, TutorialSection section, TutorialSection.Guide guide)
    {
        var root = map.Root.AddChild("Tutorial");
        MapTutorial tutorial;
        if (guide == TutorialSection.Guide.FirstSteps)
        {
            var hasAll = Has<DigArea>(map) && Has<Extractor>(map) && Has<Factory>(map) && Has<Market>(map);
            section.Require(
                hasAll && map.File.Missions.Count > 0, "needs a dig area, an extractor, a factory, a market and a mission");
            tutorial = root.Add<Map01Tutorial>(steps => steps._ironIngotData = Items.Get("IronIngot"));
        }
        else
        {
            var hasAll = Has<TreeInteractable>(map) && Has<Market>(map);
            // The second mission is index 1, so a count of one is not enough here, though it is
            // for FirstSteps.
            section.Require(hasAll && map.File.Missions.Count > 1, "needs trees, a market and two missions");
            tutorial = root.Add<Map02Tutorial>(steps => steps._woodPlankData = Items.Get("WoodPlank"));
        }

        // Both guides share these fields through MapTutorial. The marker takes the tutorial
        // itself, so the component has to exist first.
        tutorial._playerArrow = TutorialArrows.AddCompass(root);
        tutorial._playerArrowPivot = ArrowOrbit;
        tutorial._tileArrow = TutorialArrows.AddMarker(tutorial);
    }

    private static bool Has<T>(MapDraft map) where T : Component => map.All<T>().Count > 0;
}
