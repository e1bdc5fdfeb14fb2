using Zorvane.Desktop;

namespace Zorvane.Tests.Desktop;

public sealed class ClosingTests
{
    private static readonly TimeSpan Bound = TimeSpan.FromMilliseconds(100);

    [Fact]
    public void An_end_that_overruns_its_bound_is_cut_short_once()
    {
        var overruns = 0;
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
    public void An_end_that_comes_in_time_or_is_put_off_is_left_alone(string how)
    {
        var overruns = 0;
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
    public void A_signals_request_is_not_withdrawn()
    {
        var overruns = 0;
        var woken = 0;
        using var closing = new Closing(Bound, () => Interlocked.Increment(ref overruns)) { OnAsked = () => woken++ };
        closing.Ask();
        closing.Withdraw();
        Thread.Sleep(Bound * 4);
        Assert.Equal((1, 1), (overruns, woken));
    }
}
