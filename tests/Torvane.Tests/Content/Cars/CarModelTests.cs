/*
 * Holds the car meshes and the car catalogue to fixed numeric limits. The mesh tests read
 * CarModels and TrafficModels directly, while the catalogue test reads CarStorage inside
 * Play.Engine. Driven and traffic cars share the AssertSound and Triangles helpers, and the roof
 * test measures both kinds with Downward. The class keeps no state of its own, so its tests need
 * no order.
 */
namespace Torvane.Tests;

/// <summary>
/// The car models: their size and triangle budgets, their doors, and what the catalogue hands the garage.
/// </summary>
public sealed class CarModelTests
{
    [Fact]
    public void Driven_cars_fit_the_lane_the_radar_and_the_triangle_budget() =>
        Assert.All(Enumerable.Range(0, CarModels.Count).Select(CarModels.Of), model =>
        {
            AssertSound(model);
            Assert.InRange(model.Bounds.Size.X, 1.8f, 2.6f);
            Assert.InRange(model.Body.Bounds.Size.Z, 4.5f, 6.5f);
            Assert.InRange(model.Body.Bounds.Max.Y, 1.5f, 3.6f);
            Assert.InRange(Triangles(model), 1500, 3000);
            Assert.NotEmpty(model.Exhausts);
        });

    [Fact]
    public void Traffic_is_cheap_and_cheaper_far_away() => Assert.All(TrafficModels.All, model =>
    {
        AssertSound(model);
        Assert.InRange(Triangles(model), 400, 850);
        // The two ranges do not meet, 220 at most against 400 at least, so passing both proves the
        // far body cheaper without comparing them.
        Assert.InRange(model.FarBody.TriangleCount, 50, 220);
    });

    [Fact]
    public void Doors_come_left_then_right_and_swing_away_from_the_body()
    {
        var model = Enumerable.Range(0, CarModels.Count).Select(CarModels.Of).Single(car => car.Name == "Umb_1");

        var outwards = model.Doors.Select(door =>
        {
            var centre = door.Mesh.Bounds.Center;
            // A small turn about the hinge axis, less the starting point, gives the direction in
            // which the door begins to open. This takes the mesh's origin to be on the hinge.
            var moved = Quaternion.CreateFromAxisAngle(door.Axis, 0.1f) * centre - centre;
            // Rounding the unit vector keeps only its main direction: (-0.98, 0, 0.2) becomes (-1,
            // 0, 0).
            return Vector3.Round(Vector3.Normalize(moved));
        });

        Assert.Equal([-Vector3.UnitX, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitX, Vector3.UnitY], outwards);
    }

    [Fact]
    public void The_catalogue_gives_the_garage_what_it_relies_on() => Play.Engine(_ =>
    {
        var cars = CarStorage.Cars;
        // Each ID equals its place in the list, which lets cars[15] below stand for the car with
        // ID 15.
        Assert.Equal(Enumerable.Range(0, 21), cars.Select(car => car.carID));
        Assert.Equal(Enumerable.Range(0, 21), cars.Select(car => car.carOrderInGarage).Order());
        Assert.Distinct(cars.Select(car => car.Name));
        Assert.All(cars, car =>
        {
            // Leaves at least two steps of tuning under a cap of 29: a base of 10 allows 12 to 29.
            // A base above 27 can never pass.
            Assert.InRange(car.speed_canUP, car.base_speed + 2, 29);
            Assert.InRange(car.handling_canUP, car.base_handling + 2, 29);
            Assert.InRange(car.armor_canUP, car.base_armor + 2, 29);
            Assert.Equal(car.isBonus, car.carCost == 0);
            Assert.Equal(car.isBonus, car.BonusFrom != CarProps.BonusFromMode.Nothing);
            Assert.False(car.isBonus && car.isVIP);
            Assert.False(car.CarSkin.Patterns[0] is { isVIP: true } or { isBonus: true });
        });

        Assert.Equal(0, cars.Single(car => car.carOrderInGarage == 0).carID);
        Assert.Contains("Monster", cars[15].Name);
        Assert.Equal((true, CarProps.BonusFromMode.Tournament), (cars[15].isBonus, cars[15].BonusFrom));
        Assert.Single(cars, car => car.Name == "Cyberdemon");
        Assert.Equal([17], cars.Where(car => car.HideInGame).Select(car => car.carID));
        Assert.Contains(cars, car => car.isVIP);

        var forSale = cars.Where(car => car is { isVIP: false, isBonus: false, HideInGame: false })
            .OrderBy(car => car.carOrderInGarage).ToList();
        // Pairs each car with the next in garage order; price and potential must both rise
        // strictly, so a tie fails. SuitableCar relies on this when it takes the dearest
        // affordable car as the best.
        Assert.All(forSale.Zip(forSale.Skip(1)), step =>
            Assert.True(step.Second.carCost > step.First.carCost && Potential(step.Second) > Potential(step.First)));

        var lockedSkins = cars.SelectMany(car => car.CarSkin.Patterns.Index()
            .Where(skin => skin.Item.isBonus).Select(skin => (car.carID, skin.Index)));
        // The left side is sorted by car, then skin; the right side already comes in that order,
        // as IDs and indices ascend. A skin listed twice in the paint shop fails too.
        Assert.Equal(PaintShop.CyberSkins.Concat(PaintShop.TourneySkins).Order(), lockedSkins);
    });

