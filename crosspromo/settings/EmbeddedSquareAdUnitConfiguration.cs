namespace Pryndle.CrossPromo;

public sealed class EmbeddedSquareAdUnitConfiguration : AdUnitConfiguration
{
    public EmbeddedSquareBehaviourOnClick behaviourOnClick = EmbeddedSquareBehaviourOnClick.ShowNextVideo;

    // The next video must be there when this one ends.
    public EmbeddedSquareAdUnitConfiguration() => adsDownloadedInAdvance = 2;
}
