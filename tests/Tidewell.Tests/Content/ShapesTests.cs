/*
 * Checks the mesh builder and the simpler meshes derived from its output. Solids are judged by
 * signed volume, which shows holes and inward faces at once. Derived meshes form a chain: Distant
 * leads to a farther Distant, and each has a ShadowCaster. They are compared with the whole mesh
 * by index count, limb count and bounding box, through AssertSameGround.
 */
using Tidewell.Content;

namespace Tidewell.Tests;

public sealed class ShapesTests
{
    /// <summary>
    /// An L-shape of area 3: a 2 by 2 square less a 1 by 1 corner. Extruded by 2 it gives the
    /// volume 6 expected below.
    /// </summary>
    private static readonly (float, float)[] Corner = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// Volumes are worked out by hand where the shape allows. The beam to (3, -4, 0) is 5 long and
    /// 1 thick, hence 5. The four-sided cone has a square base of area 2 and height 3, hence 2. The
    /// 40-sided ball stays a little under the 4.19 of a true sphere.
    /// </summary>
    private static readonly Dictionary<string, (Action<Shapes> Build, float Volume)> Solids = new()
    {
        ["box"] = (shapes => shapes.Box(new(5, 1, 2), new(1, 2, 3), Palette.Coral, bevel: 0), 6),
        ["bevelled box"] = (shapes => shapes.Box(default, new(1, 2, 3), Palette.Coral), 5.97f),
        ["lump"] = (shapes => shapes.Lump(default, new(1, 2, 3), new(0.5f, 1), Palette.Coral, new(0, 0.5f)), 3.17f),
        ["wedge"] = (shapes => shapes.Wedge(default, new(1, 2, 3), Palette.Coral), 3),
        ["concave plan"] = (shapes => shapes.Extrude(default, 2, Palette.Coral, Corner), 6),
        ["reversed plan"] = (shapes => shapes.Extrude(default, 2, Palette.Coral, [.. Enumerable.Reverse(Corner)]), 6),
        ["profile"] = (shapes => shapes.Profile(default, 2, Palette.Coral, Corner), 6),
        ["beam"] = (shapes => shapes.Beam(default, new(3, -4, 0), 1, Palette.Coral), 5),
        ["cone"] = (shapes => shapes.Cone(default, 1, 3, Palette.Coral, sides: 4), 2),
        ["ball"] = (shapes => shapes.Ball(default, 1, Palette.Coral, sides: 40), 4.15f),
        ["ring"] = (shapes => shapes.Ring(default, 1, 1, Palette.Coral, sides: 40), 4.06f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards_even_in_a_mirror(string name)
    {
        // A negative side mirrors the solid in x. Unless the builder then turns the triangles
        // round, the volume comes out negative.
        foreach (int side in Shapes.Sides)
        {
            var shapes = new Shapes();
            // Standing away from the origin matters: there a missing face changes the volume sum,
            // while a closed solid gives the same sum anywhere.
            using (shapes.At(new(1, 2, 3), yaw: 30))
            using (shapes.Stretched(new(side, 1, 1)))
                Solids[name].Build(shapes);

            Assert.Equal(Solids[name].Volume, VolumeOf(shapes.ToMesh()), 0.03);
        }
    }

    [Fact]
    public void Frames_nest_and_end()
    {
        var shapes = new Shapes();
        // The outer yaw turns the inner offset (0, 0, 5) into (5, 0, 0), so the box stands at x =
        // 15. Scaled to 2 and standing on its base, it reaches (16, 2, 1).
        using (shapes.At(new(10, 0, 0), yaw: 90))
        using (shapes.At(new(0, 0, 5), scale: 2))
            shapes.Box(default, Vector3.One, Palette.Coral);
        // Both frames have ended, so this box is unscaled at the origin and sets the lowest x,
        // -0.5.
        shapes.Box(default, Vector3.One, Palette.Coral);

        Bounds bounds = shapes.ToMesh().Bounds;

        Assert.Equal(0, Vector3.Distance(new(16, 2, 1), bounds.Max), 0.001);
        Assert.Equal(-0.5, bounds.Min.X, 0.001);
    }

    public static TheoryData<string> MovingMeshes => [.. Moving.Keys];

    private static readonly Dictionary<string, Mesh> Moving = new()
    {
        ["crew"] = Townsfolk.Crew[0],
        ["skipper"] = Townsfolk.Skipper,
        ["captain"] = Wardrobe.Costumes.First(costume => costume.Type == CostumeType.Manager).Mesh,
        ["worker"] = Wardrobe.Worker.Mesh,
        ["crate"] = Boxes.Common,
        ["parcel"] = Boxes.Outgoing,
    };

    [Theory]
    [MemberData(nameof(MovingMeshes))]
    public void What_moves_in_crowds_casts_its_shadow_with_fewer_triangles_over_the_same_ground(string name)
    {
        Mesh mesh = Moving[name];
        Mesh caster = mesh.ShadowCaster;

        // The lower limit of 1 keeps an empty caster from passing as a simple one.
        Assert.InRange(caster.Indices.Length, 1, mesh.Indices.Length * 0.75);
        // With a limb missing, that part of the body would move without its shadow.
        Assert.Equal(mesh.LimbCount, caster.LimbCount);
        AssertSameGround(mesh, caster, 0.05);
    }

    [Theory]
    [InlineData("crew")]
    [InlineData("skipper")]
    [InlineData("captain")]
    [InlineData("worker")]
    public void People_drawn_small_have_fewer_triangles_over_the_same_ground_and_cast_a_shadow_no_finer(string name)
    {
        Mesh mesh = Moving[name];
        Mesh distant = mesh.Distant;
        // Two steps along the chain, so the tolerances for it use the last entry of DistantPixels
        // and those for the nearer mesh use the first.
        Mesh farthest = distant.Distant;

        Assert.InRange(distant.Indices.Length, 1, mesh.Indices.Length * 0.9);
        Assert.Equal(mesh.LimbCount, distant.LimbCount);
        // Within about a pixel of the zooms at which it is drawn.
        AssertSameGround(mesh, distant, 1.5 * Shapes.DistantPixels[0]);
        // Equal counts pass here: a farther caster need not be simpler, only no finer.
        Assert.InRange(distant.ShadowCaster.Indices.Length, 1, mesh.ShadowCaster.Indices.Length);
        Assert.InRange(farthest.ShadowCaster.Indices.Length, 1, distant.ShadowCaster.Indices.Length);
        Assert.Equal(mesh.LimbCount, farthest.ShadowCaster.LimbCount);
        AssertSameGround(mesh, farthest.ShadowCaster, 1.5 * Shapes.DistantPixels[^1]);
    }

    [Theory]
    [InlineData("crew")]
    [InlineData("skipper")]
    [InlineData("captain")]
    [InlineData("worker")]
    public void People_at_the_usual_zoom_have_at_most_three_fifths_of_the_triangles_and_a_third_of_the_corners_on_the_same_ground(
        string name)
    {
        Mesh mesh = Moving[name];
        Mesh farthest = mesh.Distant.Distant;

        // Multiplying first matters, since 3 / 5 alone is 0 in whole numbers. 1000 indices allow
        // 600.
        Assert.InRange(farthest.Indices.Length, 1, mesh.Indices.Length * 3 / 5);
        Assert.InRange(farthest.Vertices.Length, 1, mesh.Vertices.Length / 3);
        AssertSameGround(mesh, farthest, 1.5 * Shapes.DistantPixels[^1]);
    }

    [Fact]
    public void A_container_seen_from_afar_draws_its_ribs_flat_and_casts_the_shadow_of_three_boxes_over_the_same_ground()
    {
        Mesh mesh = Tidewell.Content.Container.Looks[0].Whole;
        Mesh distant = mesh.Distant;
        Mesh caster = mesh.ShadowCaster;

        Assert.InRange(distant.Indices.Length, 1, mesh.Indices.Length * 0.75);
        Assert.Equal(mesh.LimbCount, distant.LimbCount);
        AssertSameGround(mesh, distant, 1.5 * Shapes.DistantPixels[0]);
        // A box has six faces of two triangles, so three boxes make 36 triangles.
        Assert.Equal(3 * 12, caster.Indices.Length / 3);
        Assert.Equal(mesh.LimbCount, caster.LimbCount);
        AssertSameGround(mesh, caster, 0.05);
    }

    [Fact]
    public void A_stand_in_no_simpler_than_the_whole_mesh_still_leads_on_to_a_farther_one_that_is()
    {
        // A bevel that still covers a pixel at the first distant zoom, and no longer at the next.
        Mesh mesh = Shapes.BuildMoving(shapes => shapes.Box(default, Vector3.One, Palette.Coral, bevel: Shapes.DistantPixels[0]));

        // The first step gains nothing here, yet the chain must not stop at it, or the bevel would
        // never be dropped.
        Assert.Equal(mesh.Indices.Length, mesh.Distant.Indices.Length);
        Assert.InRange(mesh.Distant.Distant.Indices.Length, 1, mesh.Indices.Length / 2);
    }

    [Theory]
    [InlineData(0, 6)]
    [InlineData(0.06f, 5.97f)]
    public void A_casing_from_afar_is_its_box_facing_outwards_even_in_a_mirror_and_one_standing_turns_no_face_down(
        float bevel, float volume)
    {
        foreach (int side in Shapes.Sides)
        {
            // Builds the casing and takes the second step of its chain, the farthest mesh. The
            // frame turns, moves and possibly mirrors it, as for the solids above.
            Mesh Far(BoxFaces shown) => Shapes.BuildMoving(shapes =>
            {
                using (shapes.At(new(1, 2, 3), yaw: 30))
                using (shapes.Stretched(new(side, 1, 1)))
                    shapes.Casing(default, new(1, 2, 3), Palette.Coral, shown, bevel);
            }).Distant.Distant;

            Mesh whole = Far(BoxFaces.All);
            Mesh standing = Far(BoxFaces.Standing);

            Assert.Equal(volume, VolumeOf(whole), 0.03);
            // Standing must save at least six indices, the two triangles of one face.
            Assert.InRange(standing.Indices.Length, 1, whole.Indices.Length - 6);
            // The limit is -0.5 and not 0, so normals that lean slightly downwards still pass.
            Assert.All(standing.Vertices.ToArray(), vertex => Assert.True(vertex.Normal.Y > -0.5f));
        }
    }

    [Fact]
    public void A_shadow_caster_that_loses_a_limb_is_not_used()
    {
        Mesh mesh = Shapes.BuildMoving(shapes =>
        {
            shapes.Box(default, Vector3.One, Palette.Coral);
            // The builder also runs for the shadow, and this return leaves limb 1 out of that run.
            if (shapes.ForShadow)
                return;
            using (shapes.Limb(1))
                shapes.Box(Vector3.UnitY, Vector3.One, Palette.Coral);
        });

        // Falling back to the mesh itself costs triangles but keeps the shadow of each limb.
        Assert.Same(mesh, mesh.ShadowCaster);
    }

    /// <summary>A simpler mesh stands within the reach of the whole one at both of its corners.</summary>
    private static void AssertSameGround(Mesh whole, Mesh simpler, double reach)
    {
        // Only the bounding boxes are compared, height included. The distance is a straight line,
        // so offsets of 0.03 and 0.04 on two axes already use up a reach of 0.05.
        Assert.InRange(Vector3.Distance(whole.Bounds.Min, simpler.Bounds.Min), 0, reach);
        Assert.InRange(Vector3.Distance(whole.Bounds.Max, simpler.Bounds.Max), 0, reach);
    }

    /// <summary>
    /// Each triangle forms a tetrahedron with the origin, of signed volume a · (b × c) / 6. Over a
    /// closed mesh the parts outside the solid cancel out. Faces wound inwards count as negative.
    /// </summary>
    private static float VolumeOf(Mesh mesh) => mesh.Indices.ToArray()
        .Select(index => mesh.Vertices[index].Position)
        .Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
