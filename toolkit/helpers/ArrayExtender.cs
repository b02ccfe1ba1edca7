namespace Orlusk.Tech;

public static class ArrayExtender
{
    public static M GetRandom<M>(this M[] array) => array[Rng.Range(0, array.Length)];
}
