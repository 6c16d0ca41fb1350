/*
 * Makes the templates for a balloon, an airship and a file of flying cars, which MapDecor places
 * along the maps. Drifting turns a model method and two points into a template: a scene object
 * that stays where it is put, with a child that a clip moves from one point to the other. The
 * three model methods build their shapes round the origin and know nothing of the flight, so
 * height and course are set only in the template's two points.
 */
using System;
using System.Numerics;
using Torvane.Content.Maps.Avenue;
using Torvane.Content.Maps.Kit;
using Torvane.Content.Maps.Neon;
using Torvane.Content.Maps.Valley;
using Torvane.Engine.Animation;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.World.Props;

namespace Torvane.Content.Maps.Places;

/// <summary>What drifts over the maps. Each template stands on the ground, and flies high above that place.</summary>
internal static class Aircraft
{
    public static Template Balloon { get; } = Drifting(
        "Balloon", BalloonMesh, new(-4f, 40f, 0f), new(10f, 62f, 0f), 24f);

    public static Template Airship { get; } = Drifting(
        "Airship", AirshipMesh, new(30f, 72f, 0f), new(-50f, 72f, 0f), 24f);

    /// <summary>
    /// Covers 900 m towards the driver in 20 seconds, or 45 m a second.
    /// </summary>
    public static Template SkyCars { get; } = Drifting(
        "SkyCars", SkyCarMesh, new(0f, 34f, 0f), new(0f, 34f, -900f), 20f);

    private static Template Drifting(string name, Func<MeshBuilder> model, Vector3 from, Vector3 to, float seconds)
    {
        // The mesh is built when the first copy is made and then shared by all later ones, so
        // loading the class costs no modelling. Whoever changes the mesh of one copy changes it
        // for the rest.
        var mesh = new Lazy<Mesh>(() => model().Build(name));
        return new Template(name, () =>
        {
            var place = new SceneObject(name);
            // Only this child moves. The parent keeps the place the level gave it, and both ends
            // of the drift are measured from there.
            var craft = place.AddChild("Craft", from).With(new MeshRenderer { Mesh = mesh.Value });
            var drift = new Clip("Drift", seconds).Move(craft, from, to, Ease.Linear);
            return place.With(new ClipPlayer(drift), new AnimSpeed());
        });
    }

    private static MeshBuilder BalloonMesh()
    {
        // Twelve sides over four entries repeat the pattern three times, with chalk on every other
        // gore. A number of sides that isn't a multiple of four would break it where the ends
        // meet.
        Color[] gores = [Settlement.Teal, Furniture.Chalk, Landmarks.Yellow, Furniture.Chalk];
        return new MeshBuilder()
            .Turned(
                default, 12, (_, side) => new Surface(gores[side % gores.Length], Glow: 0.45f),
                new(1.2f, 0f), new(5.6f, 6f), new(7f, 10f), new(5.4f, 14.4f), new(0f, 16.4f))
            .Turned(default, 4, Surface.Glowing(Color.Hex(0xFFC24A)), new(0f, -1.6f), new(0.6f, -0.6f), new(0f, 0.6f))
            .Box(new Vector3(0f, -2.4f, 0f), new Vector3(2f, 1.5f, 2f), Settlement.Timber);
    }

    private static MeshBuilder AirshipMesh()
    {
        // The gondola is added before the quarter turn below, so it stays upright. The hull is
        // modelled standing and then laid on its side, which takes its upper end to x = -16. That
        // end leads, since the airship flies towards negative x.
        var mesh = new MeshBuilder().Box(new Vector3(-2f, -5.6f, 0f), new Vector3(7f, 1.8f, 2.4f), Furniture.DarkSteel);
        using var lying = mesh.At(default, Quaternion.Euler(0f, 0f, 90f));
        return mesh
            .Turned(
                default, 10, (ring, _) => new Surface(ring == 2 ? Landmarks.Orange : Furniture.Chalk, Glow: 0.3f),
                new(0f, -19f), new(3.4f, -11f), new(5f, -2f), new(5f, 7f), new(3.4f, 13f), new(0f, 16f))
            .Mirror(half => half.Sheet(
                Landmarks.Orange, new(3f, -11f, 0f), new(6f, -16f, 0f), new(6f, -19f, 0f), new(0f, -18f, 0f)));
    }

    /// <summary>A file of flying cars that come towards the driver.</summary>
    private static MeshBuilder SkyCarMesh()
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < 6; i++)
        {
            // Three lanes, two heights and 55 m between cars: car 4 is at x = 0, height 0, z =
            // 220. The placement ends with each pass, so the next car is measured from the origin
            // again.
            using var placed = mesh.At(new Vector3(i % 3 * 7f - 7f, i % 2 * 7f, i * 55f));
            // The white bar at z = -2.9 is on the leading end, as the file flies towards negative
            // z. Lights.All[i] gives each of the six cars an entry of its own.
            mesh.Taper(
                default, new Vector2(2.8f, 6f), Vector3.Up * 1.4f, new Vector2(1.8f, 2.6f), Lights.Metal.Shade(2f))
                .Box(Vector3.Down * 0.2f, new Vector3(2.2f, 0.3f, 5f), Surface.Glowing(Lights.All[i]))
                .Box(new Vector3(0f, 0.4f, -2.9f), new Vector3(2.4f, 0.4f, 0.3f), Surface.Glowing(Color.White));
        }
        return mesh;
    }
}
