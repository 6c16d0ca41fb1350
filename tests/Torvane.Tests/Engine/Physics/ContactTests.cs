/*
 * Crashes, drops and shoots bodies at each other, then reads what PhysicsLab.Listener noted about
 * contacts and triggers. The last test instead queries PhysicsWorld directly, without letting a
 * frame pass after placing its colliders. Speeds and gaps are chosen so that bodies meet or pass
 * between two physics steps, where a check of end positions alone would miss them.
 */
namespace Torvane.Tests;

/// <summary>
/// Contacts and triggers: a crash reported in full, layers and scale, fast bodies, and queries in the same frame.
/// </summary>
public sealed class ContactTests
{
    private static readonly Vector3 CarSize = new(2.5f, 1.4f, 6f);

    [Fact]
    public void A_head_on_crash_is_reported_in_full_wherever_in_the_step_it_falls() => Play.Engine(game =>
    {
        // The cars close at 180 a second, or 3.6 in a step of 0.02 s. Gaps from 20 to 24 therefore
        // cover more than one step's travel, and the impact falls at different moments within it.
        for (var gap = 20f; gap < 24f; gap += 0.37f)
        {
            var car = Car(0f, 0f, 2500f, 160f);
            // The near car is 2.6 to the side and the cars are 2.5 wide, so it passes with 0.1 to
            // spare and must report nothing.
            var (other, near) = (Car(0.4f, gap, 1500f, -20f), Car(-2.6f, gap - 13f, 1500f, -20f));
            game.Seconds(0.2f);

            // Lighter touches after the crash are allowed, but only one hit may be a hard one.
            var (hit, mirrored) = (Assert.Single(car.Hits, each => each.ImpactSpeed > 15f), other.Hits[0]);
            Assert.Empty(near.Events);
            Assert.Same(other.Owner, hit.Other);
            Assert.Equal(180f, hit.ImpactSpeed, 3f);
            Assert.True(hit.Normal.Z < -0.98f && hit.RelativeVelocity.Z < 0f && hit.Impulse == -mirrored.Impulse);
            // 937.5 is the reduced mass, 2500 × 1500 / 4000. Times the closing speed it is the
            // impulse that leaves both cars at one speed without a bounce.
            Assert.InRange(hit.Impulse.Length() / (937.5f * 180f), 0.85f, 1.25f);
            // Places has the same order as Hits, so the index finds where the car was when it
            // heard of this hit. Half a car's length is 3, and 2.9 leaves 0.1 of slack.
            var (front, rear) = (car.Places[car.Hits.IndexOf(hit)].Z + 2.9f, other.Places[0].Z - 2.9f);
            Assert.True(hit.Point.Z > front && hit.Point.Z < rear && hit.Point.X > -0.9f, $"hit at {hit.Point}");
            Assert.True(other.Owner.Position.Z > car.Owner.Position.Z + 4f, "they passed through each other");
            Array.ForEach([car, other, near], listener => listener.Owner.DestroyNow());
        }
    });

    [Fact]
    public void Contacts_begin_last_and_end_and_follow_layers_and_scale() => Play.Engine(game =>
    {
        var ground = PhysicsLab.Ground().Owner;
        var (heard, crate) = (ground.Add<PhysicsLab.Listener>(), PhysicsLab.Crate(Vector3.Up));
        crate.UseGravity = true;
        game.Seconds(0.8f);
        crate.Owner.LocalScale = new Vector3(0.5f);
        game.Seconds(0.8f);
        Assert.Equal(0.25f, crate.Position.Y, 0.03f);
        // The listener drops repeated stays, so these two entries cover the whole first landing.
        Assert.Equal(["enter", "stay"], heard.Events[..2]);

        Layers.SetCollision(0, 14, collide: false);
        crate.Owner.Layer = 14;
        game.Seconds(1f);
        Assert.True(crate.Position.Y < -2f);
        Assert.Equal("exit", heard.Events[^1]);
    });

