/*
 * Builds small scenes from blocks, lights and cameras, draws them, and reads single pixels back to
 * compare with expected colours. A world point goes through the main camera to a viewport place,
 * and from there to a pixel of a fresh screen capture, so a camera has to be spawned before
 * anything is looked up. Most checks compare two places, or one place before and after a single
 * change, rather than rely on exact shades.
 */
namespace Torvane.Tests;

/// <summary>What the renderer really puts on the screen.</summary>
public sealed class DrawingTests
{
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Green = new(0f, 1f, 0f);

    [Fact]
    public void Plus_x_is_on_the_right_until_the_camera_is_mirrored() => Play.Engine(game =>
    {
        var camera = AddCamera(Vector3.Zero);
        Block(new Vector3(2f, 0f, 10f), Surface.Glowing(Red)).Spawn();
        var mirroredBlock = Block(new Vector3(-2f, 0f, 10f), Surface.Glowing(Green)).Spawn();
        // The negative scale reverses the winding of the block's triangles, and the block must
        // show all the same.
        mirroredBlock.LocalScale = new Vector3(-1f, 1f, 1f);
        game.Frames();

        AssertNear(Red, ColorAt(ScreenCapture.Take(), new Vector2(0.8f, 0.5f)));
        AssertNear(Green, ColorAt(ScreenCapture.Take(), new Vector2(0.2f, 0.5f)));
        camera.Mirrored = true;
        AssertNear(Red, ColorAt(ScreenCapture.Take(), new Vector2(0.2f, 0.5f)));
        // The lookup goes through WorldToViewport, so this holds only if that mirrors along with
        // the picture; otherwise it would land on the green block's side.
        AssertNear(Red, Seen(new Vector3(2f, 0f, 9f)));
    }, PlayOptions.InWindow);

    [Fact]
    public void The_sun_casts_one_even_shadow_and_lamps_keep_to_their_layers() => Play.Engine(game =>
    {
        AddCamera(new Vector3(0f, 14f, -14f)).Owner.LookAt(Vector3.Zero);
        var ground = new MeshBuilder().Panel(Vector3.Zero, Vector3.Up, new Vector2(60f), new Color(0.5f, 0.5f, 0.5f));
        new SceneObject("Ground") { Layer = 11 }.With(new MeshRenderer { Mesh = ground.Build("Ground") }).Spawn();
        // Pitched 45 degrees and turned to +x, the light falls one unit for each unit it travels.
        // The block at (-2, 3, 0) therefore shades (1, 0, 0), while z -6 stays in the sun.
        new SceneObject("Sun") { Rotation = Quaternion.Euler(45f, 90f, 0f) }.With(new Light()).Spawn();
        Block(new Vector3(-2f, 3f, 0f), Red).Spawn();
        game.Frames();
        var (shaded, sunny) = (new Vector3(1f, 0f, 0f), new Vector3(1f, 0f, -6f));
        var (once, lit) = (Seen(shaded), Seen(sunny));
        Assert.True(once.G < lit.G * 0.8f);

        // This block lies on the same ray, 5 across and 5 up from the shaded point, so a second
        // shadow falls on the first and must not darken it further.
        Block(new Vector3(-4f, 5f, 0f), Red).Spawn();
        AssertNear(once, Seen(shaded));
        DrawSettings.Shadows = false;
        AssertNear(lit, Seen(shaded));

        var lamp = new SceneObject("Lamp") { Position = sunny + Vector3.Up * 2f }.Spawn()
            .Add(new Light { Kind = LightKind.Point, Color = Green });
        Assert.True(Seen(sunny).G > lit.G + 0.1f);
        // Bit 11 is the ground's layer; with it cleared the lamp must leave the ground as the sun
        // alone lit it.
        lamp.CullingMask = ~(1 << 11);
        AssertNear(lit, Seen(sunny));
    }, PlayOptions.InWindow);

