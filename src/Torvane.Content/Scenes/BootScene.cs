/*
 * Puts together the objects of the first scene. The title screen hands out its progress display,
 * which the loader's MainMenuLoader receives along with the start-up components it works with.
 * Services, sounds and reflections are separate objects beside them.
 */
using System.Collections.Generic;
using Torvane.Content.Maps;
using Torvane.Content.Screens.Boot;
using Torvane.Content.Screens.Debugging;
using Torvane.Content.Sounds;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Boot;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Foundation.NativeBridge;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Foundation.Utilities;
using Torvane.Game.Menus.StartUp;
using Torvane.Game.Services.Consent;
using Torvane.Game.Tourneys.Opponents;

namespace Torvane.Content.Scenes;

/// <summary>The first scene: the title, the loader, and the services that stay for the whole process.</summary>
internal static class BootScene
{
    /// <summary>
    /// There is no yield here, so the whole scene is built at the call and not as the result is
    /// walked.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        var screen = TitleScreen.Build(out var progress);
        var loader = new SceneObject("Loader").With(new TargetFramerateSetter(), new VersionControl());
        // The initialiser runs before the outer Add, so the three helpers are on the loader before
        // MainMenuLoader joins them.
        loader.Add(new MainMenuLoader
        {
            Progresses = [progress],
            ShaderLoader = loader.Add(new ShaderLoader { WarmUp = SoundRack.WarmUp }),
            GdprInitor = loader.Add(new GDPRInitor()),
            ZorpInitializer = loader.Add(new ZorpInitializer()),
        });

        // Outside debug these two are not even built.
        SceneObject[] debugOnly = App.IsDebug ? [FrameRateReadout.Build(), DebugScreen.Build()] : [];
        return
        [
            .. debugOnly,
            Service<MainThreadAction>(),
            Service<Vibration>(),
            Service<SoundSilencer>(),
            Service<iOSPluginCallback>(),
            Service<MainMenuStartUp>(),
            Service<TournamentRivalsCollector>(),
            SoundRack.Cues(),
            Reflections(),
            screen,
            loader,
        ];
    }

    /// <summary>
    /// One cubemap for each setting, held together by a single component.
    /// </summary>
    private static SceneObject Reflections() => new SceneObject(nameof(CubemapContainer)).With(new CubemapContainer
    {
        Menu = Cubemaps.Menu,
        Desert = Cubemaps.Desert,
        City = Cubemaps.City,
        Cyber = Cubemaps.Cyber,
    });

    // Each on an object of its own, because each keeps its object across scenes.
    private static SceneObject Service<T>() where T : Component, new() => new SceneObject(typeof(T).Name).With(new T());
}
