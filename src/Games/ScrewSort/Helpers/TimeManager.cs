namespace Zorvane.Games.ScrewSort;

/// <summary>Calendar arithmetic in local time, and the ways to write a remaining time of whole seconds.</summary>
internal static class TimeManager
{
    private const long Minute = 60;
    private const long Hour = 3600;
    private const long Day = 86400;
    private const int DaysPerWeek = 7;

    public static DateTime GetCurrentRealTime() => Time.Date;

    /// <summary>Whole seconds, and never less than none.</summary>
    public static long CaculateTime(DateTime oldTime, DateTime newTime) => Math.Max(0, (newTime - oldTime).Ticks / TimeSpan.TicksPerSecond);

    /// <summary>Only the milliseconds beyond the whole seconds.</summary>
    public static int CaculatePing(DateTime oldTime, DateTime newTime) => (newTime - oldTime).Milliseconds;

    public static bool IsPassTheDay(DateTime oldTime, DateTime currentTime) => currentTime.Date > oldTime.Date;

    public static DateTime ParseTimeStartDay(DateTime time) => time.Date;

    /// <summary>The week's Monday. A Sunday belongs to the week that follows it.</summary>
    public static DateTime ParseTimeStartWeek(DateTime time)
    {
        Log.Write($"time.DayOfWeek {time.DayOfWeek}");
        return time.Date.AddDays(DayOfWeek.Monday - time.DayOfWeek);
    }

    public static DateTime GetLastDayOfMonth(DateTime time) => time.Date.AddDays(DateTime.DaysInMonth(time.Year, time.Month) - time.Day);

    public static long TimeLeftPassTheDay(DateTime currentTime) => CaculateTime(currentTime, currentTime.Date.AddDays(1));

    public static DateTime EndOfDay(DateTime param) => param.Date.AddDays(1).AddMilliseconds(-1);

    /// <summary>Weeks begin on Monday, so the days before a month's first Monday go on with the count of the month before.</summary>
    public static int GetWeekNumberOfMonth(DateTime date)
    {
        var monday = date.AddDays(-Maths.Repeat(date.DayOfWeek - DayOfWeek.Monday, DaysPerWeek));
        return (monday.Day - 1) / DaysPerWeek + 1;
    }

    /// <summary>05:07, 1:05:07 or 1 Day 3 Hour.</summary>
    public static string ShowTime2(long remainingTime) => remainingTime switch
    {
        < Hour => MinutesAndSeconds(remainingTime),
        < Day => $"{remainingTime / Hour}:{MinutesAndSeconds(remainingTime)}",
        _ => $"{remainingTime / Day} Day {remainingTime % Day / Hour} Hour",
    };

    /// <summary>00:05:07, 1:05:07 or 1 Day 3 Hour.</summary>
    public static string ShowTime(long remainingTime) => remainingTime < Hour ? ShowTime3(remainingTime) : ShowTime2(remainingTime);

    /// <summary>00:05:07, 01:05:07 or 2 Days.</summary>
    public static string ShowTime3(long remainingTime) =>
        remainingTime < Day ? $"{remainingTime / Hour:D2}:{MinutesAndSeconds(remainingTime)}" : $"{remainingTime / Day} Days";

    /// <summary>45, 5:07 or 1:05:07; from a day up the label is left alone.</summary>
    public static void ShowTime(Label remainingTime_Text, long remainingTime) => remainingTime_Text.Text = remainingTime switch
    {
        < Minute => $"{remainingTime}",
        < Hour => $"{remainingTime / Minute}:{remainingTime % Minute:D2}",
        < Day => ShowTime2(remainingTime),
        _ => remainingTime_Text.Text,
    };

    /// <summary>00:45; from a minute up it reads 00:00.</summary>
    public static string ShowMinutesTime(long remainingTime) => MinutesAndSeconds(remainingTime < Minute ? remainingTime : 0);

    /// <summary>One frame of a countdown that the caller holds. The label is rewritten only as often as it can change.</summary>
    public static void ShowTimeTextOptimal(ref float remainingTime, ref float timer, Label textShow)
    {
        remainingTime -= Time.RealDelta;
        timer += Time.RealDelta;
        if (timer >= (remainingTime > Day ? Hour : 1))
            (textShow.Text, timer) = (ShowTime((long)Math.Max(0, remainingTime)), 0);
    }

    /// <summary>45 s, 5m:07s or 1h:05m:07s.</summary>
    public static string ToDateTimeString(long seconds) => seconds switch
    {
        < Minute => $"{seconds} s",
        < Hour => $"{seconds / Minute}m:{seconds % Minute:D2}s",
        _ => $"{seconds / Hour}h:{seconds % Hour / Minute:D2}m:{seconds % Minute:D2}s",
    };

    private static string MinutesAndSeconds(long seconds) => $"{seconds % Hour / Minute:D2}:{seconds % Minute:D2}";
}
