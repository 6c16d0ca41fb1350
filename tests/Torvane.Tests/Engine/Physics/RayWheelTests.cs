namespace Torvane.Tests;

public sealed class RayWheelTests
{
    [Fact]
    public void A_car_changes_lane_cleanly_at_every_speed_and_mass() => Play.Engine(game =>
    {
        PhysicsLab.Ground();
        foreach (var mass in new[] { 875f, 2500f, 3800f })
        {
            foreach (var speed in new[] { 30f, 76f, 134f, 160f })
            {
                var car = TestCar.Build(mass, speed);
                game.Seconds(1f);
                car.Lane = -2f;
                game.Seconds(6f);

                var report = $"{mass} kg at {speed}: {car.Leftmost}, yaw {car.WidestYaw}, {car.Body.Velocity}";
                Assert.True(car.Leftmost > -2.5f && car.WidestYaw < 10f && car.Owner.Up.Y > 0.999f, report);
                Assert.True(MathF.Abs(car.Body.Position.X + 2f) < 0.15f, report);
                Assert.True(MathF.Abs(car.Body.Velocity.X) < 0.013f, report);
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
        car.Enabled = false;
        game.Seconds(3f);
        Assert.Equal(40f, car.Body.Speed, 0.01f);
        Assert.All(car.Wheels, wheel => Assert.Equal(0.35f, wheel.Extension, 0.005f));

        Array.ForEach(car.Wheels, wheel => wheel.BrakeTorque = 3000f);
        game.Seconds(8f);
        var parked = car.Body.Position;
        car.Body.AddForce(Vector3.Forward * 5000f);
        game.Seconds(1f);
        Assert.True(Vector3.Distance(parked, car.Body.Position) < 0.01f);

        Array.ForEach(car.Wheels, wheel => wheel.Enabled = false);
        game.Seconds(1f);
        Assert.Equal(-0.5f, car.Body.Position.Y, 0.05f);
    });

    /// <summary>Keeps its speed, turns its front wheels at a point ahead, and has its yaw eased to zero.</summary>
    private sealed class TestCar(float speed) : Component
    {
        public required Body Body { get; init; }
        public required RayWheel[] Wheels { get; init; }
        public float Lane { get; set; } = 2f;
        public float Leftmost { get; private set; }
        public float WidestYaw { get; private set; }

        public static TestCar Build(float mass, float speed)
        {
            var car = new SceneObject("Car") { LocalPosition = new Vector3(2f, 0f, 0f) };
            car.Add(new BoxCollider { Center = Vector3.Up * 1.1f, Size = new Vector3(2.5f, 1.2f, 6f) });
            return car.Spawn().Add(new TestCar(speed)
            {
                Body = car.Add(new Body { Mass = mass, CenterOfMass = new Vector3(0f, 0.1f, 0.2f) }),
                Wheels = [Wheel(car, -1f, 2f), Wheel(car, 1f, 2f), Wheel(car, -1f, -2f), Wheel(car, 1f, -2f)],
            });
        }

        protected override void OnFrame()
        {
            var (x, yaw) = (Owner.Position.X, Scalar.DeltaAngle(0f, Owner.EulerAngles.Y));
            var wanted = MathF.Atan2(Lane - x, 20f) * Scalar.RadiansToDegrees - yaw;
            Wheels[0].SteerAngle = Wheels[1].SteerAngle =
                Scalar.Lerp(Wheels[0].SteerAngle, wanted, speed * GameTime.Delta * 0.625f);
            (Leftmost, WidestYaw) = (MathF.Min(Leftmost, x), MathF.Max(WidestYaw, MathF.Abs(yaw)));
        }

        protected override void OnPhysicsStep()
        {
            var yaw = Body.Rotation.Y * (1f - 2.5f * GameTime.Delta);
            Body.Rotation = Body.Rotation with { Y = MathF.Abs(yaw) < 0.0025f ? 0f : yaw };
            Body.Velocity = Body.Velocity with { Z = speed };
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