    [Fact]
    public void Triggers_notice_fast_and_kinematic_bodies_but_no_scenery() => Play.Engine(game =>
    {
        PhysicsLab.Ground();
        // At 200 a second the bullet moves 4 a step, from z = 20 to 24. Its front is then at 20.5
        // and its back at 23.5, so it touches the thin gate at neither end of the step. The gate
        // also reaches into the ground, which must not be reported.
        var gate = PhysicsLab.Block(new Vector3(0f, 1f, 21.9f), new Vector3(10f, 4f, 0.1f));
        gate.IsTrigger = true;
        var heard = gate.Owner.Add<PhysicsLab.Listener>();
        var bullet = PhysicsLab.Crate(Vector3.Up);
        bullet.Velocity = Vector3.Forward * 200f;
        game.Seconds(0.3f);
        Assert.Equal(["in", "out"], heard.Events);
        Assert.Equal(200f, bullet.Speed);

        var told = bullet.Owner.Add<PhysicsLab.Listener>();
        bullet.IsKinematic = true;
        bullet.Position = gate.Owner.Position;
        game.Seconds(0.1f);
        // This moves the object and not the body, and the trigger still has to notice that it
        // left.
        bullet.Owner.Position += Vector3.Forward * 5f;
        game.Seconds(0.1f);
        Assert.Equal(["in", "inside", "out"], told.Events);
    });

    [Fact]
    public void Rays_and_overlap_tests_see_what_was_placed_in_this_very_frame() => Play.Engine(_ =>
    {
        // The mirroring puts the triangle under negative x and reverses its winding, yet the
        // normal must still point up.
        var island = new SceneObject("Island") { Layer = 11, LocalScale = new Vector3(-1f, 1f, 1f) }.Spawn();
        island.Add(new MeshCollider
        {
            Vertices = [new(0f, 1f, 0f), new(0f, 1f, 4f), new(4f, 1f, 0f)],
            Indices = [0, 1, 2],
            MeshName = "road_island",
        });
        var above = new Vector3(-1f, 5f, 1f);
        PhysicsLab.Block(above + Vector3.Down * 2f, Vector3.One).IsTrigger = true;

        Assert.True(PhysicsWorld.Raycast(above, Vector3.Down, out var hit, 20f, Layers.Mask(11)));
        Assert.Equal(("road_island", 4f, Vector3.Up), (hit.MeshName, hit.Distance, hit.Normal));
        // Without the mask the trigger box is hit first: its top is at 3.5, 1.5 below the start.
        Assert.True(PhysicsWorld.Raycast(above, Vector3.Down, out hit, 20f) && hit.Distance == 1.5f);
        // With triggers ignored only the island is left, and at a distance of 4 it is out of
        // reach.
        Assert.False(PhysicsWorld.Raycast(above, Vector3.Down, out hit, 3f, hitTriggers: false));

        var pole = new SceneObject("Pole") { LocalPosition = Vector3.Right * 20f }.Spawn();
        pole.Add(new CapsuleCollider { Axis = Vector3.UnitZ, Height = 10f });
        Assert.True(PhysicsWorld.OverlapsBox(new Vector3(20f, 0.9f, 4f), new Vector3(0.5f)));
        Assert.False(PhysicsWorld.OverlapsBox(new Vector3(20f, 1.1f, 4f), new Vector3(0.5f)));
        Assert.True(PhysicsWorld.OverlapsCapsule(new Vector3(10f, 0f, 0f), new Vector3(18.2f, 0f, 0f), 1.5f));
        // The capsule ends at 6.8 - 1.5 = 5.3, just beyond the pole's end at 5.
        Assert.False(PhysicsWorld.OverlapsCapsule(new Vector3(20f, 0f, 20f), new Vector3(20f, 0f, 6.8f), 1.5f));
    });

    private static PhysicsLab.Listener Car(float x, float z, float mass, float speed)
    {
        var body = PhysicsLab.Crate(new Vector3(x, 0f, z), mass, CarSize);
        body.Velocity = Vector3.Forward * speed;
        return body.Owner.Add<PhysicsLab.Listener>();
    }
}
