/*
 * Defines the props as templates that are made on first read and then kept. Prop does the shared
 * work: it builds the mesh once, and its template gives each copy a body, a box collider, a damage
 * value and a sound. Slotted wraps such a template to add a pickup to each copy. RoadBlocks places
 * the props round a standing vehicle, and ConeRows strews cones along a level. The models stand on
 * y 0, so a prop placed at that height rests on the road.
 */
using System.Numerics;
using Torvane.Content.Sounds;
using Torvane.Engine.Audio;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Foundation.Physics;
using Torvane.Game.Runs.Decor;
using Torvane.Game.World.Decor;
using Torvane.Game.World.Pickups;
using Torvane.Game.World.Props;
using Torvane.Game.World.Road;

using static Torvane.Game.World.Props.CollisionEvents.ValueType;

namespace Torvane.Content.Traffic;

/// <summary>The loose things on and beside the road that a car can send flying.</summary>
public static class RoadProps
{
    private static readonly Surface Orange = new(Color.Hex(0xFF7A1F), Glow: 0.35f);
    private static readonly Surface White = new(Color.Hex(0xF7F1E3), Glow: 0.35f);
    private static readonly Surface Red = new(Color.Hex(0xE8403A), Glow: 0.35f);
    private static readonly Surface Lamp = Surface.Glowing(Color.Hex(0xFFD23C));
    private static readonly Surface Dark = Color.Hex(0x262A3C);
    private static readonly Surface Plank = Color.Hex(0xD49A58);

    /// <summary>
    /// The five points of the outline make four bands, counted from the bottom. Band 1, from height
    /// 0.42 to 0.66, is the white ring.
    /// </summary>
    public static Template Cone => field ??= Prop("Cone", 6f, Trash, ImpactSounds.Plastic, new MeshBuilder()
        .Box(Vector3.Up * 0.04f, new(0.66f, 0.08f, 0.66f), Dark)
        .Lathe([new(0.27f, 0.08f), new(0.19f, 0.42f), new(0.13f, 0.66f), new(0.05f, 0.98f), new(0f, 0.98f)], 6,
            (band, _) => band == 1 ? White : Orange));

    /// <summary>
    /// The wall has the same radius all the way up; the points at 0.45 and 0.8 are there only to
    /// cut out the white band between them. The lid is band 3, and so red.
    /// </summary>
    public static Template Drum => field ??= Prop("Drum", 15f, ManmadeCheap, ImpactSounds.Metal, new MeshBuilder()
        .Lathe([new(0.45f, 0f), new(0.45f, 0.45f), new(0.45f, 0.8f), new(0.45f, 1.25f), new(0f, 1.25f)], 8,
            (band, _) => band == 1 ? White : Red));

    /// <summary>
    /// The two darker rims are 1.02 wide against 0.95 for the body, so they stand out by 0.035 on
    /// each side and their faces do not flicker against the body's.
    /// </summary>
    public static Template Crate => field ??= Slotted(Prop("Crate", 15f, ManmadeCheap, ImpactSounds.Wood,
        new MeshBuilder()
        .Box(Vector3.Up * 0.5f, new(0.95f, 0.96f, 0.95f), Plank)
        .Box(Vector3.Up * 0.08f, new(1.02f, 0.16f, 1.02f), Plank.Shade(0.7f))
        .Box(Vector3.Up * 0.92f, new(1.02f, 0.16f, 1.02f), Plank.Shade(0.7f))));

    public static Template Hurdle => field ??= Prop("Hurdle", 20f, ManmadeCheap, ImpactSounds.Wood, HurdleMesh());

    /// <summary>A lit arrow that points to -x.</summary>
    public static Template Arrow => field ??= Prop("Arrow", 40f, ManmadeImportant, ImpactSounds.Metal, ArrowMesh());

