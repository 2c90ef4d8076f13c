/*
 * Checks the in-memory Store by itself: what counts as a change, how sums behave at the ends of
 * int, and that repeated use allocates nothing.
 */
namespace Vorbelin.Platform.Tests;

public class StoreTests
{
    readonly Store store = new();

    [Fact]
    public void Only_a_write_that_makes_a_difference_counts_as_a_change()
    {
        store.Clear();
        Assert.Equal(0, store.Changes);

        // The first 0 creates the key and counts; the two calls after it alter nothing. Get then
        // returns the stored 0, not the fallback 5.
        store.Set("Lives", 0);
        store.Set("Lives", 0);
        store.Add("Lives", 0);
        Assert.Equal((1, 0), (store.Changes, store.Get("Lives", fallback: 5)));

        store.Clear();
        Assert.Equal((2, 5, false), (store.Changes, store.Get("Lives", fallback: 5), store.Has("Lives")));
    }

    /// <summary>
    /// 3 - 2 gives exactly 1, which is set, while 2 is not. A sum beyond int stops at its limit.
    /// </summary>
    [Theory]
    [InlineData(3, -2, 1, true)]
    [InlineData(1, 1, 2, false)]
    [InlineData(int.MaxValue - 1, 50, int.MaxValue, false)]
    [InlineData(int.MinValue + 1, -50, int.MinValue, false)]
    public void Adding_never_wraps_and_only_one_is_set(int before, int amount, int after, bool isSet)
    {
        store.Set("Coins", before);
        store.Add("Coins", amount);

        Assert.Equal((after, isSet), (store.Get("Coins"), store.IsSet("Coins")));
    }

    [Fact]
    public void Reading_and_rewriting_keys_allocates_nothing()
    {
        void Tick()
        {
            store.Add("Coins", store.Get("Missing", 1));
            store.Set("Star", store.IsSet("Star") ? 0 : 1);
        }
        // Creates both keys before measuring, since adding a key may allocate.
        Tick();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var tick = 0; tick < 100; tick++) Tick();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
