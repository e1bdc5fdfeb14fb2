namespace Zorvane.Drive;

/// <summary>
/// Runs the real app on the simulated clock, and plays it through the pointer. An exception from a component ends the play.
/// </summary>
public sealed class Player : IPlayer, IDisposable
{
    /// <summary>By then every stand-in has started, and the remote values are in.</summary>
    private const float StartUpSeconds = 7;

    /// <summary>Interruptions are closed with a finger that no play uses, so that a drag is not disturbed.</summary>
    private const int SpareFinger = 9;

    private readonly PlayerOptions options;
    private readonly UnsteadyHand? unsteady;
    private readonly Dictionary<int, (Vector2 Meant, Vector2 Actual)> fingers = [];

    public Player(PlayerOptions? options = null)
    {
        this.options = options ??= new();
        Files = options.Files ?? new MemoryFiles();
        unsteady = options.Jitter is { } seed ? new UnsteadyHand(seed) : null;
        Launch = Start();
    }

    public Launch Launch { get; private set; }
    public IDataFiles Files { get; }
    public ServiceRecord Record => Outside.Current.Record;
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>A patient player sits through interstitials and ad countdowns, and declines the review dialog, unasked.</summary>
    public bool IsPatient { get; set; } = true;

    /// <summary>Runs each frame, for tools that measure or record them.</summary>
    public Action<Launch> RunFrame { get; set; } = launch => launch.Step();

    public Action<string>? OnShot { get; set; }

    public static Game FindGame(string id) =>
        Catalogue.Games.FirstOrDefault(game => game.Id == id) ?? throw new PlayException($"There is no game \"{id}\".");

    /// <summary>A new player who has come through the start-up to this level.</summary>
    public static Player Playing(string id, int level = 1, PlayerOptions? options = null)
    {
        var player = new Player(options);
        player.Open(id, level);
        return player;
    }

    /// <summary>Answers the consent form and the age gate if they come, and waits in the hub until the services are up.</summary>
    public void ReachHub()
    {
        Step();
        while (Scenes.Active.Name == SplashScene.Name || Launch.Clock.Uptime < StartUpSeconds)
        {
            Pass(0.5f);
            if (new[] { "Accept all", "Accept" }.FirstOrDefault(name => Sight.ButtonsNamed(name).Any(Sight.IsReachable)) is { } answer)
                Click(answer);
            if (Launch.Clock.Uptime > 10 * StartUpSeconds && Scenes.Active.Name == SplashScene.Name)
                throw new PlayException("The start-up never reached the hub.");
        }
    }

    /// <summary>Opens the game as the hub would; without a level, wherever its stored progress stands, at its first screen.</summary>
    public void Open(string id, int? level = null)
    {
        var game = FindGame(id);
        ReachHub();
        if (Scenes.Active.Name != HubScene.Name)
            OpenScene(HubScene.Name);
        if (level is { } number)
            game.Walkthrough.Prepare(number);

        BigBanner.instance?.bannerBigBannerShow();
        Scenes.Stage.Load(Catalogue.Scenes.First(scene => scene.Group == id));
        Pass(0.1f);
        if (level is not null)
            game.Walkthrough.Enter(this, level.Value);
    }

    public void OpenScene(string name)
    {
        ReachHub();
        Scenes.Stage.Load(Scenes.Stage.Find(name) ?? throw new PlayException($"There is no scene \"{name}\"."));
        Pass(0.1f);
    }

    /// <summary>Plays the level on the screen until the game shows that it is won.</summary>
    public void Solve()
    {
        var game = Game.Current ?? throw new PlayException("No game is open.");
        WaitUntil(() => !Scenes.Stage.IsChanging, 30, "The scene did not finish loading.");
        try
        {
            game.Walkthrough.Solve(this);
        }
        catch (NullReferenceException)
        {
            // A menu or a loading screen holds none of the pieces that a solution plays with.
            throw new PlayException($"No level of {game.Id} is on the screen: open it with a level number.");
        }
        WaitUntil(() => Time.Frame % 4 == 0 && game.Walkthrough.IsWon, 30, "The game did not show its win screen.");
    }

