/*
 * Checks when AssetCache gives up the copy it made of a texture: soon after the texture is
 * collected, or after a longer time undrawn. CountingCache counts copies made and released instead
 * of touching a graphics card. Time passes only through BeginFrame, so each loop stands for a
 * stretch of frames.
 */
using System.Runtime.CompilerServices;
using Haulworks.Desktop;

namespace Haulworks.Tests;

public sealed class AssetCacheTests
{
    [Fact]
    public void A_picture_that_the_game_has_let_go_of_loses_its_copy_within_half_a_second_and_can_be_collected()
    {
        var cache = new CountingCache();
        var kept = new Texture(1, 1);
        cache.Draw(kept);
        var dropped = DrawAndForget(cache);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Thirty frames are half a second at 60 a second. The kept picture is drawn in each, so it
        // never counts as unused.
        for (var frame = 0; frame < 30; frame++)
        {
            cache.BeginFrame();
            cache.Draw(kept);
        }

        Assert.False(dropped.IsAlive);
        Assert.Equal(1, cache.Released);
        // Keeps this picture reachable to the end, so the one release can only belong to the
        // dropped one.
        GC.KeepAlive(kept);
    }

    [Fact]
    public void A_picture_that_is_kept_but_not_drawn_goes_after_the_usual_while_and_comes_back_when_drawn()
    {
        var cache = new CountingCache();
        var picture = new Texture(1, 1);
        cache.Draw(picture);

        for (var frame = 0; frame < 1200; frame++)
            cache.BeginFrame();
        cache.Draw(picture);

        // One release while undrawn, and two creations: the first drawing and the one after the
        // release.
        Assert.Equal((1, 2), (cache.Released, cache.Created));
    }

    // Out of line, so that no local of the test keeps the picture.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference DrawAndForget(CountingCache cache)
    {
        var picture = new Texture(64, 64);
        cache.Draw(picture);
        return new WeakReference(picture);
    }

    private sealed class CountingCache : AssetCache<Texture, int>
    {
        public int Created { get; private set; }

        public int Released { get; private set; }

        public void Draw(Texture texture) => CopyOf(texture);

        /// <summary>
        /// Numbers the copies from 1, so the count doubles as the copy's value.
        /// </summary>
        protected override int Create(Texture asset) => ++Created;

        protected override void Release(int copy) => Released++;
    }
}
