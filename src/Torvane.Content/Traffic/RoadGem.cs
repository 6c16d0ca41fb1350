/*
 * Builds the gem pickup as a small tree of objects. The root carries the trigger box and the
 * Diamond component; under it hang the look, which draws the pool of light and holds the turning
 * stone, and a burst of particles that does not play by itself. Build hands the look, the burst
 * and the stone's visibility check to Diamond. The two meshes are made on first use and shared by
 * all gems.
 */
using System.Numerics;
using Torvane.Content.Effects;
using Torvane.Engine.Animation;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Graphics.Particles;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.World.Pickups;

namespace Torvane.Content.Traffic;

/// <summary>The gem that lies on the road: a turning stone over a pool of light.</summary>
public static class RoadGem
{
    private const int Facets = 6;
    private const float Hover = 0.55f; // metres

    private static readonly Color Ice = Color.Hex(0xB5F6FF);
    private static readonly Color Cyan = Color.Hex(0x35D0F5);
    private static readonly Color Deep = Color.Hex(0x148FE0);
    private static readonly Material Shine = Material.Additive();

    /// <summary>
    /// Static fields are set in the order they are written, so the colours must stay above this
    /// one.
    /// </summary>
    private static readonly ParticleStyle Burst =
        Emissions.Glints(14, 35f, lifetime: (0.25f, 0.45f), speed: (25f, 55f), size: (0.7f, 1.4f)) with
        {
            MaxParticles = 14,
            Palette = [Ice, Cyan],
        };

    public static Template Template { get; } = new("Diamond", Build);

    /// <summary>
    /// The outline gives three bands: the point from height 0 to 1, the crown from 1 to 1.4, and
    /// the flat top.
    /// </summary>
    public static Mesh Stone => field ??= new MeshBuilder()
        .Lathe([new(0f, 0f), new(0.85f, 1f), new(0.5f, 1.4f), new(0f, 1.4f)], Facets, Facet).Build("Gem");

    private static Mesh Pool => field ??= new MeshBuilder()
        .Halo(Vector3.Zero, Vector3.Up, 1.3f, Cyan.WithAlpha(0.55f), Cyan.WithAlpha(0f)).Build("Gem light");

    /// <summary>
    /// The point alternates between cyan and deep blue and the crown between ice and cyan, while
    /// the top is all ice. Alternation needs an even number of facets, or two neighbours would
    /// match.
    /// </summary>
    private static Surface? Facet(int band, int side) =>
        new(band == 0 ? (side % 2 == 0 ? Cyan : Deep) : (side % 2 == 0 || band == 2 ? Ice : Cyan), 1f, 0.7f);

    private static SceneObject Build()
    {
        var gem = new SceneObject("Diamond");
        var look = gem.AddChild(Diamond.SpriteName).With(new MeshRenderer { Mesh = Pool, Material = Shine });
        var stone = look.AddChild("Stone", Vector3.Up * Hover);
        // One turn takes two seconds at a constant speed, so the loop has no visible seam. Only
        // the stone turns, not the pool.
        var turn = new Clip("Turn", 2f) { Loops = true }.Turn(stone, Vector3.Zero, Vector3.Up * 360f, Ease.Linear);
        stone.With(new MeshRenderer { Mesh = Stone }, new ClipPlayer(turn) { PlayOnEnable = true });
        var burst = gem.AddChild("Burst", Vector3.Up).Add(new ParticleSystem { Style = Burst, PlayOnEnable = false });
        return gem.With(
            new BoxCollider { IsTrigger = true, Center = Vector3.Up, Size = new Vector3(1.8f, 2.5f, 3f) },
            new Diamond { GemObjSprite = look, Effect = burst, VisibleInCamera = stone.Add<VisibleInCamera>() });
    }
}
