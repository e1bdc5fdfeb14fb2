/*
 * Reads one remote value of the game-analytics service into the log. OnStart does so only if
 * isNewUser was set before it ran, and the flag lives in launch state, not in the component.
 */
namespace Zorvane.Shell;

/// <summary>A dormant experiment of the game-analytics service: it runs only for a launch that sets <see cref="isNewUser"/>.</summary>
public sealed class Analytics : Component
{
    private const int MostRetries = 3;

    public static bool isNewUser { get => Launch.State<Statics>().IsNewUser; set => Launch.State<Statics>().IsNewUser = value; }

    protected override void OnCreate()
    {
        if (Singleton.Claim(this))
            Node.Persist();
    }

    protected override void OnStart()
    {
        if (isNewUser)
            Run(ReadExperiment(Outside.Current.GameAnalytics));
    }

    private static IEnumerable<Wait> ReadExperiment(IGameAnalytics service)
    {
        service.RefreshRemoteValues();
        // At most four refreshes with three waits of two seconds between them; a service that is
        // ready after the first refresh costs no wait.
        for (var retry = 0; retry < MostRetries && !service.IsRemoteReady; retry++)
        {
            yield return Wait.Seconds(2);
            service.RefreshRemoteValues();
        }
        if (service.IsRemoteReady)
            Log.Write($"menu : {service.GetRemoteValue("menu", "a")}");
        Store.SetInt("B", 0);
    }

    private sealed class Statics
    {
        public bool IsNewUser;
    }
}
