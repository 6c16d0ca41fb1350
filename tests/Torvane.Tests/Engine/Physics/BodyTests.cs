/*
 * Drives bodies through real frames and physics steps and compares the outcome with figures worked
 * out by hand. The expected numbers rest on a step of 0.02 s and 60 frames a second, so changing
 * either breaks them. Since steps and frames do not line up, some tests wait with game.Steps and
 * others with game.Frames or game.Seconds. PhysicsLab supplies the crates, which have no gravity
 * until a test turns it on.
 */
namespace Torvane.Tests;

/// <summary>Bodies: forces and drag over a step, slow motion, moving parts, sleep, and joints.</summary>
public sealed class BodyTests
{
    [Fact]
    public void Forces_act_for_one_whole_step_and_drag_takes_its_share() => Play.Engine(game =>
    {
        var body = PhysicsLab.Crate(Vector3.Zero, mass: 10f);
        body.AddForce(Vector3.Forward * 300f);
        body.AddForce(Vector3.Forward * 200f);
        body.AddForce(Vector3.Up * 50f, ForceMode.Acceleration);
        body.AddForce(Vector3.Right * 20f, ForceMode.Impulse);
        game.Steps(3);
        // Forward is 500 / 10 × 0.02 = 1, up is 50 × 0.02 = 1 whatever the mass, and the impulse
        // gives 20 / 10 = 2. Two more steps must add nothing, as forces are dropped after the step
        // that used them.
        Assert.True(Vector3.Distance(new Vector3(2f, 1f, 1f), body.Velocity) < 1e-4f, $"{body.Velocity}");

        body.Drag = 5f;
        game.Steps(1);
        // Drag takes 5 × 0.02 = 0.1 of the speed in one step.
        Assert.Equal(2f * 0.9f, body.Velocity.X, 4);

        body.InertiaTensor = new Vector3(2f);
        body.AddImpulseAt(Vector3.Up * 4f, body.Position + Vector3.Forward);
        // The lever (0, 0, 1) crossed with the impulse (0, 4, 0) is (-4, 0, 0), and an inertia of
        // 2 halves it. It shows before any step has run.
        Assert.Equal(-2f, body.AngularVelocity.X, 4);
        // Alone this would add 1000 / 2 = 500 to the spin, so the limit decides the result.
        body.AddLocalTorque(Vector3.Up * 1000f, ForceMode.Impulse);
        game.Steps(1);
        Assert.Equal(body.MaxAngularVelocity, body.AngularVelocity.Length(), 3);
    });

