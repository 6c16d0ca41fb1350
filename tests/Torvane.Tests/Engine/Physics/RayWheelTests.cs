/*
 * Drives a simulated car on flat ground and checks how its ray wheels steer, roll, brake and give
 * way. Both tests lay the ground, have TestCar.Build spawn a moving car, let simulated seconds
 * pass and then read the car's state. TestCar steers towards Lane in OnFrame and pushes itself
 * along in OnPhysicsStep. As it goes it records its extremes, which the lane test checks after the
 * change.
 */
namespace Torvane.Tests;

/// <summary>Ray wheels: holding and changing lanes at every speed and mass, rolling and braking.</summary>
public sealed class RayWheelTests
{
    // The most time, in seconds, that a car may take to come 2.8 across into the other lane.
    private static readonly Dictionary<float, float> Crossings = new()
    {
        [30f] = 1.2f,
        [48f] = 0.75f,
        [76f] = 0.55f,
        [100f] = 0.45f,
        [134f] = 0.4f,
        [160f] = 0.4f,
    };

    [Fact]
    public void A_car_holds_its_lane_and_changes_lane_cleanly_at_every_speed_and_mass() => Play.Engine(game =>
    {
        PhysicsLab.Ground();
        foreach (var mass in (float[])[875f, 2500f, 3800f])
        {
            foreach (var (speed, crossing) in Crossings)
            {
                var car = TestCar.Build(mass, speed);
                game.Seconds(2f);
                var report = $"{mass} kg at {speed}: {car.Body.Position}, {car.Body.Velocity}";
                Assert.True(MathF.Abs(car.Body.Position.X - 2f) < 0.01f && car.SideSpeed < 0.013f, report);
                Assert.Equal(speed, car.Body.Speed, speed * 0.02f);

                car.Lane = -2f;
                var frames = 0;
                // From 2 to -0.8 is the 2.8 across that Crossings times. The cap of 180 frames
                // ends the loop for a car that never gets there, so the assertion below still
                // reports it.
                for (; car.Body.Position.X > -0.8f && frames < 180; frames++)
                    game.Frames();
                game.Seconds(6f);
                report = $"{mass} kg at {speed}: {frames} frames, to {car.Leftmost}, yaw {car.WidestYaw}, "
                    + $"{car.Body.Velocity}";
                Assert.True(frames <= crossing * GameTime.FramesPerSecond, report);
                // The car may overshoot its new lane at -2 by less than 0.5, and an up component
                // above 0.999 allows a tilt of about 2.5 degrees.
                Assert.True(car.Leftmost > -2.5f && car.WidestYaw < 10f && car.LowestUp > 0.999f, report);
                Assert.True(MathF.Abs(car.Body.Position.X + 2f) < 0.15f && car.SideSpeed < 0.013f, report);
                // The next car is built on the same spot, so this one has to be gone first.
                car.Owner.DestroyNow();
            }
        }
    });

    [Fact]
    public void Wheels_rest_at_their_target_roll_freely_and_hold_when_braked() => Play.Engine(game =>
    {
        PhysicsLab.Ground();
        var car = TestCar.Build(2500f, 40f);
        game.Seconds(3f);
        (car.Enabled, car.Body.Drag) = (false, 0f);
        // With the component off and drag at zero, neither push nor drag acts, so a change of
        // speed from here on would come from the wheels.
        var coasting = car.Body.Speed;
        game.Seconds(3f);
        Assert.Equal(coasting, car.Body.Speed, 0.01f);
        // Half of the 0.7 travel that Wheel sets.
        Assert.All(car.Wheels, wheel => Assert.Equal(0.35f, wheel.Extension, 0.005f));

        Array.ForEach(car.Wheels, wheel => wheel.BrakeTorque = 3000f);
        game.Seconds(8f);
        var parked = car.Body.Position;
        car.Body.AddForce(Vector3.Forward * 5000f);
        game.Seconds(1f);
        Assert.True(Vector3.Distance(parked, car.Body.Position) < 0.01f);

        Array.ForEach(car.Wheels, wheel => wheel.Enabled = false);
        game.Seconds(1f);
        // The collider's underside is 1.1 - 1.2 / 2 = 0.5 above the car's origin, so a body lying
        // on ground at height 0 has its origin at -0.5.
        Assert.Equal(-0.5f, car.Body.Position.Y, 0.05f);
    });

