/*
 * Builds the heist trailer: a light towed body with wheels, a safe with its door and glow, a heap
 * of gems and the means to spill them. Build makes the shared pieces first, because one
 * ImpactReceiver feeds the Safe and that same Safe is handed to the components that show its gems,
 * losses and knocks. Heist wraps Build in a template, so nothing is built until the template calls
 * it. Loose stones come from a second template, LooseGem, which the gem generator spawns from.
 */
using System.Collections.Generic;
using System.Numerics;
using Torvane.Content.Cars.Models;
using Torvane.Content.Traffic;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics.Particles;
using Torvane.Engine.Graphics;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Physics.Joints;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Wheels;
using Torvane.Game.Foundation.Physics;
using Torvane.Game.Modes.Heist;
using Torvane.Game.World.Setup;

namespace Torvane.Content.Cars.Templates;

/// <summary>The trailer that carries the safe in a heist. Its origin is under its hitch.</summary>
public static class TrailerTemplate
{
    private const float Mass = 180f; // kilograms; light, so that it costs little speed and cannot wag the car
    private const float GroundClearance = 0.42f;
    private const float WeakestSpillingKnock = 1500f;
    /// <summary>
    /// Both the heap and the spray start at this height, so they move together if the safe changes.
    /// </summary>
    private const float SafeTop = 2.17f; // metres above the trailer's origin
    private const float SafeBack = -3.1f;
    private const float GemScale = 0.34f;
    private const float GemSpacing = 0.4f; // metres
    private const float GemsPerSecond = 40f; // of the spray
    private const float LooseGemLife = 2.5f; // seconds
    private const float LooseGemMass = 0.3f; // kilograms
    private const float LooseGemRadius = 0.15f; // metres

    private static readonly Color GemLight = Color.Hex(0xFFD86B);

    // Knocks from cars, props and wrecks count; the road and the towing car do not.
    private static readonly LayerFilter Knockers = new(~((1 << GameLayers.Road) | (1 << GameLayers.Harmless)));

    /// <summary>
    /// At 40 a second and 1.1 seconds at most, up to 44 sparkles are alive, below the cap of 60.
    /// </summary>
    private static readonly ParticleStyle Spray = new()
    {
        Texture = StockTextures.Flare,
        Additive = true,
        Rate = GemsPerSecond,
        MaxParticles = 60,
        Cone = 35f,
        Lifetime = (0.7f, 1.1f),
        Speed = (5f, 9f),
        Size = (0.35f, 0.6f),
        Gravity = 12f,
        Palette = [Color.Hex(0xB5F6FF), Color.Hex(0x35D0F5), Color.Hex(0x148FE0)],
    };

    /// <summary>A stone thrown out of the safe as it loses gems; it bounces off the road and is gone.</summary>
    private static readonly Template LooseGem = new("HeistLooseGem", () =>
    {
        // The Harmless layer is one that Knockers leaves out, so a stone that bounces against the
        // trailer does not count as a new knock.
        var gem = new SceneObject("HeistLooseGem") { Layer = GameLayers.Harmless };
        // Only the child that carries the mesh is scaled. Scaling the root could shrink the
        // collider too, whose radius is given in metres.
        gem.AddChild("Stone", Vector3.Zero).With(new MeshRenderer { Mesh = RoadGem.Stone }).LocalScale =
            new Vector3(GemScale);
        return gem.With(
            new Body { Mass = LooseGemMass, Bounciness = 0.4f },
            new SphereCollider { Radius = LooseGemRadius },
            new TimedDestroyer { Delay = LooseGemLife });
    });

    public static Template Heist { get; } = new("Car_Trailer", () => Build(TrafficModels.HeistTrailer));

