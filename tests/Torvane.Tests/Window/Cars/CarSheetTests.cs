using SkiaSharp;

namespace Torvane.Tests;

/// <summary>Saves contact sheets of the models, and checks that every tile shows something of its own.</summary>
public sealed class CarSheetTests
{
    private const int TileWidth = 400;
    private const int TileHeight = 250;
    private const byte Faint = 64; // alpha below which a pixel counts as empty

    private static readonly Vector3 FrontQuarter = new(-1.5f, 0.6f, 1.5f);
    private static readonly Vector3 Behind = new(0.55f, 0.75f, -1.9f);
    private static readonly Vector3 HighBehind = new(0.9f, 1.6f, -1.3f);

    [Fact]
    public void Every_car_and_paint_pattern_is_drawn() => Play.Engine(game =>
    {
        var cars = CarStorage.Cars.OrderBy(car => car.carOrderInGarage).ToList();
        var models = cars.ConvertAll(car => CarModels.Of(car.carID));
        var patterns = cars.SelectMany(car => car.CarSkin.Patterns.Select(pattern => (car.carID, pattern)))
            .DistinctBy(skin => skin.pattern).ToList();

        SaveSheet(game, "cars-front", models.Select(model => Picture(model, FrontQuarter)));
        SaveSheet(game, "cars-behind", models.Select(model => Picture(model, Behind)));
        var upturned = models.Select(model => Picture(model, HighBehind, onItsRoof: true));
        SaveSheet(game, "cars-flipped", upturned, framed: true);
        SaveSheet(game, "car-icons", [.. cars.Select(car => car.carICO!)]);
        SaveSheet(game, "car-patterns", patterns.Select(skin => CarPortraits.Icon(skin.carID, skin.pattern.Material)));
        SaveSheet(game, "car-swatches", patterns.Select(skin => skin.pattern.PatternICO!));
    }, PlayOptions.InWindow);

    [Fact]
    public void All_traffic_is_drawn_near_and_far() => Play.Engine(game =>
    {
        CarModel[] models = [.. TrafficModels.All, TrafficModels.HeistTrailer];
        var far = TrafficModels.All.Select(model => model with { Body = model.FarBody, Wheels = [] });

        SaveSheet(game, "traffic-front", models.Select(model => Picture(model, FrontQuarter)));
        SaveSheet(game, "traffic-behind", models.Select(model => Picture(model, Behind)));
        SaveSheet(game, "traffic-far", far.Select(model => Picture(model, Behind)));
    }, PlayOptions.InWindow);

    private static Texture Picture(CarModel model, Vector3 direction, bool onItsRoof = false)
    {
        // Seen from above, the whole length of an upturned car stands up the tile, and its nearer end looms larger:
        // the camera keeps further off and aims a little behind the middle.
        var (bounds, size) = (model.Bounds, MathF.Max(model.Bounds.Size.Z, model.Bounds.Max.Y * 2.5f));
        var middle = onItsRoof
            ? bounds.Center with { Y = bounds.Max.Y * 0.5f, Z = bounds.Center.Z - 0.1f * bounds.Size.Z }
            : bounds.Center with { Y = bounds.Max.Y * 0.42f };
        var distance = size * (onItsRoof ? 1.5f : 1f);
        var roll = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, onItsRoof ? MathF.PI : 0f);
        return new Photo
        {
            Subject = () =>
            {
                // The contact shadow stays on the road in a run; here it would lie over the upturned floor.
                var car = CarLooks.Build(model);
                car.RequireChild("Shadow_keep_mat").SetActive(!onItsRoof);
                car.SetPose(Vector3.UnitY * (onItsRoof ? model.Bounds.Max.Y : 0f), roll);
                return car;
            },
            From = middle + direction * distance,
            LookAt = middle,
            FieldOfView = 20f,
        }.Take(TileWidth, TileHeight);
    }

    private static void SaveSheet(Playtest game, string name, IEnumerable<Texture> pictures, bool framed = false)
    {
        const int Columns = 5;
        var tiles = pictures.ToList();
        game.DrawsEveryFrame = true;
        game.Until(() => tiles[^1].Pixels.AsSpan().ContainsAnyExcept((byte)0));
        Assert.All(tiles, tile => Assert.True(tile.Pixels.Count(channel => channel > 0) > tile.Pixels.Length / 8));
        Assert.Distinct(tiles.Select(tile => Convert.ToBase64String(tile.Pixels)));

        var (width, height) = (tiles[0].Width, tiles[0].Height);
        using var sheet =
            SKSurface.Create(new SKImageInfo(width * Columns, height * ((tiles.Count - 1) / Columns + 1)));
        sheet.Canvas.Clear(new SKColor(0x4A, 0x4C, 0x72));
        foreach (var (index, tile) in tiles.Index())
        {
            using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888), tile.Pixels);
            sheet.Canvas.DrawImage(image, index % Columns * width, index / Columns * height, SKSamplingOptions.Default);
        }

        using var png = sheet.Snapshot().Encode();
        File.WriteAllBytes(Repository.ScreenPath(name), png.ToArray());
        if (framed)
            AssertFramed(name, tiles);
    }

    /// <summary>Fails when a model's picture runs into the top or the bottom of its tile.</summary>
    /// <remarks>The soft edge of a contact shadow may reach the tile's edge; the model itself may not.</remarks>
    private static void AssertFramed(string name, IReadOnlyList<Texture> tiles)
    {
        foreach (var (index, tile) in tiles.Index())
        {
            var pixels = tile.Pixels;
            bool IsClear(int start) => Enumerable.Range(0, tile.Width).All(x => pixels[start + x * 4 + 3] < Faint);
            Assert.True(IsClear(0) && IsClear(pixels.Length - tile.Width * 4),
                $"The picture {index} of {name} is cut off at its tile's edge.");
        }
    }
}
