/*
 * Builds a red RoadArch frame without a trigger, so cars pass under it unnoticed, and gives its
 * text to the component that updates the time.
 */
using System.Numerics;
using Torvane.Content.Theme;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Scenes;
using Torvane.Game.World.Decor;

namespace Torvane.Content.Levels.Props;

/// <summary>A gantry over the road of a bomb level that repeats the countdown.</summary>
internal static class TimerBanner
{
    public static Template Template { get; } = new("TimerBanner", Build);

    private static Mesh Arch => field ??= RoadArch.Frame(Palette.Red).Build("TimerBanner");

    private static SceneObject Build()
    {
        var banner = new SceneObject("TimerBanner").With(new MeshRenderer { Mesh = Arch });
        // At z = -0.7 the text clears the board's face at -0.5 and its lit edges at -0.6.
        var text = banner.AddChild("Time", new Vector3(0f, RoadArch.BoardY, -0.7f))
            .Add(new TextMesh { Text = "HURRY", Size = 2.2f });
        return banner.With(new BannerDecorTimeUpdater { Text = text });
    }
}
