namespace Haulworks.Content;

/// <summary>How a map leads a new player.</summary>
public sealed class TutorialSection : Section
{
    public enum Guide
    {
        /// <summary>Arrows to the dig area, the market, the first factory and the first extractor.</summary>
        FirstSteps,

        /// <summary>Arrows to the trees and the market, and later to a factory's second blueprint.</summary>
        Blueprints,
    }

    public Guide? Arrows { get; init; }

    /// <summary>
    /// Buildings whose sites stay hidden until a mission is claimed, as in <c>{toolworks: 0}</c>; 0 is the first.
    /// </summary>
    public IReadOnlyDictionary<string, int> HoldBack { get; init; } = new Dictionary<string, int>();
}