    /// <summary>Short rows of cones on the centre line, which only a car that changes lanes can hit.</summary>
    public static LevelDecor ConeRows => field ??= new LevelDecor
    {
        TailType = ZoneTailType.Cycle,
        AllowDecorationAfterFinish = false,
        Layers =
        [
            new ZoneLayer(
                new EmptyDecorZone { Lenght = 420f },
                new RegularDecorZone
                {
                    Lenght = 72f,
                    Count = 6f,
                    ItemsWithProbability = [new([CentreCone])],
                }),
        ],
    };

    /// <summary>
    /// The single offset of 0 leaves no choice of position, which keeps each cone on the centre
    /// line.
    /// </summary>
    private static DecorItem CentreCone => new SimpleDecorItem { Prefab = Cone, RandomizedPosition = [new(0f)] };

    /// <summary>
    /// Mirror makes both posts and lamps from one half. The stripes are added outside it, as the
    /// row already spans both sides and would otherwise be doubled.
    /// </summary>
    private static MeshBuilder HurdleMesh()
    {
        var mesh = new MeshBuilder().Mirror(half => half
            .Taper(new(1.25f, 0f, 0f), new(0.14f, 0.8f), new(1.25f, 1.3f, 0f), new(0.14f, 0.1f), Dark)
            .Sphere(new(1.25f, 1.46f, 0f), 0.17f, Lamp, 6));
        // The centres run from -1.26 to 1.26 in steps of one stripe width, so the stripes touch
        // and the board reaches from -1.47 to 1.47. With an odd count both ends are red.
        for (var stripe = 0; stripe < 7; stripe++)
            mesh.Box(new((stripe - 3) * 0.42f, 1.02f, 0f), new(0.42f, 0.44f, 0.3f), stripe % 2 == 0 ? Red : White);
        return mesh;
    }

    /// <summary>
    /// The arrow is 0.24 thick and the panel 0.16, so it stands out by 0.04 on both faces and can
    /// be read from either side. Its tip lies at x -1.1; RoadBlocks relies on that direction when
    /// it turns the sign.
    /// </summary>
    private static MeshBuilder ArrowMesh() => new MeshBuilder()
        .Box(Vector3.Up * 0.2f, new(1.5f, 0.4f, 1.2f), Orange)
        .Beam(Vector3.Up * 0.4f, Vector3.Up * 1.9f, 0.18f, Dark)
        .Box(Vector3.Up * 2.6f, new(2.6f, 1.5f, 0.16f), Dark)
        .Extrude(
            [new(-1.1f, 2.6f), new(-0.3f, 3.2f), new(-0.3f, 2.8f), new(1.1f, 2.8f), new(1.1f, 2.4f),
                new(-0.3f, 2.4f), new(-0.3f, 2f)],
            -0.12f, 0.12f, Lamp);

    /// <summary>The slot shows only where the player's car is allowed pickups.</summary>
    private static Template Slotted(Template prop) => new(prop.Name, () =>
    {
        // The slot goes on the fresh copy, so the wrapped template itself stays without one.
        var copy = prop.Build();
        copy.AddChild("PickupSlot", Vector3.Up * 1.8f)
            .Add(new SpriteRenderer { Texture = StockTextures.Flare, Additive = true, FacesCamera = true });
        return copy.With(new Pickup());
    });

    private static Template Prop(
        string name, float mass, CollisionEvents.ValueType value, SoundClip[] sounds, MeshBuilder shape)
    {
        // Built outside the template's function, so all copies share one mesh. The collider is
        // taken from its bounds: a change of shape changes what a car hits. The cone's box, for
        // example, is 0.66 wide and 0.98 high, with its centre at height 0.49.
        var mesh = shape.Build(name);
        return new Template(name, () => new SceneObject(name) { Layer = GameLayers.Harmless }.With(
            new MeshRenderer { Mesh = mesh, CastsShadow = true, DrawDistance = 450f },
            new Body { Mass = mass, Drag = 0.3f },
            new BoxCollider { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size },
            new RigidbodyInitials(),
            new CollisionEvents { destroy_value_type = value },
            new CollisionSound { sounds = sounds }));
    }
}
