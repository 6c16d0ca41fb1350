/*
 * Checks the life of scene objects, scene loads, lookups and resources in a running engine, and
 * poses, scalar maths and random draws by direct calls. The engine tests step frames inside
 * Play.Engine and compare the order of the notes that probes leave; Probe.Take empties these, so
 * each check covers only what came since the last one. Changes such as destroying an object or
 * loading a scene are asked for at one point and take effect later, so the tests look both before
 * and after the frame that carries them out.
 */
namespace Torvane.Tests;

/// <summary>Scene objects: copies, errors in callbacks, scene loads, finding, and poses in the world.</summary>
public class SceneObjectTests
{
    [Fact]
    public void A_copy_comes_to_life_parent_first_starts_in_order_and_dies_at_the_frames_end() => Play.Engine(game =>
    {
        // The copy is named after the template, "Car(Clone)", not after the "x" that the factory
        // gives. The wheel's order of -1 puts it ahead of its parent in start and frame, but not
        // in creation.
        var template = new Template("Car", () => new SceneObject("x").With(new Probe("car")).WithChildren(
            new SceneObject("Wheel").With(new Probe("wheel", order: -1)),
            new SceneObject("Spare").With(new Probe("spare")).SetActive(false)));

        var car = template.Instantiate();
        Assert.Equal("car.created car.enabled wheel.created wheel.enabled", Probe.Take());
        Assert.Same(car.Children[0], Find.ByName("Car(Clone)/Wheel"));
        Assert.Null(Find.ByName("Spare"));

        game.Frames();
        Assert.Equal("wheel.start car.start wheel.frame car.frame", Probe.Take());

        car.SetActive(false).SetActive(true);
        car.Children[0].SendMessageUpwards(nameof(Probe.Greet), 7);
        // No second start follows: a component starts once, however often its object is switched
        // off and on.
        Assert.Equal("car.disabled wheel.disabled car.enabled wheel.enabled wheel.greeted7 car.greeted7", Probe.Take());

        var wheel = car.Children[0].Require<Probe>();
        car.Destroy();
        // Destroy only marks the object: both probes still get one whole frame, then all are
        // disabled before any is destroyed.
        Assert.True(wheel.Exists());
        game.Frames(2);
        Assert.Equal("wheel.frame car.frame car.disabled wheel.disabled car.destroyed wheel.destroyed", Probe.Take());
        Assert.False(wheel.Exists() || car.Exists());
    });

    [Fact]
    public void An_error_in_a_callback_is_logged_and_the_frame_goes_on() => Play.Engine(game =>
    {
        game.ExpectError("flat tyre");
        // The throwing probe stands first, so hearing the good one proves that the error stopped
        // only its own callback.
        new SceneObject("Car").Spawn().With(
            new Probe("bad") { EachFrame = () => throw new InvalidOperationException("flat tyre") }, new Probe("good"));
        game.Frames();
        Assert.EndsWith("bad.frame good.frame", Probe.Take());
        Assert.Contains("Probe on Car", Assert.Single(game.Errors));
    });

    /// <summary>
    /// ExpectError is left out here on purpose of the test: a logged error that was not announced
    /// makes the play throw, with the line in its message.
    /// </summary>
    [Fact]
    public void An_unexpected_error_line_fails_a_play_test() => Assert.Contains(
        "flat tyre", Assert.Throws<PlayException>(() => Play.Engine(_ => Log.Error("flat tyre"))).Message);

    [Fact]
    public void A_load_waits_for_the_frame_and_for_leave_and_spares_kept_objects() => Play.Engine(game =>
    {
        var passing = new SceneObject("Passing").With(new Probe("passing")).Spawn();
        var kept = new SceneObject("Kept").Spawn();
        kept.KeepAcrossScenes();
        GameTime.Scale = 9f;
        Preferences.SetInt("laps", 3);

        var load = SceneLoader.LoadInBackground("Empty");
        load.AllowActivation = false;
        game.Seconds(1f);
        // With activation held back, progress stops at 0.9 and the old scene lives on, however
        // long the load is given.
        Assert.Equal((0.9f, false, true), (load.Progress, load.IsDone, passing.Exists()));

        load.AllowActivation = true;
        game.Frames();
        Assert.EndsWith("passing.disabled passing.destroyed", Probe.Take());
        // The scale was set to 9 and reads 5 after the load, so it is neither kept as set nor put
        // back to 1.
        Assert.Equal((true, 5f), (kept.ActiveInHierarchy, GameTime.Scale));
        // The test itself never flushes, yet the preference is on disk once the load is through.
        Assert.Contains("\"laps\": 3", game.Home.Read("preferences.json"));
    });