    [Fact]
    public void Paint_takes_both_colours_and_grading_applies_to_the_result() => Play.Engine(game =>
    {
        var camera = AddCamera(Vector3.Zero);
        // Full glow and no gloss let the paint's own colours show in a scene without lights.
        var paint = Block(new Vector3(0f, 0f, 10f), Surface.Paint with { Glow = 1f, Gloss = 0f }).Spawn()
            .Require<MeshRenderer>();
        paint.Material = new Material { Shading = Shading.Paint, Color = Red, Color2 = Green };
        game.Frames();
        var front = new Vector3(0f, 0f, 9f);
        AssertNear(Red, Seen(front));

        // Without a texture the paint shows Color; an all-white pattern turns it wholly to Color2.
        paint.Material.Texture = Texture.Paint("Pattern", 4, 4, _ => Color.White);
        AssertNear(Green, Seen(front));
        // The curve takes full green, 1, down to 0.5, which is what Shade(0.5f) is expected to
        // give.
        camera.Owner.Add(new ColorCorrectionCurves { GreenChannel = new Curve((0f, 0f), (1f, 0.5f)) });
        AssertNear(Green.Shade(0.5f), Seen(front));
    }, PlayOptions.InWindow);

    [Fact]
    public void A_pattern_seen_from_afar_takes_its_mean_colour() => Play.Engine(game =>
    {
        const int Side = 64; // pixels, one per square
        AddCamera(Vector3.Zero);
        // Neighbouring pixels alternate, so half are red and half green, and their mean is (0.5,
        // 0.5, 0), the colour of the plain texture below.
        var checker = Texture.Paint("Checker", Side, Side, place =>
            ((int)(place.X * Side) + (int)(place.Y * Side)) % 2 == 0 ? Red : Green);
        var mean = Texture.Paint("Mean", Side, Side, _ => new Color(0.5f, 0.5f, 0f));
        var (patterned, plain) = (new Vector3(-3f, 0f, 120f), new Vector3(3f, 0f, 120f));
        foreach (var (place, pattern) in (ReadOnlySpan<(Vector3, Texture)>)[(patterned, checker), (plain, mean)])
        {
            var block = Block(place, Surface.Glowing(Color.White)).Spawn().Require<MeshRenderer>();
            block.Material = new Material { Texture = pattern };
        }
        game.Frames();

        var seen = Seen(patterned - Vector3.UnitZ);
        AssertNear(Seen(plain - Vector3.UnitZ), seen);
        // Matching the plain block is not enough, since both could come out equally dark.
        Assert.True(seen.R > 0.4f && seen.G > 0.4f, $"{seen} is not the pattern's mean");
    }, PlayOptions.InWindow);

    [Fact]
    public void Photos_and_cameras_fill_textures_and_leaving_the_scene_frees_the_card() => Play.Engine(game =>
    {
        var high = new Vector3(0f, 1.5f, 10f);
        var photo = new Photo
        {
            Subject = () => Block(high, Surface.Glowing(Red)),
            From = default,
            LookAt = Vector3.UnitZ
        }
            .Take(64, 64);
        var camera = AddCamera(Vector3.Zero);
        camera.Target = new Texture("Mirror", 64, 64);
        Block(high, Surface.Glowing(Green)).Spawn();
        game.DrawsEveryFrame = true;
        game.Frames(2);

        // The block stands above the line of sight, so red belongs in the upper part and the lower
        // stays clear; a picture stored upside down would fail.
        AssertNear(Red, ColorAt(photo, new Vector2(0.5f, 0.8f)));
        AssertNear(Color.Clear, ColorAt(photo, new Vector2(0.5f, 0.2f)));
        AssertNear(Green, ColorAt(camera.Target, camera.WorldToViewport(high).XY));
        // Shows that the scene did hold resources, without which the zero after leaving it would
        // prove nothing.
        Assert.True(game.Window.Renderer.World.ResourceCount > 0);
        SceneLoader.LoadEmpty("Next");
        game.Frames(3);
        Assert.Equal(0, game.Window.Renderer.World.ResourceCount);
    }, PlayOptions.InWindow);

