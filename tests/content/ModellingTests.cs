/*
 * Checks the modelling tools by the triangles they produce, without a window or a running game.
 * Solids pairs each shape with the volume worked out by hand, and the volume test runs it both
 * fine and coarse. The other tests compare a coarse mesh with its fine one, read the side on which
 * a letter's upright falls, and sample the shade baked into a floor beside a wall.
 */
namespace Vavire.Tests;

public class ModellingTests
{
    static readonly Paint Grey = Paints.Concrete;

    /// <summary>
    /// The volumes follow from the measurements: turning a 1 by 2 by 3 block leaves 6, and the
    /// notched outline is a 2 by 2 square less a 1 by 1 corner. The tapered body is 2 wide and
    /// narrows to half over its lower metre, which gives 1.5 there and 1 above, or 2.5 in all.
    /// </summary>
    static readonly Dictionary<string, (Action<Shape> Describe, double Volume)> Solids = new()
    {
        ["block"] = (s => s.Block(Grey, (5, 1, 0), (1, 2, 3), yaw: 30), 6),
        ["mirrored boxes"] = (s => s.Mirror(() => s.Box(Grey, (2, 0, 0), (1, 1, 1))), 2),
        ["notched outline, drawn clockwise"] = (s => s.Extrude(Grey, 0, 1, 0, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 3),
        ["prism"] = (s => s.Prism(Grey, 1, 4, (0, 0), (2, 0), (0, 1)), 3),
        ["stretched ball"] = (s => s.Stretched((1, 2, -1), () => s.Ball(Grey, default, 1, sides: 48)), 8 * Math.PI / 3),
        ["cylinder"] = (s => s.Cylinder(Grey, 1, (0, 0, 0), (0, 2, 0), sides: 48), 2 * Math.PI),
        ["tapered body"] = (s => s.Body([(0, 1), (1, .5), (2, .5)], [(0, 1)], () => s.Block(Grey, (0, 1, 0), (2, 2, 1))), 2.5),
    };

    public static TheoryData<string, bool> SolidNames
    {
        get
        {
            var names = new TheoryData<string, bool>();
            foreach (string name in Solids.Keys)
            {
                names.Add(name, false);
                names.Add(name, true);
            }

            return names;
        }
    }

    /// <summary>A hole or a face that is inside out would change the volume that the triangles enclose, fine or coarse.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name, bool coarse)
    {
        // The solid is moved off the origin because a face whose plane passes through the origin
        // adds nothing to the sum below, so its loss would go unseen.
        MeshData mesh = Model.Triangles(s => s.At((3, 4, 5), () => Solids[name].Describe(s)), coarse: coarse);

        // Each triangle forms a tetrahedron with the origin, whose signed volume is a sixth of
        // this product. Outward faces sum to the enclosed volume, while a reversed face subtracts
        // what it should add.
        double volume = mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        // Flat sides enclose less than a true round: a cylinder of 48 sides holds about 99.7% of
        // the volume and one of 24 about 98.9%, so the lower limit leaves more room than the
        // upper.
        Assert.InRange(volume / Solids[name].Volume, .98, 1.01);
    }

    /// <summary>A coarse shape stands on points of the fine one and reaches nearly as far, with a share of its triangles.</summary>
    [Theory]
    [InlineData("rock", .25)]
    [InlineData("column", .5)]
    [InlineData("bent pipe", .5)]
    [InlineData("post of few sides", 1)]
    [InlineData("odd number of sides", 1)]
    public void A_coarse_shape_keeps_its_outline_on_every_other_point(string name, double share)
    {
        // The last arm serves \"odd number of sides\", and would also take any misspelt name.
        Action<Shape> describe = name switch
        {
            "rock" => s => s.Sheet(Grey, 24, 8, (u, v) => new Vector3(
                MathF.Cos(u * MathF.Tau / 24) * (3 + u % 5 * .2f), v * 1.5f, MathF.Sin(u * MathF.Tau / 24) * (3 + v % 3 * .3f))),
            "column" => s => s.Column(Grey, default, 16, (0, .4), (2, .5), (2.2, .3)),
            "bent pipe" => s => s.Sweep(Grey, .2, .1, 12, (0, 0, 0), (0, 1, 0), (1, 2, 0)),
            "post of few sides" => s => s.Cylinder(Grey, .1, (0, 0, 0), (0, 3, 0), sides: 6),
            _ => s => s.Lathe(Grey, 15, (0, 1), (1, 1)),
        };

        MeshData fine = Model.Triangles(describe), coarse = Model.Triangles(describe, coarse: true);
        HashSet<Vector3> finePoints = [.. fine.Vertices.Select(vertex => Vector3.Round(vertex.Position * 1000))];

        Assert.DoesNotContain(coarse.Vertices, vertex => !finePoints.Contains(Vector3.Round(vertex.Position * 1000)));
        // Dropping points may pull in the extremes a little, so each corner of the box may move by
        // up to 6% of the fine box's diagonal.
        float slack = fine.Measure().Size.Length() * .06f;
        Assert.Equal(fine.Measure().Min, coarse.Measure().Min, (a, b) => Vector3.Distance(a, b) < slack);
        Assert.Equal(fine.Measure().Max, coarse.Measure().Max, (a, b) => Vector3.Distance(a, b) < slack);
        // Halving the points both ways leaves a quarter of the rock's triangles, and halving them
        // around only leaves half. A share of 1 means that the shape must not be thinned.
        Assert.Equal(share, coarse.TriangleCount / (double)fine.TriangleCount, .04);
    }

    [Fact]
    public void Lettering_is_not_mirrored_for_a_reader_in_front_of_it()
    {
        MeshData letter = Model.Triangles(s => s.Text(Grey, default, 1, "L"));

        // Looking along -z, the reader's left is +x: that is where the upright of an L belongs.
        Assert.All(letter.Vertices.Where(vertex => vertex.Position.Y > 0), vertex => Assert.True(vertex.Position.X > 0));
    }

    [Fact]
    public void Baked_shade_darkens_the_foot_of_a_wall_and_leaves_open_ground_alone()
    {
        // Shade reaches 2, so the floor at .5 from the wall lies within it and at 6 lies well
        // beyond. The floor's step of .5 puts vertices close to both places.
        MeshData yard = Model.Triangles(s =>
        {
            s.Floor(Grey, -4, 0, 4, 8, step: .5);
            s.Wall(Grey, -4, 0, 4, 3);
        }, shadeReach: 2);

        float ShadeAt(float z) => yard.Vertices.MinBy(vertex => Vector3.Distance(vertex.Position, new Vector3(0, 0, z))).Occlusion;

        Assert.True(ShadeAt(.5f) > .15f);
        Assert.Equal(0, ShadeAt(6));
    }
}