    [Fact]
    public void A_load_takes_effect_after_the_calling_frame_and_a_resource_is_made_once() => Play.Engine(game =>
    {
        Resources.Register("Cone", () => new SceneObject("Cone"));
        var cone = Resources.Load<SceneObject>("Cone");
        Assert.Same(cone, Resources.Load<SceneObject>("Cone"));
        Assert.Null(Resources.TryLoad<SceneObject>("Barrel"));
        Assert.Throws<KeyNotFoundException>(() => Resources.Load<SceneObject>("Barrel"));

        var caller = new SceneObject("Caller").Spawn().Add(
            new Probe("caller") { EachFrame = () => SceneLoader.LoadEmpty("Void") });
        game.Frames();
        // The probe asked for the load during this frame, but the old scene stays active until the
        // next one. A scene made by LoadEmpty has the index -1.
        Assert.Equal(("Empty", 0, true), (SceneLoader.ActiveName, SceneLoader.ActiveIndex, caller.Exists()));
        game.Frames();
        Assert.Equal(("Void", -1, false), (SceneLoader.ActiveName, SceneLoader.ActiveIndex, caller.Exists()));

        SceneLoader.Load("Empty");
        Assert.Equal("Void", SceneLoader.ActiveName);
        game.Frames();
        Assert.Equal(("Empty", 0), (SceneLoader.ActiveName, SceneLoader.ActiveIndex));
        // The resource outlives two scene changes, as the cache and not the scene holds it.
        Assert.Same(cone, Resources.Load<SceneObject>("Cone"));
    });

    [Fact]
    public void Finding_sees_active_objects_only_and_follows_paths_tags_parents_and_siblings() => Play.Engine(game =>
    {
        var level = new SceneObject("Level").With(new Probe("level")).WithChildren(
            new SceneObject("Road") { Tag = "Lane" }.WithChildren(new SceneObject("Sign").With(new Probe("sign"))),
            new SceneObject("Depot").SetActive(false).WithChildren(
                new SceneObject("Sign") { Tag = "Lane" }.With(new Probe("hidden")))).Spawn();
        var (road, depot) = (level.Children[0], level.Children[1]);
        var sign = road.Children[0];

        Assert.All(
            (string[])["Sign", "Road/Sign", "Level/Road/Sign"], path => Assert.Same(sign, Find.ByName(path)));
        // An inactive parent hides its whole branch, even from a full path; the hidden sign is
        // likewise missing from the tag search and is the third probe of the count below.
        Assert.Null(Find.ByName("Depot/Sign"));
        Assert.Equal([road], Find.AllByTag("Lane"));
        Assert.Same(road, Find.ByTag("Lane"));
        Assert.Equal((2, 3), (Find.AllByType<Probe>().Count, Find.AllByType<Probe>(includeInactive: true).Count));
        // Road has no probe of its own, so the searches go on up to the level and down to the
        // sign.
        Assert.Same(level.Get<Probe>(), road.GetInParents<Probe>());
        Assert.Same(sign.Get<Probe>(), road.GetInChildren<Probe>());

        road.SiblingIndex = 9;
        // An index out of range is brought to the nearest end: 9 becomes 1 among two children, and
        // -1 becomes 0.
        Assert.Equal((1, "Depot"), (road.SiblingIndex, level.Children[0].Name));
        road.SiblingIndex = -1;
        Assert.Equal(0, road.SiblingIndex);

        depot.Destroy(delay: 1f);
        // 0.95 s falls short of the delay and 0.1 s more passes it, which leaves room for whole
        // frames. The delay runs although the depot is inactive.
        game.Seconds(0.95f);
        Assert.True(depot.Exists());
        game.Seconds(0.1f);
        Assert.False(depot.Exists() || depot.Children[0].Exists());
    });

    [Fact]
    public void World_poses_follow_turned_and_mirrored_parents()
    {
        var parent = new SceneObject("Parent") { LocalPosition = new(10, 0, 0), LocalEulerAngles = new(0, 90, 0) };
        var child = parent.AddChild("Child", new Vector3(1, 0, 2));
        // A yaw of 90 turns forward to +x and right to -z, so the local (1, 0, 2) adds (2, 0, -1)
        // to the parent's (10, 0, 0).
        AssertNear(new(12, 0, -1), child.Position);

        (parent.LocalRotation, parent.LocalScale) = (Quaternion.Identity, new(-2, 1, 1));
        child.LocalEulerAngles = new(0, 30, 0);
        // The scale of -2 takes the local x of 1 to -2, giving 10 - 2 = 8, and the mirroring turns
        // the yaw of 30 into -30, read as 330.
        AssertNear(new(8, 0, 2), child.Position);
        AssertNear(new(0, 330, 0), child.EulerAngles);

        child.SetPose(new(4, 5, 6), Quaternion.Euler(10, 20, 30));
        // Letting go of the parent keeps the world pose, so the local values now equal those set
        // above, free of the mirrored scale.
        child.SetParent(null);
        AssertNear(new(4, 5, 6), child.LocalPosition);
        AssertNear(new(10, 20, 30), child.LocalEulerAngles);
    }

