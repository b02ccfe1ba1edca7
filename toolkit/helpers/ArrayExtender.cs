namespace Orlusk.Tech;

/// <summary>Picks from arrays, with the world's random generator.</summary>
public static class ArrayExtender
{
    public static M GetRandom<M>(this M[] array) => array[Rng.Range(0, array.Length)];
}