    [Fact]
    public void A_body_moves_evenly_in_slow_motion_too_and_keeps_it_when_it_or_its_parent_moves() => Play.Engine(game =>
    {
        var parent = new SceneObject("Parent").Spawn();
        var body = PhysicsLab.Crate(Vector3.Zero);
        body.Owner.SetParent(parent);
        body.CenterOfMass = new Vector3(0f, -0.4f, 0.3f);
        body.Velocity = Vector3.Forward * 60f;
        game.Frames(5);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = body.Owner.Position.Z;
            // Moving the object by hand each frame must reach the body, 12 × 0.01 = 0.12 in the
            // end, without upsetting its even forward motion of 60 / 60 = 1 a frame.
            body.Owner.Position += Vector3.Right * 0.01f;
            if (frame == 6)
                parent.Position += Vector3.Back * 900f;
            game.Frames();
            Assert.Equal(frame == 6 ? -899f : 1f, body.Owner.Position.Z - before, 0.005f);
        }

        Assert.Equal(0.12f, body.Position.X, 3);
        GameTime.Scale = 0.05f; // a hard crash; a step now comes every 24 frames
        game.Frames();
        // Thirty frames span more than one interval between steps, so the motion has to be smooth
        // across a step as well as between two.
        for (var frame = 0; frame < 30; frame++)
        {
            var before = body.Owner.Position.Z;
            game.Frames();
            Assert.Equal(0.05f, body.Owner.Position.Z - before, 0.001f);
        }

        GameTime.Scale = 1f;
        body.IsKinematic = true;
        game.Frames(3);
        var parked = body.Position;
        game.Seconds(0.5f);
        // A kinematic body stays where it is but still reports the velocity it had.
        Assert.Equal((parked, 60f), (body.Position, body.Speed));
    });

    [Fact]
    public void A_part_that_moves_on_a_moving_body_takes_its_collider_along() => Play.Engine(game =>
    {
        var body = PhysicsLab.Crate(Vector3.Zero);
        body.Velocity = Vector3.Forward * 30f;
        var joint = body.Owner.AddChild("Joint");
        var part = joint.AddChild("Part", Vector3.Up * 3f);
        var collider = part.Add(new BoxCollider { Size = Vector3.One });
        var other = new SceneObject("Other").Spawn();
        (string Move, Action Make, float X, float Top)[] moves =
        [
            ("rides", () => { }, 0f, 3.5f),
            ("part", () => part.LocalPosition = new Vector3(4f, 3f, 0f), 4f, 3.5f),
            ("joint", () => joint.LocalPosition = Vector3.Right * 2f, 6f, 3.5f),
            ("scale", () => body.Owner.LocalScale = new Vector3(2f), 12f, 7f),
            ("parent", () => joint.SetParent(other, keepWorldPose: false), 6f, 3.5f),
        ];
        // The moves build on each other: x goes 4, then 4 + 2 = 6, then doubles to 12 with the
        // scale. Under the unscaled other object the kept local pose gives 6 again. The part's
        // centre is 3 up and its half height 0.5, hence a top of 3.5, or 7 when doubled.
        foreach (var (move, make, x, top) in moves)
        {
            make();
            game.Frames(3);
            var above = new Vector3(x, 20f, part.Position.Z);
            Assert.True(PhysicsWorld.Raycast(above, Vector3.Down, out var hit, 30f), move);
            Assert.Equal((collider, top), (hit.Collider, MathF.Round(hit.Point.Y, 2)));
        }
    });

    [Fact]
    public void A_crate_comes_to_rest_far_down_a_long_road_and_sleeps_until_it_is_hit() => Play.Engine(game =>
    {
        PhysicsLab.Ground();
        var crate = PhysicsLab.Crate(new Vector3(3f, 2f, 5000f));
        crate.UseGravity = true;
        game.Until(() => crate.IsSleeping, seconds: 5f);
        Assert.Equal(0.5f, crate.Position.Y, 0.03f);

        var hovering = PhysicsLab.Crate(new Vector3(3f, 5f, 0f));
        hovering.UseGravity = true;
        // Put to sleep in mid-air, it must hang there, untouched by gravity or by the crash far
        // away.
        hovering.Sleep();
        // The gap between the faces is 4, so at 20 a second the heavy crate arrives after 0.2 s,
        // well within the wait.
        PhysicsLab.Crate(crate.Position + new Vector3(0f, 0.1f, -5f), mass: 100f).Velocity = Vector3.Forward * 20f;
        game.Seconds(0.5f);
        Assert.True(crate.Position.Z > 5002f);
        Assert.Equal(5f, hovering.Position.Y);

        SceneLoader.LoadEmpty("next");
        game.Seconds(1f);
        Assert.Equal(0, PhysicsWorld.SolverBodyCount);
    });

    [Fact]
    public void Joints_hold_a_door_within_its_limits_and_tow_a_trailer_at_speed() => Play.Engine(game =>
    {
        var car = PhysicsLab.Crate(Vector3.Zero, mass: 2500f, new Vector3(2f, 1f, 6f));
        var door = PhysicsLab.Crate(new Vector3(1f, 0f, 0f), size: new Vector3(0.1f, 1f, 2f));
        door.Owner.SetParent(car.Owner);
        // The door starts at 0 degrees, outside its limits, so the joint has to swing it open as
        // well as hold it.
        door.Owner.Add(new HingeJoint { ConnectedBody = car, Anchor = Vector3.UnitZ, MinAngle = 20f, MaxAngle = 60f });
        // The trailer's anchor starts at z = -3.5 and the car's at -3, so the joint must also
        // close a gap of 0.5.
        var trailer = PhysicsLab.Crate(new Vector3(0f, 0f, -5.5f), mass: 200f);
        trailer.Owner.Add(new BallJoint
        {
            ConnectedBody = car,
            Anchor = Vector3.Forward * 2f,
            ConnectedAnchor = Vector3.Back * 3f,
        });

        // Only the car is given speed; the door and trailer must be brought along by their joints.
        car.Velocity = Vector3.Forward * 100f;
        game.Seconds(2f);
        Assert.InRange(Scalar.DeltaAngle(0f, door.Owner.LocalEulerAngles.Y), 18f, 62f);
        Assert.True(Vector3.Distance(Pivot(door, 1f), car.Owner.TransformPoint(new Vector3(1f, 0f, 1f))) < 0.05f);
        Assert.True(Vector3.Distance(Pivot(trailer, 2f), Pivot(car, -3f)) < 0.05f);

        static Vector3 Pivot(Body body, float z) => body.Owner.TransformPoint(Vector3.Forward * z);
    });
}
