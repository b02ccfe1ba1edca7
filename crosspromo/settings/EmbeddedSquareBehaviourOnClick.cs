namespace Pryndle.CrossPromo;

/// <summary>The numbers stand in the configuration.</summary>
public enum EmbeddedSquareBehaviourOnClick
{
    DoNothing = 0,
    ShowNextVideo = 1,
    Hide = 2,
}
