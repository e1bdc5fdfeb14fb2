/*
 * Wires up the local services for one launch and gives them their shared settings, record, screens
 * and clock. The services hold on to this object and reach the others' shared parts through it,
 * and their delayed replies go through Answer, which uses the configured delay only when none is
 * given: an explicit 0 stays 0.
 */
namespace Zorvane.Services;

/// <summary>Everything outside the app, as one launch sees it. Each service is an interface with a local stand-in behind it.</summary>
public sealed class Outside
{
    /// <summary>
    /// Carries the timers behind Answer, so replies depend on this component running.
    /// </summary>
    private readonly Component mainLoop = Scenes.Stage.System.Child("Stand-ins").Add(new Hooks());

    /// <summary>
    /// Settings and Screens are assigned first because the services below receive this object while
    /// it is still being built. Launch.Current must exist by then, as LocalConsent reads its saves
    /// on creation.
    /// </summary>
    public Outside(ServiceSettings settings, IServiceScreens screens)
    {
        (Settings, Screens) = (settings, screens);
        var analytics = new RecordingAnalytics(Record, settings.Analytics);
        (EventAnalytics, Attribution, AppAnalytics, GameAnalytics) = (analytics, analytics, analytics, analytics);
        Mediation = new LocalMediation(new AdDesk(this, Receivers.Mediation, settings.Mediation));
        SecondNetwork = new LocalSecondNetwork(new AdDesk(this, Receivers.SecondNetwork, settings.SecondNetwork));
        RemoteConfig = new LocalRemoteConfig(this);
        Consent = new LocalConsent(this);
        Review = new LocalReview(this);
        Activity = new LocalActivity(this);
        Downloads = new LocalDownloads(this);
        var motor = new RecordingMotor(Record);
        (Vibrator, Haptics) = (motor, motor);
    }

    public static Outside Current => Launch.Service<Outside>();

    public ServiceSettings Settings { get; }
    public ServiceRecord Record { get; } = new();

    public IEventAnalytics EventAnalytics { get; }
    public IAttribution Attribution { get; }
    public IAppAnalytics AppAnalytics { get; }
    public IGameAnalytics GameAnalytics { get; }
    public IMediationNetwork Mediation { get; }
    public ISecondNetwork SecondNetwork { get; }
    public IRemoteConfig RemoteConfig { get; }
    public IConsentPlatform Consent { get; }
    public IReviewService Review { get; }
    public IAppActivity Activity { get; }
    public IDownloads Downloads { get; }
    public IVibrator Vibrator { get; }
    public IHaptics Haptics { get; }

    internal IServiceScreens Screens { get; }

    /// <summary>A stand-in answers on a later frame, never inside the call.</summary>
    internal void Answer(Action answer, float? delay = null) => mainLoop.After(delay ?? Settings.AnswerDelay, answer);
}
