/*
 * Checks models as content: the nodes, meshes and materials they give, the error for a damaged
 * file, the deforming of a skinned copy and the materials that objects share. The tests load
 * jet-attacker, a cut-down bomb.glb, the picture sample's sign and a small material written in
 * place.
 */
namespace Kiln.Tests;

public class ModelTests
{
    [Fact]
    public void AModelGivesItsNodesMeshesAndMaterialsAndFacesOutwards()
    {
        using TestWorld world = new TestWorld().Load("""
            - { name: Jet, from: models/aircraft/jet-attacker }
            - { name: Wing, components: [MeshRenderer: "models/aircraft/jet-attacker#WingRight"] }
            """);
        MeshRenderer wing = world.Find<MeshRenderer>("WingRight");
        // The right wing lies wholly at positive X, which a mirrored import would break.
        Assert.True(wing.Bounds.Min.X > 0);
        Assert.Same(wing.mesh, world.Find<MeshRenderer>("Wing").mesh);
        Assert.Same(wing.Material, Content.Load<Material>("models/aircraft/jet-attacker#Paint"));

        Primitive[] shapes =
            [.. Enum.GetValues<PrimitiveShape>().Select(shape => new Primitive { shape = shape, size = new(1, 2, 1) })];
        // Unpack comes before the mesh arrays are read below.
        foreach (Primitive shape in shapes) shape.Unpack();
        foreach (Mesh mesh in shapes.Append(wing.mesh!))
        {
            foreach (int[] corners in mesh.Indices.Chunk(3))
            {
                Vector3[] points = [.. corners.Select(corner => mesh.Positions[corner])];
                Vector3 outwards = Vector3.Cross(points[1] - points[0], points[2] - points[0]);
                // The winding must agree with the normal of the first corner. The small negative
                // bound lets triangles without area pass, as their cross product is zero.
                Assert.True(Vector3.Dot(outwards, mesh.Normals[corners[0]]) > -1e-5f);
            }
        }
    }

    [Fact]
    public void ADamagedModelIsAFaultOfItsFile()
    {
        using var folder = new TempFolder();
        // The first 900 bytes keep the start of the file and lose the rest. The temporary folder
        // is the world's only content folder, so "bomb" leads to this copy.
        File.WriteAllBytes(folder["bomb.glb"],
            File.ReadAllBytes(Path.Combine(ContentFolders.Game, "models/ordnance/bomb.glb"))[..900]);
        using var world = new TestWorld(new WorldSettings { Folders = [folder.Root] });
        Assert.Contains("bomb.glb:1: cannot be read",
            Assert.Throws<ContentException>(() => Content.Load<Template>("bomb")).Message);
    }

    [Fact]
    public void ACopysOwnBonesAndBlendShapesMoveItsVertices()
    {
        using TestWorld world = TestWorld.OfSample("picture");
        SceneObject sign = Content.Load<Template>("sign").Copy(new Vector3(0, 10, 0), Quaternion.Identity);
        SkinnedMeshRenderer skin = sign.GetInChildren<SkinnedMeshRenderer>()!;
        Vector3[] rest = skin.mesh!.Positions;
        int top = Array.FindIndex(rest, point => point.Y == 1);
        // Deformed gives world positions, so the copy's height of 10 is added to the resting
        // vertex.
        Near.Equal(rest[top] + new Vector3(0, 10, 0), Deformed());

        skin.SetBlendWeight(skin.mesh.FindBlendShape("Slant"), 0.5f);
        sign.Transform.Find("Foot/Head")!.Position += Vector3.Forward;
        // Half the weight of Slant shifts the vertex by -0.2 in X, and the moved Head bone carries
        // it by 1 in Z.
        Near.Equal(rest[top] + new Vector3(-0.2f, 10, 1), Deformed(), 0.01f);

        // Without the bone its shift in Z is gone, while the blend shape's shift in X stays; a
        // missing bone is no error.
        skin.bones[1] = null;
        Near.Equal(rest[top] + new Vector3(-0.2f, 10, 0), Deformed());

        Vector3 Deformed()
        {
            var positions = new Vector3[rest.Length];
            // The results go into fresh arrays, so rest remains the undeformed measure for the
            // later checks.
            skin.Deform(positions, new Vector3[rest.Length]);
            return positions[top];
        }
    }

    [Fact]
    public void AnOwnMaterialChangesOneObjectAlone()
    {
        using TestWorld world = new TestWorld().With("paint", "Material: { numbers: { wear: 1 } }").Load("""
            - { name: a, components: [MeshRenderer: { material: paint }] }
            - { name: b, components: [MeshRenderer: { material: paint }] }
            """);
        (Renderer a, Renderer b) = (world.Find<Renderer>("a"), world.Find<Renderer>("b"));
        // The first use of OwnMaterial parts a from the shared paint; from then on a.Material
        // gives the changed one, while b still reads 1 and white.
        a.OwnMaterial.SetNumber("wear", 2);
        a.OwnMaterial.SetColor("color", Color.Red);
        Assert.Equal((2, Color.Red), (a.Material!.GetNumber("wear"), a.Material.color));
        Assert.Equal((1, Color.White), (b.Material!.GetNumber("wear"), b.Material.color));
        Assert.False(a.Material.HasProperty("tear"));
    }
}
