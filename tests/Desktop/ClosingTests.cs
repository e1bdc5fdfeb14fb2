/*
 * Checks when Closing calls its overrun action, by counting the calls in real time. Begin and Ask
 * both start the bound; Dispose, or Withdraw where nothing was asked, ends it without a call. Each
 * test then sleeps for four bounds, so that a late or second call would be counted.
 */
using Zorvane.Desktop;

namespace Zorvane.Tests.Desktop;

public sealed class ClosingTests
{
    private static readonly TimeSpan Bound = TimeSpan.FromMilliseconds(100);

    [Fact]
    public void AnEndThatOverrunsItsBoundIsCutShortOnce()
    {
        var overruns = 0;
        // Counted with Interlocked, as the action may run on another thread than the test's.
        using var closing = new Closing(Bound, () => Interlocked.Increment(ref overruns));
        closing.Ask();
        closing.Ask();
        closing.Begin();
        Thread.Sleep(Bound * 4);
        Assert.Equal(1, overruns);
        Assert.True(closing.Asked);
    }

    [Theory]
    [InlineData("ends in time")]
    [InlineData("quit put off")]
    public void AnEndThatComesInTimeOrIsPutOffIsLeftAlone(string how)
    {
        var overruns = 0;
        // Disposed by hand, because one case ends by disposing; there the last line disposes a
        // second time, which must do no harm.
        var closing = new Closing(Bound, () => Interlocked.Increment(ref overruns));
        closing.Begin();
        if (how == "ends in time")
            closing.Dispose();
        else
            closing.Withdraw();
        Thread.Sleep(Bound * 4);
        Assert.Equal(0, overruns);
        Assert.False(closing.Asked);
        closing.Dispose();
    }

    [Fact]
    public void ASignalsRequestIsNotWithdrawn()
    {
        var overruns = 0;
        var woken = 0;
        using var closing = new Closing(Bound, () => Interlocked.Increment(ref overruns)) { OnAsked = () => woken++ };
        closing.Ask();
        closing.Withdraw();
        Thread.Sleep(Bound * 4);
        // One overrun although Begin was never called: Ask alone starts the bound, and Withdraw
        // does not stop it.
        Assert.Equal((1, 1), (overruns, woken));
    }
}
