/*
 * Checks the modelling tools by geometry, on shapes in memory and on a model read back from a
 * saved GLB file. Both tests of facing rely on the origin lying inside the solid, where an outward
 * normal and the position of its face have a positive dot product.
 */
using Kiln.Tools.Modelling;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;
using Gltf = SharpGLTF.Schema2;

namespace Kiln.Tests;

public class ModellingTests
{
    [Fact]
    public void SolidsFaceOutwardsHoweverTheyAreMade()
    {
        Shape wing = Wing(Olive, (-1, 0, 1, -1, 0.5), (1, 0, 0.5, -1, 0.2));
        // The mirrored wing and the second prism, which lists the first one's corners in reverse,
        // cover both winding orders.
        Shape[] solids =
        [
            Block(Olive, 1, 2, 3, 0.1), Ball(Olive, 1), Rod(Olive, 0.1, V(0, 1, 0), V(0, -1, 0)), wing, wing.Mirrored(),
            Prism(Olive, 1, (-1, -1), (1, -1), (0, 1)), Prism(Olive, 1, (0, 1), (1, -1), (-1, -1)),
        ];
        Assert.All(solids.SelectMany(solid => solid.Faces), face =>
            Assert.True(Vector3.Dot(face.Normal, face.Centre) > 0));
    }

    [Fact]
    public void AStencilPaintsItsOwnAreaAndLosesNone()
    {
        Shape box = Box(Olive, 4, 4, 4).Painted(Amber, Region.Spot(0, 0, 1, 4) & Region.Y(0));

        Assert.Equal(2, box.Where(face => face.Coat == Amber).Faces.Sum(face => face.Area.Length()), 0.001);
        // Six sides of 4 by 4 make 96, however the painting has cut them up.
        Assert.Equal(96, box.Faces.Sum(face => face.Area.Length()), 0.001);
    }

    [Fact]
    public void AWrittenModelIsMirroredAndStillFacesOutwards()
    {
        string path = Path.GetTempFileName();
        GlbWriter.Save(new Piece("model", Shape.Empty).With(new Piece("Ball", Ball(Olive, 1), V(3, 2, 1))), path);
        // Single also asserts that the empty parent piece adds no node of its own.
        Gltf.Node node = Gltf.ModelRoot.ParseGLB(File.ReadAllBytes(path)).LogicalNodes.Single();
        File.Delete(path);

        Assert.Equal(V(-3, 2, 1), node.LocalTransform.Translation);
        Gltf.MeshPrimitive ball = node.Mesh.Primitives.Single();
        var corners = ball.GetVertexAccessor("POSITION").AsVector3Array();
        // Corners are relative to the node, so the ball surrounds the origin. The product is
        // positive for corners that run counter-clockwise seen from outside: (1,0,0), (0,1,0),
        // (0,0,1) give 1. Negating X alone would flip the sign.
        Assert.All(ball.GetTriangleIndices(), triangle =>
            Assert.True(Vector3.Dot(corners[triangle.A], Vector3.Cross(corners[triangle.B], corners[triangle.C])) > 0));
    }
}
