using System.Linq;
using System.Numerics;
using Torvane.Content.Cars.Models;
using Torvane.Content.Maps;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Cars.Catalogue;

namespace Torvane.Content.Showroom;

/// <summary>The cars as the garage shows them: still, and mirrored in its floor.</summary>
internal static class DisplayModels
{
    private const float HeadlightStrength = 0.45f;

    public static Template LockMarker { get; } = new("Mesto", () => new SceneObject("Mesto").WithChildren(
        new SceneObject("Padlock").With(
            new SpriteRenderer { Texture = Padlock, FacesCamera = true, Size = new Vector2(0.9f) },
            new RoofHover())));

    private static Texture Padlock => field ??= Sketch.Icon(sketch => sketch
        .Fill(Sketch.Circle(50, 50, 47), Palette.NavyFade)
        .Line(Sketch.Circle(50, 50, 46), 5, Palette.AmberFade)
        .Stamp(Icons.Lock, 50, 48, 56)).ToTexture();

    public static Template Of(CarProps car) => new(car.Name, () => Build(car));

    private static SceneObject Build(CarProps car)
    {
        var model = CarModels.Of(car.carID);
        var paint = model.Paintwork();
        paint.Cube = Cubemaps.Menu;

        var still = CarLooks.Build(model, paint);
        var image = still.AddChild(Hall.Mirrored(CarLooks.Build(model, paint)));
        image.RequireChild("Shadow_keep_mat").SetActive(false);
        var painted = still.SelfAndDescendants().Skip(1)
            .Where(part => part.Get<MeshRenderer>()?.SharedMaterial == paint);
        still.With(new CarVisual_garage { props = car, additionalMesh = [.. painted] });
        var shine = still.AddChild(CarLooks.Headlights(model));
        shine.Require<MeshRenderer>().Material.Color = Color.White.WithAlpha(HeadlightStrength);
        return still;
    }
}