    /// <summary>Presses Home until the hub is back.</summary>
    public void GoHome()
    {
        for (var presses = 0; Scenes.Active.Name != HubScene.Name; presses++)
        {
            Click(presses < 5 ? "Home" : throw new PlayException("Home does not lead to the hub."));
            Pass(3);
        }
    }

    public void Relaunch()
    {
        EndLaunch();
        fingers.Clear();
        Launch = Start();
    }

    /// <summary>Plays on for so long, and gives what was heard as the mix at <see cref="Synth.SampleRate"/>.</summary>
    public float[] Listen(float seconds)
    {
        var (samples, mixer, mixed) = (new float[(int)(seconds * Synth.SampleRate)], Launch.Mixer, 0);
        mixer.IsHeard = true;
        for (var time = 0.0; mixed < samples.Length;)
        {
            Step();
            var upTo = Math.Min(samples.Length, (int)((time += Launch.Clock.FrameDuration) * Synth.SampleRate));
            mixer.Mix(samples.AsSpan(mixed..upTo), waitForClips: true);
            mixed = upTo;
        }
        mixer.IsHeard = false;
        return samples;
    }

    public void Step()
    {
        RunFrame(Launch);
        if (IsPatient)
            SeeOffInterruptions();
    }

    public void Wait(float seconds) => Pass(seconds + (unsteady?.ExtraFrames() ?? 0) / (float)Launch.Clock.Rate);

    public void WaitUntil(Func<bool> condition, float seconds = 20) => WaitUntil(condition, seconds, $"Waited {seconds} s in vain.");

    public void Press(Vector2 at, int finger = 0)
    {
        while (IsPatient && fingers.Count == 0 && (AdsTimer.timeCompleted || UserInactivityChecker.instance is { AdShowing: true }))
            WaitUntil(() => !AdsTimer.timeCompleted && UserInactivityChecker.instance is not { AdShowing: true });
        fingers[finger] = (at, at + (unsteady?.Land() ?? default));
        Launch.Input.Press(finger, fingers[finger].Actual);
        Step();
    }

    public void Move(Vector2 to, int finger = 0)
    {
        if (fingers.TryGetValue(finger, out var last))
        {
            fingers[finger] = (to, to + (unsteady?.Drift(Vector2.Distance(last.Meant, to)) ?? default));
            Launch.Input.Move(finger, fingers[finger].Actual);
        }
        Step();
    }

    public void Release(int finger = 0)
    {
        if (fingers.Remove(finger, out var last))
            Launch.Input.Release(finger, last.Actual);
        Step();
    }

    public void Glide(float seconds, IReadOnlyList<Vector2> path, int finger = 0)
    {
        Vector2[] points = [.. path];
        var (length, frames) = (Geometry.Length(points), Math.Max(1, (int)MathF.Round(seconds * Launch.Clock.Rate)));
        for (var frame = 1; frame <= frames; frame++)
            Move(Geometry.Along(points, length * frame / frames), finger);
    }

    public void Click(string name)
    {
        // A button that is still springing in is waited for, as a person would.
        Button? Reachable() => Sight.ButtonsNamed(name).FirstOrDefault(button => Sight.IsReachable(button) && !IsMoving(button.Node));
        for (var deadline = Launch.Clock.RealNow + 1; Reachable() is null && Launch.Clock.RealNow < deadline && !Launch.Frozen;)
            Step();
        var button = Sight.ButtonsNamed(name).FirstOrDefault(Sight.IsReachable) ?? throw new PlayException(
            Sight.ButtonsNamed(name).FirstOrDefault() is { } covered
                ? $"The button \"{name}\" is covered by {Interface.HitAt(Interface.CentreOf(covered.Node))}."
                : $"There is no button \"{name}\" on the screen.");
        this.Tap(button.Node);
        Step();
    }

