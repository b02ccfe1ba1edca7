namespace Haulworks.Tools;

/// <summary>Lays a map's track with each set of branch groups that a player could have paid for, and sees that it closes.</summary>
internal static class TrackClosure
{
    /// <summary>Each fault starts with its file and line.</summary>
    public static List<string> FaultsOf(InspectedGame game, MapFile file, int index)
    {
        var faults = new List<string>();
        if (file.Rail is not { } rail
            || MapBuilder.Build(file, index).FindInChildren<Railroad>(includeInactive: true) is not { } template)
            return faults;

        for (var choice = 1; choice < 2 << rail.Branches.Count; choice++)
        {
            var railroad = Template.Copy(template);
            var groups = railroad.FindAllInChildren<RailroadGroup>();
            var laid = Enumerable.Range(0, groups.Count).Where(group => (choice >> group & 1) == 1).ToList();
            game.Step();

            laid.ForEach(group => groups[group].IsActive = true);

            var shown = railroad.FindAllInChildren<RailroadPart>().Where(part => part.IsActive).ToHashSet();
            if (game.HasLogged("doesn't loop") || !shown.SetEquals(railroad.CurrentTrackParts))
                faults.Add(rail.Error($"the track does not close with the groups {string.Join(", ", laid)}; 0 is the loop").Message);
            railroad.SceneObject.DestroyNow();
        }

        return faults;
    }
}
