using System;
using System.Globalization;
using System.IO;
using Torvane.Engine.Animation;
using Torvane.Engine.Audio;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Input;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Engine.Ui.Layouts;
using Torvane.Engine.Ui.Pointing;

namespace Torvane.Engine.Hosting;

/// <summary>The life of the game, driven by a host: launch, frames, focus and pause, shutdown.</summary>
public static class GameLoop
{
    private static SceneObject? _foreground;

    /// <summary>Raised at shutdown after the last object is gone, for services that hold files or threads.</summary>
    public static event Action? ShuttingDown;

    /// <summary>Whether something outside the game has the screen; see <see cref="HoldFor"/>.</summary>
    public static bool IsHolding => _foreground is { ActiveInHierarchy: true };

    /// <summary>Opens the home folder, runs the load-time hooks and queues scene 0.</summary>
    /// <exception cref="LaunchException">The home folder cannot be used.</exception>
    public static void Launch(GameDefinition game, LaunchOptions options)
    {
        App.UserLocale = SystemLocale.Read();
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        (App.Clock, App.IsDebug) = (options.Clock, options.Debug);
        Rng.Seed(options.Seed);
        MainThread.Claim();

        HomeFolder.Open(options.Home);
        options.HomeTaken?.Invoke();
        Log.Open(Path.Combine(HomeFolder.Logs, "torvane.log"));
        HomeFolder.SweepEmptyCopies();
        UserSettings.Load();
        Preferences.Load();

        Controls.TapBlocker = PointerRouter.IsOverControl;
        Controls.PressReach = PointerRouter.Reach;
        Controls.ScreenNoter = ClickGuard.NoteRead;
        SceneLoader.Install(game.Scenes);
        foreach (var hook in game.LoadHooks)
            Log.Guard(hook);
        SceneLoader.Load(0);
    }

    /// <summary>Runs one game frame. A host that is behind passes no <paramref name="draw"/>.</summary>
    public static void RunFrame(Action? draw)
    {
        GameTime.BeginFrame(frozen: IsHolding);
        Controls.BeginFrame();
        if (!IsHolding)
            SceneLoader.Advance();

        Steps.RunStarts();
        while (GameTime.TakePhysicsStep())
            RunPhysicsStep();
        PhysicsWorld.Interpolate(GameTime.StepFraction);

        Steps.RunStarts();
        PointerRouter.Route();
        CancelRouter.Route();
        Steps.Frame.Run();
        MainThread.RunPosted();
        RoutineScheduler.Resume(WaitKind.Frame);
        Tween.AdvanceAll();

        Steps.RunStarts();
        Steps.LateFrame.Run();
        SoundSource.AdvanceAll();
        Graveyard.Sweep();
        Visibility.Update();

        UiLayoutPass.RunAll();
        if (draw is not null)
        {
            Log.Guard(draw);
            App.DrawnFrames++;
        }

        RoutineScheduler.Resume(WaitKind.FrameEnd);
        Graveyard.Sweep();
    }

    /// <summary>
    /// Holds the game for as long as an object stays active: scaled time stops, and only that object's tree takes
    /// steps and resumes routines. This is how a full-screen ad or a system dialog stands in front of the game.
    /// </summary>
    public static void HoldFor(SceneObject foreground) => _foreground = foreground;

    public static bool IsHeld(SceneObject candidate) => IsHolding && !candidate.IsWithin(_foreground!);

    public static void SetFocused(bool focused)
    {
        if (focused == App.IsFocused)
            return;
        App.IsFocused = focused;
        SceneTree.Broadcast(focused ? Callback.FocusGained : Callback.FocusLost);
    }

    public static void SetPaused(bool paused)
    {
        if (paused == App.IsPaused)
            return;
        App.IsPaused = paused;
        SoundListener.TuneSpeakers();
        SceneTree.Broadcast(paused ? Callback.Paused : Callback.Resumed);
        Preferences.Flush();
    }

    public static void Shutdown()
    {
        SceneTree.Broadcast(Callback.Quit);
        SceneTree.Clear(keptToo: true);
        Log.Guard(ShuttingDown);
        Preferences.Flush();
        Log.Close();
        HomeFolder.Close();
    }

    private static void RunPhysicsStep()
    {
        GameTime.InPhysicsStep = true;
        PhysicsWorld.BeginStep();
        Steps.Physics.Run();
        PhysicsWorld.Step(GameTime.PhysicsStep);
        RoutineScheduler.Resume(WaitKind.PhysicsStep);
        GameTime.InPhysicsStep = false;
    }
}