    public bool Sees(string name) => Sight.Labels.Any(label => label.Text == name) || Sight.ButtonsNamed(name).Any();

    public void PressKey(string key)
    {
        Launch.Input.PressKey(key.Length == 1 ? key.ToUpperInvariant() : key);
        Launch.Input.Type(key switch { [_] => key, "Space" => " ", _ => "" });
        Step();
    }

    public void WatchVideo()
    {
        WaitUntil(() => Launch.Frozen, 2, "No video was shown.");
        SitThroughAd();
        Pass(0.3f);
    }

    public void Shot(string name) => OnShot?.Invoke(name);

    /// <exception cref="PlayException">The launch ended with progress that could not be saved.</exception>
    public void Dispose() => EndLaunch();

    private static bool IsMoving(Node? node) => node is not null && (node.IsTweening() || IsMoving(node.Parent));

    /// <summary>A play whose progress could not be kept has failed, however well it went, as the player would have lost it.</summary>
    private void EndLaunch()
    {
        Launch.Dispose();
        if (!Launch.Saves.HasUnwritten && !Launch.Saves.HasRefusedChanges)
            return;
        var why = Launch.Saves.Troubles.LastOrDefault(trouble => trouble.Kind == DataTroubleKind.Unsaved) is { } unsaved
            ? $"{unsaved.File}: {unsaved.Detail}"
            : Launch.Saves.Troubles.FirstOrDefault(trouble => trouble.Kind == DataTroubleKind.Refused) is { } refused
            ? $"{refused.File} cannot be read: {refused.Detail}"
            : "a write did not finish";
        throw new PlayException($"The progress of the play could not be saved in {Files.Location} ({why}).");
    }

    private Launch Start()
    {
        var launch = new LaunchOptions
        {
            Files = Files,
            Seed = options.Seed,
            DisplayRate = options.Fps,
            OnOpenLink = OpenedLinks.Add,
            BetweenGroups = options.BetweenGroups,
            OnFault = options.OnFault,
            OnDataTrouble = options.OnDataTrouble,
        };
        return Launcher.Start(
            options.StartedAt is { } date ? launch with { StartedAt = date } : launch,
            options.Settings ?? ServiceSettings.Read(Files, Console.Error.WriteLine));
    }

    private void Pass(float seconds)
    {
        for (var left = (double)seconds; left > 1e-5; left -= Launch.Clock.FrameDuration)
            Step();
    }

    private void WaitUntil(Func<bool> condition, float seconds, string complaint)
    {
        for (var left = (double)seconds; !condition(); left -= Launch.Clock.FrameDuration)
        {
            if (left <= 0)
                throw new PlayException(complaint);
            Step();
        }
    }

    private void SeeOffInterruptions()
    {
        var system = Launch.Stage.System.Children;
        if (Launch.Frozen && Scenes.Find<FullScreenAd>() is { IsVideo: false })
            SitThroughAd();
        else if (!Launch.Frozen && system.Any(node => node.Name == ServiceScreens.ReviewTitle))
            Dismiss("Not now");
    }

    private void SitThroughAd()
    {
        for (var ad = Scenes.Find<FullScreenAd>()!; !ad.IsOver;)
            RunFrame(Launch);
        Dismiss(FullScreenAd.CloseName);
    }

    private void Dismiss(string name)
    {
        while (Scenes.Find(name) is { } button && button.IsWithin(Launch.Stage.System)
            && (name == FullScreenAd.CloseName || !Launch.Frozen))
        {
            Launch.Input.Press(SpareFinger, Interface.CentreOf(button));
            Launch.Input.Release(SpareFinger, Interface.CentreOf(button));
            RunFrame(Launch);
            RunFrame(Launch);
        }
    }
}
