namespace Torvane.Testing;

/// <summary>
/// Drives as a player does: it sees what is on the road a little way ahead, decides a few times a second, and has
/// only "Tap" to act with. Held, the car speeds up in the left lane; released, it cruises in the right one.
/// </summary>
public sealed class TestDriver(Playtest game)
{
    private const float Sight = 320f; // metres
    private const int FramesPerDecision = 4;
    private const float ReactionSeconds = 0.12f;
    private const float LaneChangeSeconds = 0.55f;
    private const float Margin = 7f; // metres between the centres of two cars, on top of the other's half length
    private const float Acceleration = 14f; // metres a second squared, as the driver reckons it
    private const float Braking = 25f;
    private const float LongestPass = 4f; // seconds
    private const float Afterthought = 2.6f; // seconds looked ahead beyond the end of a pass
    private const float PlanStep = 0.1f;
    private const float SlowMotion = 0.5f; // time scale

    private readonly List<Sighting> _road = [];
    private Vector3 _place;
    private float _speed;
    private bool _isHolding;

    /// <summary>Drives until the run has ended, and fails if it has not after so many seconds.</summary>
    public void Drive(float seconds = 240f) => DriveUntil(() => Game.Game.game_over, seconds);

    public void DriveUntil(Func<bool> done, float seconds = 240f)
    {
        for (var frame = 0; !done(); frame += FramesPerDecision)
        {
            if (frame > seconds * GameTime.FramesPerSecond)
                throw new PlayException($"The drive had not ended after {seconds} s, {Stall()}.");
            Look();
            Press(ShouldHold());
            game.Frames(FramesPerDecision);
        }

        Press(false);
    }

    private void Press(bool hold)
    {
        if (hold && !_isHolding)
            game.Hold();
        else if (!hold && _isHolding)
            game.Release();
        _isHolding = hold;
    }

    private void Look()
    {
        var registry = ObjectsPool.InScene();
        var spawner = registry.Owner.Require<CarEnemySpawner>();
        (_place, _speed) = (registry.CarPlayer.Position, registry.CarPlayer.Require<Body>().Velocity.Z);
        _road.Clear();
        foreach (var unit in spawner.ActiveUnits)
        {
            if (unit is CarEnemy car)
                See(car.Owner, car.alive ? car.CarDirection * car.Speed : 0f, car.LocalBounds.Extents.Z);
            else
                See(unit.Owner, 0f, 0f, isGem: true);
        }

        foreach (var obstacle in spawner.AllObstaclesLeft.Concat(spawner.AllObstaclesRight))
            See(obstacle, 0f, 18f);
    }

    private void See(SceneObject thing, float speed, float halfLength, bool isGem = false)
    {
        var ahead = thing.Position.Z - _place.Z;
        if (ahead > -halfLength - Margin && ahead < Sight && MathF.Abs(thing.Position.X) < GameShortRuns.RoadWidth)
            _road.Add(new Sighting(thing.Position.X < 0f, ahead, speed, halfLength + Margin, isGem));
    }

    /// <summary>Where the car was held, and by what state of the run, when a drive has not ended.</summary>
    private string Stall()
    {
        var registry = ObjectsPool.InScene();
        var run = registry.Owner.Get<Game.Game>();

        // The police are no traffic and the driver does not look out for them, so they are reported apart.
        var police = registry.CarFactory.Police.Select(car =>
            $"({car.Owner.Position.X:0.0}, {car.Owner.Position.Z - _place.Z:0} m ahead, {car.speed:0} m/s"
            + (car.ai_waitToPlayer ? ", waiting)" : ")"));
        var ahead = _road.MinBy(thing => MathF.Abs(thing.Ahead)) is { } near
            ? $"{near.Ahead:0} m ahead on the {(near.IsLeft ? "left" : "right")} at {near.Speed:0} m/s"
            : "nothing";
        return $"at {_place} and {_speed} m/s, holding {_isHolding}, time scale {GameTime.Scale}, control "
            + $"{Game.Game.control_allowed}, alive {Game.Game.player_alive}, ending {run?.pre_game_over}; "
            + $"nearest seen {ahead}; police {string.Join(" ", police)}";
    }

    private bool ShouldHold()
    {
        if (_road.Where(thing => thing is { IsGem: true, Ahead: > 8f }).MinBy(gem => gem.Ahead) is { } gem)
            return gem.IsLeft;

        var best = (Seconds: 0f, Clear: ClearTime(0f));

        // The tutorial slows time until the player lets go; a player who sees the sign lets go when it is safe.
        if (GameTime.Scale < SlowMotion && float.IsInfinity(best.Clear))
            return false;

        for (var seconds = _isHolding ? PlanStep : 1f; seconds <= LongestPass; seconds += PlanStep)
        {
            if (ClearTime(seconds) is var clear && (float.IsInfinity(clear) || clear > best.Clear + PlanStep))
                best = (seconds, clear);
        }

        return best.Seconds > 0f;
    }

    /// <summary>The seconds until a crash, when holding for so long and then letting go; infinite for none.</summary>
    private float ClearTime(float holdSeconds)
    {
        const float step = 0.04f;
        const float laneX = 2f;
        const float carWidth = 2.7f;
        var (x, z, speed) = (_place.X, 0f, _speed);
        for (var time = 0f; time < holdSeconds + Afterthought; time += step)
        {
            var isHolding = time < holdSeconds;
            if (time > ReactionSeconds)
                x = Scalar.MoveTowards(x, isHolding ? -laneX : laneX, 2f * laneX / LaneChangeSeconds * step);
            var mustBrake = false;
            foreach (var thing in _road)
            {
                var gap = thing.Ahead + thing.Speed * time - z;
                if (MathF.Abs(gap) < thing.Reach && MathF.Abs(x - (thing.IsLeft ? -laneX : laneX)) < carWidth)
                    return time;
                mustBrake |= thing is { IsLeft: false, Speed: > 0f } && speed > thing.Speed
                    && gap > 0f && gap < 1.5f * (speed - thing.Speed) + thing.Reach + Margin;
            }

            var pull = Acceleration * Scalar.Clamp01((80f - speed) / 30f);
            speed += (isHolding ? pull : mustBrake ? -Braking : 0f) * step;
            z += speed * step;
        }

        return float.PositiveInfinity;
    }

    /// <param name="Reach">The metres between centres within which it is hit.</param>
    private sealed record Sighting(bool IsLeft, float Ahead, float Speed, float Reach, bool IsGem);
}
