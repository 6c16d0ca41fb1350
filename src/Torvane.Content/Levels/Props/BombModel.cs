/*
 * Builds the bomb of timed levels as a template. Planter gives a car a BombPlanter that holds the
 * template; Build then joins the mesh, the lamp and the collider on one object and hands them to
 * its Bomb component, with the explosion template and the sound. The mesh is built on first use
 * and then shared by all bombs.
 */
using System.Numerics;
using Torvane.Content.Effects;
using Torvane.Content.Sounds;
using Torvane.Content.Theme;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Graphics.Particles;
using Torvane.Engine.Graphics;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Physics;
using Torvane.Game.Modes.Bombs;

namespace Torvane.Content.Levels.Props;

/// <summary>The bundle of dynamite on the player's roof in timed levels, and its blast.</summary>
public static class BombModel
{
    private const float StickRadius = 0.13f;
    private const float StickLength = 1.1f;

    /// <summary>
    /// Used twice, for the red sphere in the mesh and for the child that carries the flare, so that
    /// the glow stays on the bulb.
    /// </summary>
    private static readonly Vector3 LampPlace = new(0f, 0.6f, -0.2f);

    private static readonly ParticleStyle Fireball =
        Emissions.Burst(46, 180f, lifetime: (0.5f, 1.1f), speed: (4f, 13f), size: (1f, 2f)) with
        {
            Texture = StockTextures.Puff,
            Duration = 0.15f,
            InheritVelocity = 0.9f,
            Gravity = -4f,
            Drag = 3f,
            Growth = 2f,
            Spin = (-120f, 120f),
            OverLife =
                [Color.Hex(0xFFF3B0), Palette.Orange, Color.Hex(0xD8402A), Color.Hex(0x2B2430, 0.7f), Color.Clear],
        };

    /// <summary>
    /// Whatever is not set here, such as duration, drag and spin, comes from Fireball, so a change
    /// there reaches the sparks too. It must stay below Fireball, because static fields are set in
    /// the order of the text.
    /// </summary>
    private static readonly ParticleStyle Sparks = Fireball with
    {
        Texture = StockTextures.Flare,
        Additive = true,
        Speed = (14f, 30f),
        Size = (0.4f, 0.8f),
        Growth = 0.3f,
        Gravity = 14f,
        OverLife = [Color.White, Palette.Amber, Color.Clear],
    };

    private static readonly Template Explosion = new("BombExplosion", () => new SceneObject("BombExplosion")
        .With(new ParticleSystem { Style = Fireball })
        .WithChildren(new SceneObject("Sparks").With(new ParticleSystem { Style = Sparks })));

    public static Template<Bomb> Template { get; } = new("Bomb", Build);

    private static Mesh Bundle => field ??= BuildBundle();

    /// <summary>The component that a car needs to carry the bomb; the car must have a child "attach_point".</summary>
    public static BombPlanter Planter() => new() { BombPrefab = Template };

    private static Bomb Build()
    {
        var bomb = new SceneObject("Bomb") { Layer = GameLayers.CarPart }.With(new MeshRenderer { Mesh = Bundle });
        var flare = new SpriteRenderer
        {
            Texture = StockTextures.Flare,
            Color = Palette.Red,
            Size = new Vector2(30f),
            Additive = true,
            FacesCamera = true,
        };
        // The collider is added disabled, so the bomb touches nothing until it is switched on.
        return bomb.Add(new Bomb
        {
            Lamp = bomb.AddChild("Lamp", LampPlace).With(flare).Add(new BombLamp()),
            Collider = bomb.Add(new BoxCollider
            {
                Center = new Vector3(0f, 0.25f, 0f),
                Size = new Vector3(0.8f, 0.5f, StickLength),
                Enabled = false,
            }),
            ExplosionPrefab = Explosion,
            ExplosiveSound = RaceSounds.BombExplosion,
        });
    }

    private static Mesh BuildBundle()
    {
        var mesh = new MeshBuilder();
        var along = Vector3.Forward * StickLength / 2f;
        // Centres in stick radii: three sticks side by side, resting on y = 0, and two in the
        // grooves above them, at 2.7 or nearly 1 + √3. The bundle is thus 6 radii or 0.78 m wide
        // and 3.7 radii or 0.48 m high, which the collider's 0.8 by 0.5 m just encloses.
        foreach (var (x, y) in new[] { (-2f, 1f), (0f, 1f), (2f, 1f), (-1f, 2.7f), (1f, 2.7f) })
        {
            var middle = new Vector3(x, y, 0f) * StickRadius;
            mesh.Cylinder(middle - along, middle + along, StickRadius, new Surface(Color.Hex(0xE0342C), Glow: 0.25f));
            mesh.Disc(middle - along * 1.01f, Vector3.Back, StickRadius * 0.55f, Color.Hex(0xF6DFAE), 6);
        }

        foreach (var z in new[] { -0.35f, 0.35f })
        {
            mesh.Taper(new Vector3(0f, 0f, z), new Vector2(0.92f, 0.1f), new Vector3(0f, 0.5f, z),
                new Vector2(0.5f, 0.1f), Palette.Night);
        }

        // The box reaches up to y = 0.58 and the bulb down to 0.52, so the bulb sits sunk into it.
        return mesh.Box(new Vector3(0f, 0.52f, 0f), new Vector3(0.36f, 0.12f, 0.56f), Palette.NavyLight)
            .Sphere(LampPlace, 0.08f, Surface.Glowing(Palette.Red), 6).Build("Bomb");
    }
}
