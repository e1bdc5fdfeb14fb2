namespace Zorvane.Games.Hexagon;

internal static class CExtension
{
    /// <summary>A node without a label is left alone.</summary>
    public static void SetText(this Node obj, string value) => obj.Get<Label>()?.SetText(value);

    public static void SetText(this Label label, string value) => label.Text = value;

    public static void SetTimeText(this Label label, string preFix, int time) => label.Text = preFix + TimeText(time, hours: false);

    /// <summary>Two digits for each part of a duration. What is not shown is dropped, not carried over.</summary>
    public static string TimeText(int time, bool hours = true, bool seconds = true)
    {
        var span = TimeSpan.FromSeconds(time);
        return (hours ? $"{span.Hours:D2}:" : "") + $"{span.Minutes:D2}" + (seconds ? $":{span.Seconds:D2}" : "");
    }
}
