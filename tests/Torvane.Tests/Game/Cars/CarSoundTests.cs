using static Torvane.Tests.Driving;
using static Torvane.Tests.TestTrack;

namespace Torvane.Tests;

/// <summary>The engine's sound by speed and gear, and computer cars heard less with distance.</summary>
public sealed class CarSoundTests
{
    private static SoundSource[] Sources(SceneObject car) => [.. car.RequireChild("Sound").GetAll<SoundSource>()];

    [Fact]
    public void The_engine_idles_slows_and_picks_its_gear_by_speed() => Play.Game(game =>
    {
        game.TakeOut();
        var (sound, engine) = (Player.Sound, Sources(Player.Owner)[0]);
        game.Seconds(1f);
        Assert.Equal((CarSound.EngineState.Idle, EngineSounds.Idle[0], true), (sound.State, engine.Clip, engine.Loop));

        // Between the first two gear speeds, the second gear starts as far into its clip as the speed is past
        // the first.
        game.Launch(50f);
        game.Release();
        game.Frames();
        PlayerBody.Velocity = Vector3.Forward * 50f;
        game.Frames();
        Assert.Equal((CarSound.EngineState.Deaccelerating, EngineSounds.Deaccel[0]), (sound.State, engine.Clip));
        var speed = Control.speed;
        game.Hold();
        game.Frames(2);
        Assert.Equal((CarSound.EngineState.Accelerating, 1), (sound.State, sound.gear));
        Assert.Contains(engine.Clip, EngineSounds.Accel1);
        Assert.Equal((speed - EngineSounds.Gear0Speed) / 24f, engine.Time, 0.05f);

        // Too slow to rev: the clip stops, and the next frame tries again.
        game.Release();
        game.Frames();
        PlayerBody.Velocity = Vector3.Zero;
        game.Frames();
        game.Hold();
        game.Frames(5);
        Assert.Equal((CarSound.EngineState.Idle, false), (sound.State, engine.IsPlaying));
        Assert.True(PlayerBody.Speed < 10f && Control.accelerate);
    });

    [Fact]
    public void A_computer_car_is_heard_less_the_further_it_is_from_the_player() => Play.Game(game =>
    {
        game.TakeOut();
        var rival = Registry.CarFactory.CreateRival(CarStorage.Cars[1], RaceMode_EnemyList.Load().enemy[0]);
        var (body, engine) = (rival.Require<Body>(), Sources(rival)[0]);
        foreach (var (behind, volume) in new[] { (30f, 0.7f), (90f, 0.2f) })
        {
            body.Position = PlayerBody.Position + new Vector3(-4f, 0f, -behind);
            body.Velocity = PlayerBody.Velocity;
            game.Frames(2);
            Assert.Equal(volume, engine.Volume, 0.03f);
        }
    });
}
