using System.Diagnostics;
using Zorvane.Services;
using Zorvane.Shell;
using static SDL.SDL3;

namespace Zorvane.Desktop;

/// <summary>Runs a launch in a window, keeping the simulated clock in step with the real one.</summary>
internal static class Host
{
    private const int MostFramesToCatchUp = 4;

    /// <summary>The windowing layer does not tell a card's memory; any that draws through OpenGL today has this much.</summary>
    private const int AssumedGraphicsMegabytes = 2048;

    /// <summary>Ends early, in good order, if <paramref name="closing"/> is asked for at any moment of start-up.</summary>
    public static void Run(DataFolder folder, SceneDefinition? firstScene, Closing closing)
    {
        _ = Task.Run(Renderer.WarmUp);
        _ = Task.Run(Rehearse);
        using var window = Window.Open();
        closing.OnAsked = EventPump.Wake;
        if (closing.Asked)
            return;
        var launch = Launcher.Start(new LaunchOptions
        {
            Files = folder.Files,
            Seed = Environment.TickCount,
            StartedAt = DateTime.Now,
            DisplayRate = window.RefreshRate > 110 ? 120 : 60,
            Device = new DeviceFacts
            {
                MemoryMegabytes = SDL_GetSystemRAM(),
                ProcessorCount = Environment.ProcessorCount,
                GraphicsMemoryMegabytes = window.IsAccelerated ? AssumedGraphicsMegabytes : 0,
            },
            OnFault = folder.LogFault,
            BetweenGroups = NativeHeap.GiveBack,
            LogsNotes = false,
            OnLog = Console.Error.WriteLine,
            OnDataTrouble = folder.LogDataTrouble,
            OnOpenLink = link => SDL_OpenURL(link.AbsoluteUri),
        }, firstScene: firstScene);

        // From here the launch is disposed on the way out, which writes the store, however early the end was asked for. The
        // first frame and its picture take the longest of start-up, so a request is looked at between them as well: a signal
        // by its flag, and the window's close by the events that came meanwhile, which the pump answers as it always does.
        var events = new EventPump(launch, window, closing);
        Speaker? speaker = null;
        IReadOnlyList<string> calls;
        try
        {
            if (!closing.Asked)
                launch.Step();
            if (!closing.Asked)
                events.Pump();
            if (!launch.QuitRequested && !closing.Asked)
            {
                window.Present(launch.Renderer);
                window.ShowWaitingFrame();
                window.SetIcon(launch.Renderer.Rasterise(HubArt.AppIcon, 128));
                speaker = new Speaker(launch.Mixer);
                Loop(launch, window, events, speaker, closing);
            }
        }
        finally
        {
            // The progress first: letting go of the sound device waits for its thread, and the window outlives the drawing.
            closing.Begin();
            calls = [.. Outside.Current.Record.Calls.Select(call => $"{call.Time:F2}\t{call}")];
            launch.Dispose();
            speaker?.Dispose();
        }
        folder.Write("events.log", calls);
    }

    /// <summary>While the window opens, a scratch launch on another thread gets the code of the first frame loaded and compiled.</summary>
    private static void Rehearse()
    {
        using var rehearsal = Launcher.Start(new LaunchOptions());
        rehearsal.Step();
        rehearsal.Renderer.Capture(54).Dispose();
    }

    private static void Loop(Launch launch, Window window, EventPump events, Speaker speaker, Closing closing)
    {
        var watch = Stopwatch.StartNew();
        var simulated = 0.0;
        while (true)
        {
            // A quit is answered before the frame: one more update and picture would only hold up the end.
            events.Pump();
            if (launch.QuitRequested || closing.Asked)
                return;
            var (now, frame) = (watch.Elapsed.TotalSeconds, 1.0 / launch.Clock.Rate);

            // Half a frame of slack: a display that runs at about the frame rate then gets exactly one step for each picture.
            if (simulated > now + frame / 2)
            {
                window.ShowWaitingFrame();
                SDL_DelayPrecise((ulong)((simulated - now) * 1e9));
                continue;
            }

            simulated = Math.Max(simulated, now - MostFramesToCatchUp * frame);
            do
            {
                launch.Step();
                simulated += launch.Clock.FrameDuration;
            }
            while (simulated < now - frame / 2);
            speaker.Feed();
            window.Present(launch.Renderer);
        }
    }
}
