/*
 * Builds meshes with MeshBuilder and judges them by their signed volume, which comes out right
 * only if the winding faces outward. The table of shapes feeds one theory, a case for each key,
 * while the other tests deform or filter a unit cube. Both routes end in the Volume helper, which
 * also asserts on normals as it sums.
 */
namespace Torvane.Tests;

/// <summary>The shapes of the mesh kit are closed, the right size and not inside out.</summary>
public sealed class MeshKitTests
{
    /// <summary>
    /// The area is 2 × 2 less the missing 1 × 1 corner, so 3, and a depth of 2 gives a volume of 6.
    /// </summary>
    private static readonly Vector2[] LShape = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Volumes are worked out by hand. With four sides, a circle of radius 1 becomes a square of
    /// area 2: the lathe's cone of height 3 holds 2 × 3 / 3 = 2, and the cylinder of length 3 holds
    /// 6. The merged cube is scaled to 8 and mirrored to 16.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Shapes = new()
    {
        ["box"] = (mesh => mesh.Box(new Vector3(5, 1, 2), new Vector3(1, 2, 3), Color.White), 6),
        ["concave extrusion"] = (mesh => mesh.Extrude(LShape, 1, 3, Color.White), 6),
        ["the other way round"] = (mesh => mesh.Extrude([.. Enumerable.Reverse(LShape)], 1, 3, Color.White), 6),
        ["side view"] = (mesh => mesh.ExtrudeSide(LShape, 1, 3, Color.White), 6),
        ["mirrored"] = (mesh => mesh.Mirror(half => half.Extrude(LShape, 3, 1, Color.White)), 12),
        ["lathe"] = (mesh => mesh.Lathe([new(0, 3), new(1, 0), new(0, 0)], 4, Color.White), 2),
        ["cylinder"] = (mesh => mesh.Cylinder(Vector3.One, new Vector3(4, 1, 1), 1, Color.White, sides: 4), 6),
        ["merged"] = (mesh => mesh.Mirror(half => half.Add(Cube(), Vector3.UnitX * 4, yaw: 30, scale: 2)), 16),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void A_shape_encloses_its_volume_with_outward_faces(string name)
    {
        var builder = new MeshBuilder();
        Shapes[name].Add(builder);

        Assert.Equal(Shapes[name].Volume, Volume(builder.Build(name)), 0.001f);
    }

    [Fact]
    public void Denting_and_breaking_leave_the_original_alone()
    {
        var cube = Cube();

        var dented = cube.Deformed(point => point with { Y = point.Y > 0 ? point.X / 2 : point.Y });

        // The top now slopes from -0.25 to 0.25 and averages 0, half the cube's height above its
        // base.
        Assert.Equal(0.5f, Volume(dented), 0.001f);
        Assert.Equal(0.25f, dented.Bounds.Max.Y);
        // Only the top's two triangles qualify, since a side triangle's centre is at most 0.5 / 3
        // high.
        Assert.Equal(2, cube.Where(centre => centre.Y > 0.4f)!.TriangleCount);
        Assert.Null(cube.Where(_ => false));
        Assert.Equal(1f, Volume(cube), 0.001f);
    }

    [Fact]
    public void A_dent_into_an_array_that_held_another_mesh_is_the_same_as_one_into_a_new_array()
    {
        var cube = Cube();
        var corners = cube.Vertices.Length;
        // These values occur nowhere in the cube, so a field that Deformed left unwritten would
        // show in the comparison.
        var stale = new Vertex(new Vector3(9f), Vector3.UnitX, Vector2.One, 7u, 7u);
        var used = Enumerable.Repeat(stale, corners).ToArray();

        // Squashed flat, the sides have no area and keep the normals that they had.
        Func<Vector3, Vector3> squash = point => point with { Y = 0f };
        var reused = cube.Deformed(squash, used);

        Assert.Equal(cube.Deformed(squash).Vertices.ToArray(), reused.Vertices.ToArray());
        Assert.Throws<ArgumentOutOfRangeException>(() => cube.Deformed(squash, new Vertex[corners - 1]));
    }

    private static Mesh Cube() => new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build("Cube");

    /// <summary>Also checks that each triangle's normal agrees with its winding.</summary>
    private static float Volume(Mesh mesh) => mesh.Indices.ToArray().Chunk(3).Sum(corners =>
    {
        var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
        var across = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        Assert.Equal(1f, Vector3.Dot(across.Normalized, a.Normal), 0.001f);
        // This is the signed volume of the tetrahedron from the origin to the triangle. Over a
        // closed mesh the parts outside it cancel.
        return Vector3.Dot(a.Position, across) / 6f;
    });
}