    private static SceneObject Build(CarModel model)
    {
        var trailer = new SceneObject(model.Name) { Layer = GameLayers.DrivenCarExtra };
        // Lifts the floor of the collision box to 0.42 metres and keeps its top, so that the
        // wheels, and not the box, carry the trailer over the road.
        var hull = model.Bounds with { Min = model.Bounds.Min with { Y = GroundClearance } };
        // One instance serves as a component of the trailer and as the Safe's source of knocks; a
        // second one would leave the Safe listening to a receiver that is not attached.
        var receiver = new ImpactReceiver { LayerFilter = Knockers, TagFilter = new([LevelObjects.PlayerTag]) };
        // Set 0.85 to the side, at the back of the safe, so a turn of this object swings the door
        // about its edge.
        var door = trailer.AddChild("Door", new Vector3(0.85f, 0f, SafeBack));
        var glow = trailer.AddChild("Glow", new Vector3(0f, 1.5f, SafeBack - 0.05f)).Add(new SpriteRenderer
        {
            Texture = StockTextures.SoftSpot,
            Size = new Vector2(1.9f),
            Color = GemLight,
        });
        var safe = new Safe
        {
            BaseImpulseThreshold = WeakestSpillingKnock,
            ImpactReceiver = receiver,
            Door = door,
            Glow = glow,
        };
        var sprayPoint = trailer.AddChild("GemSpray", new Vector3(0f, SafeTop, -2.2f));
        // Tips the spray steeply upwards and turns it to face behind the trailer.
        sprayPoint.LocalRotation = Quaternion.Euler(-65f, 180f, 0f);
        // Does not play by itself; the generator below receives it as GemPFX.
        var spray = sprayPoint.Add(new ParticleSystem { Style = Spray, PlayOnEnable = false });
        // GemPile and the generator's Add run while these arguments are evaluated, so they change
        // the trailer before With attaches the list.
        trailer.With(
            CarLooks.Body(model),
            new Body { Mass = Mass, AngularDrag = 2f, Friction = 0.15f, AllowSleep = false },
            new BoxCollider { Center = hull.Center, Size = hull.Size },
            new BallJoint { SwingLimit = 50f, TwistLimit = 25f },
            new CarTrailer(),
            new TrailerPositionCorrector(),
            receiver,
            safe,
            new GemAmountPresenter { Safe = safe, Gems = GemPile(trailer) },
            new LossGemsVisualizer
            {
                Safe = safe,
                Generator = trailer.Add(new GemGeneratorRigidbody
                {
                    GemPFX = spray,
                    GemPrefab = LooseGem,
                    SpawnPoint = sprayPoint,
                }),
            },
            new SafeImpactVisualizer { Safe = safe });

        trailer.AddChild(CarLooks.Shadow(model)).Add<GroundDecal>();
        // The wheels are the plain kind, without brake smoke or damage, and marked as always on
        // the road.
        for (var wheel = 0; wheel < model.Wheels.Length; wheel++)
            WheelRig.AddPlain(trailer, model, wheel, alwaysOnRoad: true);
        return trailer.With(CarEffects.Sparks(trailer));
    }

    /// <summary>A heap of stones on the safe: a wide bottom layer, a narrower one on it and a crown.</summary>
    private static SceneObject[] GemPile(SceneObject trailer)
    {
        // Returns the 16 + 9 + 4 + 1 = 30 stones of the heap, crown first. The array's order is
        // the order in which they go, so it must follow the height of the layers.
        var pile = trailer.AddChild("Gems", new Vector3(0f, SafeTop, -2.2f));
        (int Columns, int Rows, float Height)[] layers = [(4, 4, 0f), (3, 3, 0.3f), (2, 2, 0.6f), (1, 1, 0.9f)];
        var gems = new List<SceneObject>();
        foreach (var (columns, rows, height) in layers)
        {
            for (var column = 0; column < columns; column++)
            {
                for (var row = 0; row < rows; row++)
                {
                    // Subtracting half the span centres each layer. Four columns stand at -0.6,
                    // -0.2, 0.2 and 0.6, three at -0.4, 0 and 0.4, so each layer rests over the
                    // gaps of the one below.
                    var place = new Vector3(
                        (column - (columns - 1) / 2f) * GemSpacing, height, (row - (rows - 1) / 2f) * GemSpacing);
                    var gem = pile.AddChild($"Gem{gems.Count}", place).With(new MeshRenderer { Mesh = RoadGem.Stone });
                    gem.LocalScale = new Vector3(GemScale);
                    // The running count turns each stone 37 degrees further than the last, which
                    // hides that they share one mesh.
                    gem.LocalEulerAngles = new Vector3(0f, gems.Count * 37f, 0f);
                    gems.Add(gem);
                }
            }
        }

        // The top of the heap goes first.
        gems.Reverse();
        return [.. gems];
    }
}
