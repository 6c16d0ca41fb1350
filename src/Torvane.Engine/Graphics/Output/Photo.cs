using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics.Lighting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;

namespace Torvane.Engine.Graphics.Output;

/// <summary>A picture of objects that are in no scene, such as a car's icon or a view for a loading screen.</summary>
public sealed class Photo
{
    private const float NearPlane = 0.5f;
    private const float FarPlane = 800f;

    private static readonly Queue<(Photo, Texture)> Waiting = [];

    /// <summary>
    /// Builds the objects, which are never spawned. Without a sun among them, a studio light is used.
    /// </summary>
    public required Func<SceneObject> Subject { get; init; }

    public required Vector3 From { get; init; }

    public required Vector3 LookAt { get; init; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; init; } = 30f;

    /// <summary>Without a sky, the picture's background is clear.</summary>
    public Atmosphere Atmosphere { get; init; } = new();

    /// <summary>Whether any photo has been taken but not drawn yet.</summary>
    public static bool AreWaiting => Waiting.Count > 0;

    /// <summary>For the renderer: lists the next waiting photo, and gives the texture that it belongs in.</summary>
    public static Texture? ListNext(DrawList list)
    {
        if (!Waiting.TryDequeue(out var next))
            return null;
        var (photo, film) = next;
        var aim = Quaternion.LookRotation(photo.LookAt - photo.From);
        var view = new Viewpoint(
            photo.From, aim, photo.FieldOfView, film.Width / (float)film.Height, NearPlane, FarPlane);
        List<Drawable> drawables = [StudioLight(aim)];
        Collect(photo.Subject(), drawables);
        list.Fill(view, photo.Atmosphere, drawables);
        return film;
    }

    /// <summary>A texture that is clear at first; a host with a window fills it over the next few frames.</summary>
    public Texture Take(int width, int height)
    {
        var film = new Texture("Photo", width, height);
        Waiting.Enqueue((this, film));
        return film;
    }

    private static Light StudioLight(Quaternion aim) =>
        new SceneObject("Studio light") { Rotation = aim * Quaternion.Euler(35f, 35f, 0f) }
            .Add(new Light { Intensity = 0.6f, CastsShadows = false });

    private static void Collect(SceneObject from, List<Drawable> drawables)
    {
        drawables.AddRange(from.Components.OfType<Drawable>().Where(drawable => drawable.Enabled));
        foreach (var child in from.Children.Where(child => child.ActiveSelf))
            Collect(child, drawables);
    }
}
