using System;
using System.Runtime.InteropServices;
using Torvane.Desktop.Audio;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;

namespace Torvane.Desktop.Windowing;

/// <summary>Runs the game in a window, in real time, until the player or the system closes it.</summary>
public static class DesktopHost
{
    /// <exception cref="LaunchException">There is no usable home folder or display.</exception>
    public static void Run(GameDefinition game, LaunchOptions options)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);

        GameLoop.Launch(game, options with { HomeTaken = StartupCompilation.Begin });
        using var window = GameWindow.Open();
        using var speakers = Speakers.Open();
        var input = new WindowInput();
        var pacer = new FramePacer();
        var draw = DrawAndLogScenes(window);
        while (!App.IsQuitRequested && !window.IsClosing)
        {
            var frames = pacer.WaitForFrames();
            window.PollEvents();
            input.Forward(window.Area);
            GameLoop.SetFocused(window.IsFocused);
            GameLoop.SetPaused(window.IsMinimized);
            if (App.IsPaused && !App.RunInBackground)
                continue;

            for (var frame = 1; frame <= frames; frame++)
                GameLoop.RunFrame(frame == frames && !App.IsPaused && pacer.TakePicture() ? draw : null);
        }

        GameLoop.Shutdown();
        // The runtime writes the note at the latest when the process ends.
        StartupCompilation.End();
    }

    private static Action DrawAndLogScenes(GameWindow window)
    {
        var shown = "";
        return () =>
        {
            window.Draw();
            if (shown == SceneLoader.ActiveName)
                return;
            // Before the line: whoever watches the log for it may end the game the moment that it appears.
            if (SceneLoader.ActiveIndex != 0)
                StartupCompilation.End();
            Log.Info($"On screen: {shown = SceneLoader.ActiveName}");
        };
    }

    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = !App.IsQuitRequested;
        App.Quit();
    }
}
