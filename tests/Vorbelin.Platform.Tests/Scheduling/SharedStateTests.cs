/*
 * Checks that SharedStates keeps one state per type and row name, and that a load replaces only
 * the types marked with ResetsOnLoad.
 */
namespace Vorbelin.Platform.Tests;

public class SharedStateTests
{
    [ResetsOnLoad]
    sealed class Tally(IKind kind) : SharedState
    {
        public IKind Kind => kind;
        public int Count { get; set; }
    }

    sealed class Lasting(IKind kind) : SharedState
    {
        public IKind Kind => kind;
    }

    /// <summary>
    /// Records compare all their values, so "Red" with Size 0 and "Red" with Size 2 are unequal.
    /// Finding the same state for both proves that the name alone decides.
    /// </summary>
    sealed record Row(string Name, int Size = 0) : IKind;

    [Fact]
    public void A_row_keeps_its_values_by_name_and_a_load_starts_over_only_those_that_ask()
    {
        var (states, first) = (new SharedStates(), new Row("Red"));
        states.Get<Tally>(first).Count = 3;
        var lasting = states.Get<Lasting>(first);

        // Another object for the same row, and a row by another name.
        Assert.Same(states.Get<Tally>(first), states.Get<Tally>(new Row("Red", Size: 2)));
        Assert.Equal(3, states.Get<Tally>(new Row("Red", Size: 2)).Count);
        Assert.Equal(0, states.Get<Tally>(new Row("Blue")).Count);

        states.ResetForLoad();
        Assert.Equal(0, states.Get<Tally>(first).Count);
        Assert.Same(states.Get<Tally>(first), states.Get<Tally>(new Row("Red", Size: 2)));
        // Lasting has no ResetsOnLoad, so the very same object must outlive the load.
        Assert.Same(lasting, states.Get<Lasting>(new Row("Red", Size: 5)));
    }
}
