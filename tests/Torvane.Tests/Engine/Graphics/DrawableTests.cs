/*
 * Checks when an object is told that it entered or left the view, that a renderer's material edits
 * stay its own, and how long particle systems play. The scene tests run inside Play.Engine and
 * move time on themselves through game.Frames or game.Seconds. Components are read only after
 * that, as the engine's work happens in those calls.
 */
namespace Torvane.Tests;

/// <summary>Visibility, materials and particles, which all work with no window.</summary>
public sealed class DrawableTests
{
    [Fact]
    public void An_object_hears_once_of_each_entry_into_and_exit_from_the_view() => Play.Engine(game =>
    {
        var camera = new SceneObject("Camera").Spawn().Add(new Camera { FarPlane = 100f });
        var watcher = new Watcher();
        var cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build("Cube");
        var car = new SceneObject("Car").With(new MeshRenderer { Mesh = cube }, watcher).Spawn();
        (Vector3 Place, string Heard)[] steps =
        [
            (new(0, 0, 101), ""), (new(0, 0, 100), "+"), (new(0, 0, 50), "+"), (new(30, 0, 50), "+-"),
            (new(0, 0, 5), "+-+"), (new(0, 0, -5), "+-+-"),
        ];
        // Each expected string holds the whole history so far, so a callback repeated while the
        // car stays in view would fail too. The cube reaches 0.5 each way: at z = 101 its near
        // face is at 100.5, past the far plane, and at z = 100 it is at 99.5.
        foreach (var (place, heard) in steps)
        {
            car.Position = place;
            game.Frames(2);
            Assert.Equal(heard, watcher.Heard);
        }

        camera.Owner.LookAt(car.Position);
        game.Frames();
        // Deactivating reports the exit at once, with no further frame.
        car.SetActive(false);
        Assert.Equal("+-+-+-", watcher.Heard);
    });

    [Fact]
    public void Changing_an_objects_material_leaves_the_shared_one_alone()
    {
        var shared = new Material();
        var renderer = new MeshRenderer { Material = shared };

        renderer.Material.Color = Color.Black;

        Assert.Equal(Color.Black, renderer.SharedMaterial.Color);
        Assert.Equal(Color.White, shared.Color);
    }

    [Fact]
    public void Particles_play_until_the_last_is_gone_and_follow_their_switches() => Play.Engine(game =>
    {
        var burst = new SceneObject("Burst").Spawn().Add(new ParticleSystem
        {
            Style = new ParticleStyle { Loop = false, Duration = 0.1f, Burst = 20, Lifetime = 1f },
            DestroyWhenDone = true,
        });
        var smoke = new SceneObject("Smoke").Spawn()
            .Add(new ParticleSystem { Style = new ParticleStyle { Rate = 30f, Lifetime = 1f } });
        game.Seconds(0.5f);
        Assert.Equal(20, burst.ParticleCount);
        // 30 a second for half a second makes 15, less one that may not be due yet.
        Assert.InRange(smoke.ParticleCount, 14, 15);

        smoke.Emitting = false;
        game.Seconds(1.2f);
        Assert.False(burst.Exists());
        Assert.True(smoke is { IsPlaying: true, ParticleCount: 0 });

        smoke.Stop();
        smoke.Emit(5);
        Assert.True(smoke.IsPlaying);
        smoke.Rewind();
        Assert.False(smoke.IsPlaying);
    });

    /// <summary>Notes + for each entry and - for each exit.</summary>
    private sealed class Watcher : Component
    {
        public string Heard { get; private set; } = "";

        protected override void OnBecameVisible() => Heard += "+";

        protected override void OnBecameInvisible() => Heard += "-";
    }
}