    /// <summary>
    /// Positive pitch looks down, and 315 is 45 degrees up. At a pitch of 90, yaw and roll turn
    /// about the same axis, yet the angles must read back as they were given.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(315, 270, 45, -0.7071f, 0.7071f, 0)]
    public void Euler_angles_turn_forward_as_the_world_expects(
        float x, float y, float z, float toX, float toY, float toZ)
    {
        var (rotation, forward) = (Quaternion.Euler(x, y, z), new Vector3(toX, toY, toZ));
        AssertNear(forward, rotation * Vector3.Forward);
        AssertNear(forward, Quaternion.LookRotation(forward) * Vector3.Forward);
        AssertNear(new(x, y, z), rotation.EulerAngles);
    }

    [Fact]
    public void Arithmetic_survives_awkward_input()
    {
        Assert.Equal(0f, Scalar.Clamp01(float.NaN));
        // With the bounds the wrong way round the lower one is tested first: 3 is below 5, so 5
        // comes back.
        Assert.Equal(5f, Scalar.Clamp(3f, 5f, 1f));
        Assert.Equal(2f, Scalar.Lerp(1f, 2f, 7f));
        Assert.Equal((2, 4), (Scalar.RoundToInt(2.5f), Scalar.RoundToInt(3.5f)));
        // A rotation is brought to unit length when set: (0, 0, 0, 3) becomes the identity.
        Assert.Equal(Quaternion.Identity, new SceneObject("x") { LocalRotation = new(0, 0, 0, 3) }.LocalRotation);
    }

    /// <summary>
    /// The halves go both ways, 1.5 up to 2 and 2.5 down to 2, so rounding half up or away from
    /// zero would fail.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(2.51f, 3)]
    [InlineData(-0.5f, 0)]
    [InlineData(-1.5f, -2)]
    [InlineData(-2.5f, -2)]
    public void Rounding_goes_half_to_even(float value, int rounded) => Assert.Equal(rounded, Scalar.RoundToInt(value));

    [Fact]
    public void Signs_clamps_and_blends_keep_to_their_bounds()
    {
        Assert.Equal((1f, 1f, -1f), (Scalar.Sign(0f), Scalar.Sign(-0f), Scalar.Sign(-0.001f)));
        // Of the swapped bounds, 9 is not below 5 but is above 1, so it alone gives 1.
        Assert.Equal((5, 1, 5), (Scalar.Clamp(3, 5, 1), Scalar.Clamp(9, 5, 1), Scalar.Clamp(0, 5, 1)));
        Assert.Equal((0f, 1f), (Scalar.InverseLerp(2f, 4f, 1f), Scalar.InverseLerp(2f, 4f, 9f)));
        Assert.Equal(Vector3.One, Vector3.LerpClamped(Vector3.Zero, Vector3.One, 3f));
        Assert.Equal(Vector2.Zero, Vector2.LerpClamped(Vector2.Zero, Vector2.One, -1f));
        Assert.Equal(Color.White, Color.Lerp(Color.Black, Color.White, 2f));
        var quarter = Quaternion.Euler(0f, 90f, 0f);
        Assert.All(
            [Quaternion.SlerpClamped(Quaternion.Identity, quarter, 4f), Quaternion.LerpClamped(quarter, quarter, -2f)],
            turn => Assert.True(Quaternion.Angle(quarter, turn) < 0.1f));
    }

    [Fact]
    public void A_seed_gives_the_same_draws_and_an_integer_range_leaves_out_its_top() => Play.Engine(_ =>
    {
        Rng.Seed(7);
        var first = Draws(i => Rng.Range(-1f, 1f));
        Rng.Seed(7);
        Assert.Equal(first, Draws(i => Rng.Range(-1f, 1f)));
        Assert.Equal([0, 1, 2], Draws(i => Rng.Range(0, 3)).Distinct().Order());
        // The second bound is left out even when it is the smaller: 5 to 2 draws 5, 4 and 3. Equal
        // bounds give that value.
        Assert.Equal([3, 4, 5], Draws(i => Rng.Range(5, 2)).Distinct().Order());
        Assert.Equal([1], Draws(i => Rng.Range(1, 1)).Distinct());
        Assert.All(Draws(i => Rng.Range(2f, 3f)), value => Assert.InRange(value, 2f, 3f));

        // The draws are put in a list at once; a lazy sequence would be drawn only when compared,
        // after the second seeding.
        static List<T> Draws<T>(Func<int, T> draw) => [.. Enumerable.Range(0, 300).Select(draw)];
    });

    /// <summary>
    /// Angles are compared as plain numbers, so 359.999 is not near 0 here.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
