/*
 * Checks the two promises of ArtCache.Get under a key: requests made at the same time share one
 * drawing without holding up other keys, and a drawing that throws leaves nothing behind.
 */
using Vromble.Game.Art;

namespace Vromble.Tests.Art;

public class ArtCacheTests
{
    [Fact]
    public async Task Many_threads_asking_for_one_picture_get_the_one_drawing_while_other_pictures_draw_beside_it()
    {
        // The cache is static, so a fresh Guid keeps entries from other tests from answering for
        // this key.
        var key = ("cache-test-shared", Guid.NewGuid());
        var draws = 0;
        using var started = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var first = Task.Run(() => ArtCache.Get(key, () => { Interlocked.Increment(ref draws); started.Set(); release.Wait(); return new object(); }));
        // Goes on only once the first drawing is inside its delegate, so the eight requests below
        // find the key taken but unfinished.
        started.Wait();
        var waiting = Enumerable.Range(0, 8).Select(_ => Task.Run(() => ArtCache.Get(key, () => { Interlocked.Increment(ref draws); return new object(); }))).ToArray();
        // A different picture is not held up by the one still drawing.
        Assert.Equal("other", await Task.Run(() => ArtCache.Get(("cache-test-other", Guid.NewGuid()), () => "other")).WaitAsync(TimeSpan.FromSeconds(5)));
        // Released only after the other key has answered, which shows that it did not wait for
        // this drawing.
        release.Set();
        var one = await first;
        var all = await Task.WhenAll(waiting);
        Assert.Equal(1, draws);
        Assert.All(all, o => Assert.Same(one, o));
    }

    [Fact]
    public void A_drawing_that_fails_is_not_kept_so_the_next_request_draws_again()
    {
        var key = ("cache-test-failing", Guid.NewGuid());
        Assert.Throws<InvalidOperationException>(() => ArtCache.Get<object>(key, () => throw new InvalidOperationException("no ink")));
        Assert.Equal("drawn", ArtCache.Get(key, () => "drawn"));
    }
}