    /// <summary>
    /// Pushed with the power that holds its speed against its drag, it turns its front wheels at a point ahead, and has
    /// its yaw eased to zero.
    /// </summary>
    private sealed class TestCar(float speed) : Component
    {
        private const float Drag = 0.1f; // as while the button is held
        private const float LookAhead = 20f;
        private const float WidestSteer = 33f; // degrees

        /// <summary>
        /// Grows by 0.01 a physics step, so the easing of yaw reaches full strength after 100
        /// steps.
        /// </summary>
        private float _align;

        public required Body Body { get; init; }
        public required RayWheel[] Wheels { get; init; }
        public float Lane { get; set; } = 2f;
        public float Leftmost { get; private set; }
        public float WidestYaw { get; private set; }
        public float LowestUp { get; private set; } = 1f;
        public float SideSpeed => MathF.Abs(Vector3.Dot(Body.Velocity, Owner.Right));

        public static TestCar Build(float mass, float speed)
        {
            var car = new SceneObject("Car") { LocalPosition = new Vector3(2f, 0f, 0f) };
            car.Add(new BoxCollider { Center = Vector3.Up * 1.1f, Size = new Vector3(2.5f, 1.2f, 6f) });
            var body = car.Add(new Body { Mass = mass, CenterOfMass = new Vector3(0f, 0.1f, 0.2f), Drag = Drag });
            body.Velocity = Vector3.Forward * speed;
            // The front pair must come first in Wheels, since OnFrame steers indexes 0 and 1.
            return car.Spawn().Add(new TestCar(speed)
            {
                Body = body,
                Wheels = [Wheel(car, -1f, 2f), Wheel(car, 1f, 2f), Wheel(car, -1f, -2f), Wheel(car, 1f, -2f)],
            });
        }

        protected override void OnFrame()
        {
            var (x, yaw) = (Owner.Position.X, Scalar.DeltaAngle(0f, Owner.EulerAngles.Y));
            // Aims at a point LookAhead in front on the wanted lane, less the yaw already turned.
            // At x = 2 with Lane at -2 and no yaw, that is atan(-4 / 20), about -11.3 degrees.
            var wanted = Math.Clamp(MathF.Atan2(Lane - x, LookAhead) * Scalar.RadiansToDegrees - yaw, -WidestSteer,
                WidestSteer);
            // The share of the remaining angle closed in a frame grows with speed: at 48 and a
            // frame of 0.02 s it is 0.6. The floor keeps a slow car steering.
            var rate = MathF.Max(Body.Speed * GameTime.Delta * 0.625f, 0.15f);
            Wheels[0].SteerAngle = Wheels[1].SteerAngle = Scalar.Lerp(Wheels[0].SteerAngle, wanted, rate);
            if (Lane < 0f)
                (Leftmost, WidestYaw) = (MathF.Min(Leftmost, x), MathF.Max(WidestYaw, MathF.Abs(yaw)));
            LowestUp = MathF.Min(LowestUp, Owner.Up.Y);
        }

        protected override void OnPhysicsStep()
        {
            // Constant power makes the speed settle: for 2500 kg at 40 the push is 10,000, just
            // what drag takes, and at 20 it doubles while drag halves. The floor of 1 on the
            // divisor keeps the push finite near standstill.
            var power = Body.Mass * Body.Drag * speed * speed;
            Body.AddLocalForce(Vector3.Forward * (power / MathF.Max(Body.Speed, 1f)));
            _align = Scalar.Clamp01(_align + 0.01f);
            var yaw = Body.Rotation.Y * (1f - 2.5f * _align * GameTime.Delta);
            // Y is about half the yaw in radians, so a yaw under roughly 0.3 degrees snaps to zero
            // instead of shrinking for ever.
            Body.Rotation = Body.Rotation with { Y = MathF.Abs(yaw) < 0.0025f ? 0f : yaw };
        }

        private static RayWheel Wheel(SceneObject car, float x, float z) =>
            car.AddChild("Wheel", new Vector3(x, 0.85f, z)).Add(new RayWheel
            {
                Travel = 0.7f,
                Spring = 50_000f,
                SidewaysStiffness = 3f,
                SideGrip = z > 0f ? 3f : 4.5f,
            });
    }
}
