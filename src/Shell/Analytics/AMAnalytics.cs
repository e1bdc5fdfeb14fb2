namespace Zorvane.Shell;

/// <summary>The facade for single events. Each is sent at once.</summary>
public sealed class AMAnalytics : Component
{
    public static AMAnalytics? inst => Singleton.Of<AMAnalytics>();

    public void ReportEvent(string eventName, string key, string value)
    {
        Log.Write($"{eventName}  {key} {value}");
        Send(eventName, (key, value));
    }

    public void ReportEvent(string eventName) => Send(eventName);

    /// <summary>The information travels in the parameter's name; its value is only this object.</summary>
    public void ReportEvent(string eventName, string key) => Send(eventName, (key, Node));

    public void ResumeSession() => Outside.Current.EventAnalytics.ResumeSession();

    protected override void OnCreate() => Singleton.Claim(this);

    private static void Send(string eventName, params IReadOnlyList<(string, object)> parameters)
    {
        Outside.Current.EventAnalytics.Report(eventName, parameters);
        Outside.Current.EventAnalytics.Flush();
    }
}
