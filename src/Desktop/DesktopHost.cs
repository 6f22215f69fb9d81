using Vexmoor.Game;

namespace Vexmoor.Desktop;

/// <summary>Runs a game in a window, with the system's clock, sound device and clipboard.</summary>
public static class DesktopHost
{
    /// <summary>The log line by which scripts know that the window is up.</summary>
    public const string FirstFrameNote = "Drew the first frame.";

    /// <summary>While minimised the game runs a frame this often, so that its clock ticks and its saves are written.</summary>
    private static readonly TimeSpan MinimisedFrame = TimeSpan.FromSeconds(0.5);

    /// <summary>Quitting saves and uploads. The file is safe either way, so a slow server gets no longer than this.</summary>
    private static readonly TimeSpan LastUploadGrace = TimeSpan.FromSeconds(1);

    /// <summary>Returns when the game has ended.</summary>
    /// <exception cref="LaunchException">The game could not start, or could not go on.</exception>
    public static void Run(IReadOnlyList<SceneDefinition> scenes, CommandLine commandLine)
    {
        foreach (var art in scenes[0].ReadAhead) art.ReadAhead();
        var settings = LoadSettings(commandLine.SettingsFile);
        using var signals = new QuitSignals();
        using var profileLock = ProfileLock.Take(commandLine.ProfileFolder);
        GameWindow.StartVideo();
        using var speakers = SdlAudioDevice.Open();

        // The first scene is built while the window opens: neither needs the other before the first frame. The thread
        // ends with the start, so that no other work finds the game current on it.
        var starting = new TaskCompletionSource<Runtime>();
        var pacer = new FramePacer();
        var startTime = DateTime.Now;
        new Thread(() => BuildBeside(starting, () => Start(scenes, commandLine, settings, speakers, startTime)))
        {
            Name = "Start",
        }.Start();
        using var window = OpenWindow(commandLine.Size, starting.Task);
        using var runtime = starting.Task.GetAwaiter().GetResult();
        runtime.MakeCurrent();
        Log.Info($"Started with seed {runtime.Options.Seed}, {window.DrawingMethod}, sound {(speakers is null ? "off" : "on")}.");
        window.PaintAhead(runtime);

        // The game's clock is its start time plus the real time counted since, so the first frame counts the start.
        runtime.Frame(pacer.TakeElapsed());
        window.Draw(runtime);
        Log.Info(FirstFrameNote);

        try
        {
            Play(runtime, window, speakers, signals, pacer);

            // As the next frame would read it. It differs only when the system's clock was set while the game ran.
            var offset = SteadyClock.Now.AddSeconds(pacer.SinceLastFrame) - DateTime.Now;
            Log.Info($"The game's clock was {offset.TotalSeconds:0.000} s off the system's.");
        }
        catch (Exception fault)
        {
            // Left uncaught it would end the process on the spot, with nothing saved and nothing in the log.
            Log.Fault(fault);
            throw new LaunchException($"stopped by a fault; see logs/{LogFile.Name} in {commandLine.ProfileFolder}.");
        }
        finally
        {
            runtime.Shutdown();
        }

        runtime.FinishRequests(LastUploadGrace);
        Log.Info("Closed.");
    }

    private static Runtime Start(
        IReadOnlyList<SceneDefinition> scenes,
        CommandLine commandLine,
        AppSettings settings,
        SdlAudioDevice? speakers,
        DateTime startTime)
    {
        var runtime = new Runtime(new RuntimeOptions
        {
            Scenes = scenes,
            ProfileFolder = commandLine.ProfileFolder,
            StartTime = startTime,
            Seed = commandLine.Seed ?? Random.Shared.Next(),
            Launch = commandLine.Launch,
        });
        runtime.Log.Written += LogFile.Write;
        runtime.Provide(settings);
        runtime.Provide(NetworkTest(commandLine, settings));
        runtime.Provide<IClipboard>(new SystemShell());
        runtime.Provide<ILinkOpener>(new SystemShell());
        if (speakers is not null) runtime.Provide<IAudioDevice>(speakers);

        SceneLoader.Loaded.Subscribe(scene => Log.Info($"Opened {scene}."));
        runtime.Start();
        return runtime;
    }

    private static void BuildBeside(TaskCompletionSource<Runtime> starting, Func<Runtime> start)
    {
        try
        {
            starting.SetResult(start());
        }
        catch (Exception fault)
        {
            starting.SetException(fault);
        }
    }

    /// <summary>A window that cannot open ends the game that was starting beside it.</summary>
    private static GameWindow OpenWindow(WindowSize? size, Task<Runtime> starting)
    {
        try
        {
            return new GameWindow(size);
        }
        catch (LaunchException)
        {
            if (starting.Wait(LastUploadGrace) && starting.Result is var runtime)
            {
                runtime.MakeCurrent();
                runtime.Dispose();
            }

            throw;
        }
    }

    private static AppSettings LoadSettings(string? overlayFile)
    {
        try
        {
            return AppSettings.Load(overlayFile);
        }
        catch (SettingsException failure)
        {
            throw LaunchException.Misuse(failure.Message);
        }
    }

    private static Network NetworkTest(CommandLine commandLine, AppSettings settings)
    {
        if (commandLine.Launch.Offline) return Network.Offline;

        // With no server set up, a pulled cable must not put up the "no connection" panels.
        return settings.UsesNetwork ? Network.FromSystem() : Network.Online;
    }

    private static void Play(Runtime runtime, GameWindow window, SdlAudioDevice? speakers, QuitSignals signals, FramePacer pacer)
    {
        while (!window.IsCloseRequested && !signals.WasRaised && !runtime.IsQuitRequested)
        {
            window.DeliverEvents(runtime);
            speakers?.IsMuted = runtime.IsMinimised;
            runtime.Frame(pacer.TakeElapsed());
            if (runtime.IsMinimised)
            {
                GameWindow.WaitForEvent(MinimisedFrame);
            }
            else
            {
                window.Draw(runtime);
                pacer.WaitForNextFrame();
            }
        }

        if (WindowLoss.IsGone) Log.Warning(WindowLoss.Account);
    }
}