    // The wheel wells may stay dark: it is the floor that a flipped car shows, and what hangs below it.
    [Fact]
    public void A_car_on_its_roof_shows_a_grey_floor_and_below_it_a_frame_axles_and_exhaust()
    {
        CarModel[] models = [.. Enumerable.Range(0, CarModels.Count).Select(CarModels.Of), .. TrafficModels.All];
        foreach (var model in models)
        {
            var floor = model.Bounds.Min.Y;
            var (under, black) = Downward(model.Body, face => face.Y <= floor + 0.05f);
            var (below, _) = Downward(model.Underbody!, face => face.Y < floor - 0.01f);
            // The strict comparison also fails a model with no floor faces at all, since 0 is not
            // below 0.
            Assert.True(black < under * 0.05f, $"{model.Name}: {black / under:P0} of its floor is black");
            Assert.True(below > 0.3f, $"{model.Name}: only {below:0.00} m² hangs below its floor");
        }
    }

    /// <returns>The area of the faces that look down and lie where asked, and how much of it is black.</returns>
    private static (float Area, float Black) Downward(Mesh mesh, Func<Vector3, bool> where)
    {
        var (area, black) = (0f, 0f);
        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            // The cross product points along the face's normal, as its winding gives it, and is
            // twice the triangle's area long, hence the halving below.
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // Keeps faces within about 45 degrees of straight down; only the first corner decides
            // whether the face lies where asked.
            if (face.Y > -0.7f * face.Length() || !where(a.Position))
                continue;
            area += face.Length() / 2f;
            // Black means that the brightest of the first corner's three low colour bytes is under
            // 32 of 255; the top byte is ignored.
            if (new[] { a.Rgba & 0xFF, (a.Rgba >> 8) & 0xFF, (a.Rgba >> 16) & 0xFF }.Max() < 0x20)
                black += face.Length() / 2f;
        }

        return (area, black);
    }

    private static int Potential(CarProps car) => car.speed_canUP + car.handling_canUP + car.armor_canUP;

    private static int Triangles(CarModel model) =>
        model.Body.TriangleCount + model.Wheels.Sum(wheel => wheel.Mesh.TriangleCount);

    private static void AssertSound(CarModel model)
    {
        Assert.All([model.Body, model.FarBody, model.Headlights, model.Taillights], mesh =>
        {
            Assert.NotEqual(0, mesh.TriangleCount);
            // One NaN or infinity in either vector carries through the sum into the length, so a
            // single check covers all six numbers.
            Assert.DoesNotContain(mesh.Vertices.ToArray(), corner =>
                !float.IsFinite((corner.Position + corner.Normal).Length()));
        });
        Assert.True(model.Headlights.Bounds.Min.Z > 0f && model.Taillights.Bounds.Max.Z < 0f);
        // Wheel meshes are placed by their centre, so centre plus lowest point must touch the road
        // at height 0, within 0.04.
        Assert.All(model.Wheels, wheel => Assert.Equal(0f, wheel.Centre.Y + wheel.Mesh.Bounds.Min.Y, 0.04f));
    }
}