    [Fact]
    public void A_lofted_car_on_a_road_shows_the_sky_fog_sun_shadow_and_bloom() => Play.Engine(game =>
    {
        var camera = RoadScene.Build();
        game.Frames();
        game.Screenshot("drawing-car-on-the-road");
        var fog = RoadScene.Sunset.FogColor;
        // A point 900 units from the camera along the sun's direction gives the place on screen
        // where the sun stands.
        var sunAt = Viewed(camera.Owner.Position + RoadScene.Sunset.Sky!.SunDirection * 900f);
        var (top, horizon) = (Seen(new Vector2(0.5f, 0.98f)), Seen(Viewed(new Vector3(30f, 8f, 900f))));
        Assert.True(Distance(horizon, fog) < Distance(top, fog) / 2f, $"sky {top} over {horizon}");
        // The two points lie 360 units apart in depth, and the farther must have moved clearly
        // towards the fog's colour.
        var (near, far) = (Seen(new Vector3(-10f, 6f, 35.9f)), Seen(new Vector3(-64f, 20f, 395.9f)));
        Assert.True(Distance(far, fog) < Distance(near, fog) * 0.6f, $"fog {far} beside {near}");

        // Both points lie on the road behind the car at the same x, 0.6 and 2.5 units from its
        // rear; only the nearer is in its shadow.
        var shaded = Seen(Viewed(new Vector3(RoadScene.CarX + 1.4f, 0f, RoadScene.CarRear - 0.6f)));
        var sunny = Seen(Viewed(new Vector3(RoadScene.CarX + 1.4f, 0f, RoadScene.CarRear - 2.5f)));
        Assert.True(shaded.G < sunny.G * 0.85f, $"shadow {shaded} on {sunny}");
        Assert.True(Viewed(camera.Owner.Position + Vector3.UnitZ * 10f + Vector3.UnitX).X > 0.5f);

        // Just beside the sun, a twentieth of the screen's width away, where light spread by the
        // bloom is lost once it is switched off.
        var haze = sunAt + new Vector2(0.05f, 0f);
        var glowing = Seen(haze);
        camera.Owner.Require<Bloom>().Enabled = false;
        Assert.True(glowing.G > Seen(haze).G + 0.02f, "no bloom round the sun");
    }, PlayOptions.InWindow);

    private static Camera AddCamera(Vector3 position) =>
        new SceneObject("Camera") { Position = position }.Spawn().Add(new Camera());

    private static SceneObject Block(Vector3 position, Surface surface) =>
        new SceneObject("Block") { Position = position }.With(new MeshRenderer
        {
            Mesh = new MeshBuilder().Box(Vector3.Zero, new Vector3(2f), surface).Build("Block"),
            CastsShadow = true,
        });

    private static Color Seen(Vector3 point) => Seen(Viewed(point));

    /// <summary>
    /// Takes a new capture on each call, so a change made to the scene between two calls shows in
    /// the second.
    /// </summary>
    private static Color Seen(Vector2 place) => ColorAt(ScreenCapture.Take(), place);

    private static Vector2 Viewed(Vector3 point) => Camera.Main!.WorldToViewport(point).XY;

    private static float Distance(Color a, Color b) => Vector4.Distance(a.ToVector(), b.ToVector());

    /// <summary>
    /// Viewport y runs upwards and pixel rows downwards, hence the flip; each pixel takes four
    /// bytes. In a 64 by 64 picture, (0.5, 0.8) is column 32 of row 12, at byte (12 * 64 + 32) * 4
    /// = 3200. The place must have x below 1 and y above 0, or it falls outside its row or the
    /// picture.
    /// </summary>
    private static Color ColorAt(Texture picture, Vector2 place)
    {
        var (x, y) = ((int)(place.X * picture.Width), (int)((1f - place.Y) * picture.Height));
        var pixel = picture.Pixels.AsSpan((y * picture.Width + x) * 4);
        return Color.FromVector(new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) / 255f);
    }

    /// <summary>
    /// The distance spans all four channels, alpha included; if only one differs, 0.05 allows it
    /// about 12 steps of 255.
    /// </summary>
    private static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.05f, $"{actual} is not {expected}");
}
