/*
 * Makes two templates for races: the knockout gate, a curtained RoadArch with a band of light on
 * the road, and the label over a rival, a world canvas with a name chip and a distance badge. Each
 * builder collects the parts that change during a race and passes them to its game component.
 */
using System.Numerics;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Game.Modes.Racing;
using Torvane.Game.World.Rivals;

namespace Torvane.Content.Levels.Props;

/// <summary>The knockout gate and the name over a racing car.</summary>
public static class RaceProps
{
    private const float PlateHeight = 108; // canvas units of the chip under a car's name

    /// <summary>A band of light over the road under the gate.</summary>
    private static Mesh Veil => field ??= new MeshBuilder()
        .Panel(Vector3.Up * 0.04f, Vector3.Up, new Vector2(17f, 4f), Color.White).Build("Veil");

    public static Template<Knockouter> KnockPoints { get; } = new("KnockPoint", KnockoutGate);

    public static Template<Rival_gameUI> RivalLabel { get; } = new("Rival_gameUI", Label);

    private static Knockouter KnockoutGate()
    {
        var gate = RoadArch.Curtained("KnockPoint", Ui.Title("1 / 3", 210).As(out var number), out var glow);
        var veil = gate.AddChild("Veil").Add(new MeshRenderer { Mesh = Veil, Material = Material.Additive() });
        // Veil and curtain go in together, so that the road and the air under the gate can take
        // the same colour.
        return gate.Add(new Knockouter
        {
            Number = number,
            Renderers = [veil, glow],
            Colors = [Palette.Amber, Palette.Red],
        });
    }

    private static Rival_gameUI Label()
    {
        // The chip begins as a square and widens to fit the flag and the name.
        var name = Ui.Chip(PlateHeight, PlateHeight).InRow(18, padding: PlateHeight / 2.6f)
            .Doing(plate => plate.Rect.FitWidth = true)
            .With(Ui.Picture(null, 90, 60).As(out var flag), Ui.Text("", 66).As(out var text));
        // This switches the chip's image and not its object, so it keeps running and can show the
        // chip once a name arrives.
        name.Having(new HiddenWhileNameless { Plate = name, Name = text });
        text.Outlined(4, Palette.Ink).RichText = false;
        var badge = Ui.Icon(Icons.ArrowDown, 120).Named("RivalDistance")
            .With(Ui.Text("0m", 70).At(0, 110).As(out var distance));
        var canvas = Ui.WorldCanvas("Canvas", 0.7f, name, badge).Owner;
        // Plate is the whole canvas here, so hiding it takes the badge along with the chip.
        return new SceneObject("Rival_gameUI").WithChildren(canvas)
            .Add(new Rival_gameUI
            {
                Plate = canvas,
                FlagIMG = flag,
                PlayerNameTEXT = text,
                RivalDistance = badge,
                rivalDistanceTXT = distance,
            });
    }
}
