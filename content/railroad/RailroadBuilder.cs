/*
 * Turns a map's rail section into scene objects and links the buildings that lay track to them.
 * Build plans the track first, so a faulty section fails before anything is added to the map.
 * LayTrack then fills the two dictionaries that the later steps read. ServeFactories must run
 * before TieBranchesToSites, which relies on the factories' links to find sites already in use and
 * branches that nothing lays. The train comes last, and the plan is handed back to the caller.
 */
namespace Haulworks.Content;

/// <summary>Lays a map's track and train, and ties the factories to them.</summary>
internal sealed class RailroadBuilder
{
    private const string TutorialSaveKey = "TrainTutorial.Done";

    /// <summary>Just far enough ahead for the camera to arrive as the first container jumps.</summary>
    private const int TutorialLeadPieces = 2;

    private readonly MapDraft _map;
    private readonly RailSection _rail;
    private readonly RailPlan _plan;
    private readonly Railroad _railroad;
    private readonly Dictionary<TrackStage, RailroadGroup> _groups = [];
    /// <summary>
    /// The stage belongs to the key because pieces compare by value, and a branch may lay again a
    /// piece that its parent had removed.
    /// </summary>
    private readonly Dictionary<(TrackStage, TrackPiece), RailroadPart> _parts = [];

    private RailroadBuilder(MapDraft map, RailSection rail)
    {
        (_map, _rail, _plan) = (map, rail, new RailPlan(rail));
        _railroad = map.Root.AddChild("Railroad").Add<Railroad>();
    }

    /// <summary>Returns the plan, for what has to meet or avoid the track; a map may have none.</summary>
    public static RailPlan? Build(MapDraft map)
    {
        if (map.File.Rail is not { } rail)
            return null;

        var builder = new RailroadBuilder(map, rail);
        builder.LayTrack();
        builder.ServeFactories();
        builder.TieBranchesToSites();
        TrainTemplate.AddTo(map.Root, builder._railroad);
        return builder._plan;
    }

    private void LayTrack()
    {
        // Stages come parents first, so the parent's group and parts are already there when a
        // branch asks for them.
        foreach (var stage in _plan.Stages)
        {
            var group = _railroad.SceneObject.AddChild(stage.Parent is null ? "Main line" : "Branch").Add<RailroadGroup>();
            _groups[stage] = group;
            foreach (var piece in stage.Added)
                _parts[(stage, piece)] = TrackTemplate.AddTo(group.SceneObject, piece);

            if (stage.Parent is { } parent)
            {
                group._dependencyGroup = _groups[parent];
                group._partsToDeactivate = [.. stage.Removed.Select(piece => PartOf(parent, piece))];
            }
        }

        var main = _plan.Stages[0];
        _rail.Require(_plan.LastingPieces(main).Any(), "the branches leave nothing of the loop", nameof(_rail.Branches));
        // The train's start must be a piece that no branch removes, or laying a branch would
        // deactivate it.
        _railroad._startRailroadPart = PartOf(main, _plan.LastingPieces(main).First());
    }

    /// <summary>
    /// A stage has parts only for the pieces it added, so the search climbs to the ancestor that
    /// laid the piece. It ends at the main line at the latest, which has no parent and so added its
    /// whole loop.
    /// </summary>
    private RailroadPart PartOf(TrackStage stage, TrackPiece piece) =>
        _parts.GetValueOrDefault((stage, piece)) ?? PartOf(stage.Parent!, piece);

    private void ServeFactories()
    {
        foreach (var (index, factory) in _map.All<Factory>().Index())
        {
            var stop = _plan.FindStop(factory._outputTransform.Position)
                ?? throw _rail.Error($"no track that stays in place passes within {RailPlan.Reach} of \"{factory.Name}\"");

            stop.Fit((BoxCollider)factory._trainTrigger);
            factory.Get<Unlockable>()._railroad = _groups[stop.Stage];
            if (index == 0 && _rail.Tutorial)
                AddTutorialAheadOf(stop);
        }
    }

    private void TieBranchesToSites()
    {
        foreach (var stage in _plan.Stages)
        {
            if (stage.Branch is not { OpenedBy: { } name } branch)
                continue;

            var site = _map.Get<Unlockable>(name, branch, nameof(branch.OpenedBy));
            // Catches a factory's site that was linked to its nearest track, as well as two
            // branches that name the same site; the link would otherwise be overwritten.
            branch.Require(site._railroad is null, $"\"{name}\" lays other track already", nameof(branch.OpenedBy));
            site._railroad = _groups[stage];
        }

        var sites = _map.All<Unlockable>();
        var opened = _plan.Stages.Where(stage => sites.Any(site => site._railroad == _groups[stage])).ToList();
        foreach (var stage in _plan.Stages)
        {
            // A branch without a site of its own passes if a branch that builds on it has one. The
            // main line has no branch and is skipped.
            stage.Branch?.Require(
                opened.Exists(other => other == stage || other.BuildsOn(stage)),
                "nothing lays this branch: put a factory beside it, or name a site in openedBy");
        }
    }

    private void AddTutorialAheadOf(TrackStop stop)
    {
        var loop = stop.Stage.Loop;
        // The loop is in travelling order, so going back by index is upstream. Adding the count
        // keeps the index from going negative: with 20 pieces and a stop on piece 1, (1 + 20 - 2)
        // % 20 gives piece 19.
        var piece = loop[(loop.IndexOf(stop.Piece) + loop.Count - TutorialLeadPieces) % loop.Count];
        new TrackStop(stop.Stage, piece, piece.PointAt(0.5f))
            .AddTrigger(_map.Root, "TrainTutorial")
            .Add<ShowTrainTutorial>(tutorial => tutorial._saveKey = TutorialSaveKey);
    }
}
