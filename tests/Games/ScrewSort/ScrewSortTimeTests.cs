/*
 * Pins the text and calendar results of the time helpers at the values where their format or
 * answer changes. Each theory row joins six formatters' results with bars, so one string covers
 * them all.
 */
using Zorvane.Games.ScrewSort;

namespace Zorvane.Tests;

public sealed class ScrewSortTimeTests : Sandbox
{
    [Theory]
    [InlineData(0, "00:00|00:00:00|00:00:00|0|00:00|0 s")]
    [InlineData(59, "00:59|00:00:59|00:00:59|59|00:59|59 s")]
    [InlineData(60, "01:00|00:01:00|00:01:00|1:00|00:00|1m:00s")]
    [InlineData(3599, "59:59|00:59:59|00:59:59|59:59|00:00|59m:59s")]
    [InlineData(3607, "1:00:07|1:00:07|01:00:07|1:00:07|00:00|1h:00m:07s")]
    [InlineData(86399, "23:59:59|23:59:59|23:59:59|23:59:59|00:00|23h:59m:59s")]
    [InlineData(97200, "1 Day 3 Hour|1 Day 3 Hour|1 Days|kept|00:00|27h:00m:00s")]
    public void ARemainingTimeInEveryFormat(long time, string expected)
    {
        // The label starts with a text of its own, so the last row can show that a time of a day
        // or more leaves it untouched.
        var label = new Label("kept", 40);
        TimeManager.ShowTime(label, time);
        Assert.Equal(expected,
            string.Join('|', TimeManager.ShowTime2(time), TimeManager.ShowTime(time), TimeManager.ShowTime3(time), label.Text,
            TimeManager.ShowMinutesTime(time), TimeManager.ToDateTimeString(time)));
    }

    [Fact]
    public void CalendarBoundaries()
    {
        var sunday = new DateTime(2026, 12, 20, 23, 59, 30);
        // Fractions are cut off, 1.9 giving 1, and a moment already past gives 0.
        Assert.Equal([1L, 0], new[] { 1.9, -5 }.Select(seconds => TimeManager.CaculateTime(sunday, sunday.AddSeconds(seconds))));
        Assert.Equal(30, TimeManager.TimeLeftPassTheDay(sunday));
        // A Sunday yields the Monday after it, the 21st, while Wednesday the 16th yields the
        // Monday before it, the 14th.
        Assert.Equal([21, 14], new[] { sunday, sunday.AddDays(-4) }.Select(day => TimeManager.ParseTimeStartWeek(day).Day));
        // Weeks count by their Monday: 3 December falls in the week of 30 November, that month's
        // fifth Monday, hence 5.
        Assert.Equal([5, 1, 2], new[] { 3, 7, 20 }.Select(day => TimeManager.GetWeekNumberOfMonth(new(2026, 12, day))));
        Assert.Equal(new(2028, 2, 29), TimeManager.GetLastDayOfMonth(new(2028, 2, 3, 10, 0, 0)));
    }
}
