/*
 * Makes the templates of the endless road. Each builder first makes its texts, pictures or
 * renderers, catching them in out variables where they lie deep in a layout, and then hands them
 * to the game component that uses them during a run. The gate borrows its frame, trigger and
 * curtain from RoadArch, and the two record lines are flat LaneMarkers meshes.
 */
using System.Numerics;
using Torvane.Content.Effects;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Graphics.Particles;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Modes.Boosters;
using Torvane.Game.Modes.EndlessObjects;
using Torvane.Game.Modes.Ghosts;
using Torvane.Game.World.Props;

using static Torvane.Game.Modes.Boosters.BoosterManager;

namespace Torvane.Content.Levels.Props;

/// <summary>What stands on the endless road: gates, booster pickups, and the marks of other players' records.</summary>
public static class EndlessProps
{
    private static readonly ParticleStyle PickupBurst =
        Emissions.Glints(24, 180f, lifetime: 0.5f, speed: (5f, 10f), size: 1f);

    public static Template Gate { get; } = new("EndlessGate", BuildGate);

    public static Template Booster { get; } = new("BoosterBonus", BuildBooster);

    public static Template OpponentInfo { get; } = new("EndlessInfo", BuildInfo);

    /// <summary>
    /// RecordLine runs while the class is initialised, so the ghost's colour is read once, then;
    /// only the mesh waits until the template is first used.
    /// </summary>
    public static Template PlayerDecor { get; } = RecordLine("PlayerRecord", GhostStyle.Player.Color);

    public static Template LeaderDecor { get; } = RecordLine("LeaderRecord", GhostStyle.Leader.Color);

    private static SceneObject BuildGate()
    {
        var words = Ui.Row(120,
            Ui.Amount(Icons.Clock, "", out var time, 190), Ui.Text("", 190, Palette.Cyan).As(out var percent));
        // The curtain's renderer comes back as glow, and the gate component gets it together with
        // the two colours to tint it with.
        var gate = RoadArch.Curtained("EndlessGate", words, out var glow);
        return gate.With(new EndlessGate
        {
            TimerTXT = time,
            MultipleTXT = percent,
            Glow = glow,
            GemsColor = Palette.Cyan,
            TimeColor = Palette.Green,
        });
    }

    private static SceneObject BuildBooster()
    {
        var pickup = new SceneObject("BoosterBonus");
        var middle = pickup.AddChild("Icon", Vector3.Up * 1.4f);
        // The trigger reaches from the road up to 2 m. Icon, burst and visibility check share the
        // child at 1.4 m, apart from the trigger on the root. The burst does not play on enable,
        // or it would go off as the pickup appears.
        return pickup.With(
            new BoxCollider { IsTrigger = true, Center = Vector3.Up, Size = new Vector3(2f, 2f, 3f) },
            new BoosterBonus
            {
                Icon = middle.Add(new SpriteRenderer { Size = new Vector2(2.4f), FacesCamera = true }),
                Effect = middle.Add(new ParticleSystem { Style = PickupBurst, PlayOnEnable = false }),
                VisibleInCamera = middle.Add<VisibleInCamera>(),
                IconOf = type => IconOf(type).ToTexture(),
            });
    }

    /// <summary>
    /// A booster missing from the list, or listed without an image, falls back to a stock icon: Hp
    /// has its own, and any other type gets the one for added time.
    /// </summary>
    private static Sprite IconOf(BoosterType type) => BoosterManager.BoostersList.Find(type)?.Image
        ?? (type == BoosterType.Hp ? BoosterIcons.Hp : BoosterIcons.AddTime);

    private static SceneObject BuildInfo()
    {
        // Flag and texts start empty, for EndlessInfo to fill in.
        var column = Ui.Column(0,
            Ui.Row(20, Ui.Picture(null, 110, 74).As(out var flag), Ui.Text("", 80).As(out var name)),
            Ui.Row(30, Ui.Text("", 60).As(out var rank), Ui.Text("", 60).As(out var distance)));
        // Names are free text, so markup in one is shown as typed and not acted on.
        name.RichText = false;
        var canvas = Ui.WorldCanvas("Canvas", 0.6f, column.At(0, 140)).Grouped(out var group);
        return new SceneObject("EndlessInfo").WithChildren(canvas.Owner).With(new EndlessInfo
        {
            Name = name,
            Rank = rank,
            Distance = distance,
            Flag = flag,
            PlayerIcon = Icons.Person,
            Group = group,
            Body = column,
        });
    }

    // The line lays itself just above the ground; its paint sits a little higher, above the lane marks.
    private static Template RecordLine(string name, Color colour) => LaneMarkers.Marker(name, mesh =>
        mesh.Panel(Vector3.Up * 0.015f, Vector3.Up, new Vector2(12f, 3f), Surface.Glowing(colour)),
        line => line.With(new OnGroundSetter(), new EndlessDecorLine()));
}
