/*
 * Checks how the shared pool hands out, takes back, counts and discards copies of a source
 * template. A test takes copies through Spawn, returns them with Unspawn, then looks at the items
 * or at the child count of the pool's transform, under which preloaded copies sit. xUnit builds
 * the class anew for each test, so each has its own world and source.
 */
namespace Haulworks.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly PoolItem _source = Template.Create("crate").Add<PoolItem>();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_copy_given_back_last_comes_first_and_only_once()
    {
        var (first, second) = (Spawn(), Spawn());

        first.Unspawn();
        second.Unspawn();
        // The repeated call must not list this copy twice, or both spawns below would return it.
        second.Unspawn();

        Assert.Equal([second, first], [Spawn(), Spawn()]);
        Assert.True(first.SceneObject.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(2, 2)]
    [InlineData(0, 7)]
    public void Preloading_fills_up_to_the_cap(int cap, int expected)
    {
        Pool.Instance.Preload(_source, 2);

        // The cap counts copies that are already there: 2 + 5 is cut to 3 or to 2, while a cap of
        // 0 sets no limit and gives 7.
        Pool.Instance.Preload(_source, 5, forceActivate: true, cap);

        Assert.Equal(expected, Pool.Instance.Transform.ChildCount);
    }

    [Fact]
    public void Destroyed_copies_are_skipped()
    {
        var (free, handedOut) = (Spawn(), Spawn());
        free.Unspawn();
        free.SceneObject.DestroyNow();
        handedOut.SceneObject.DestroyNow();
        var updated = new List<PoolItem>();

        var fresh = Spawn();
        Pool.Instance.ApplyUpdate(_source, updated.Add);

        // Neither destroyed copy is visited, the free one or the one in use, and the source itself
        // comes first.
        Assert.Equal([_source, fresh], updated);
    }

    [Fact]
    public void A_source_that_was_given_back_is_swept_away_with_its_free_copies()
    {
        var (free, handedOut) = (Spawn(), Spawn());
        free.Unspawn();
        _source.Unspawn();

        Pool.Instance.DestroyAllUnspawnedOriginals();
        _world.Step(3);

        Assert.Equal((false, false, true), (_source.IsAlive(), free.IsAlive(), handedOut.IsAlive()));
    }

    [Fact]
    public void The_free_copies_of_a_source_that_went_with_its_map_go_when_the_next_source_comes()
    {
        Pool.Instance.Preload(_source, 5);
        _source.SceneObject.DestroyNow();

        // Preloading another source sweeps out the five orphans, so 2 children remain and not 7.
        Pool.Instance.Preload(Template.Create("wagon").Add<PoolItem>(), 2);
        _world.Step();

        Assert.Equal(2, Pool.Instance.Transform.ChildCount);
    }

    private PoolItem Spawn() => Pool.Instance.Spawn(_source);
}
