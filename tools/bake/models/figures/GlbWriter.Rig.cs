/*
 * Writes body parts, a skeleton and animation clips into one skinned glTF file. SaveRigged creates
 * the bone nodes first, since both the skin and the clips refer to them, then the mesh with its
 * weights, and saves last. Vertices name their bones by index in Skeleton.Bones, so the skin must
 * bind its joints in that same order. Joints, turns and shifts all go through Mirror, which keeps
 * them in step with one another.
 */
using SharpGLTF.Memory;
using SharpGLTF.Transforms;
using Gltf = SharpGLTF.Schema2;

namespace Kiln.Tools.Modelling;

sealed partial class GlbWriter
{
    /// <summary>Writes one skinned mesh on the <see cref="Skeleton"/>, with clips.</summary>
    public static void SaveRigged(IEnumerable<BodyPart> parts, IEnumerable<Take> takes, string path)
    {
        var writer = new GlbWriter();
        Gltf.Scene scene = writer.file.DefaultScene = writer.file.UseScene(Path.GetFileNameWithoutExtension(path));
        Dictionary<HumanBone, Gltf.Node> bones = AddBones(scene);

        Gltf.Node body = scene.CreateNode("Body");
        body.Mesh = writer.Skinned([.. parts]);
        Gltf.Skin skin = writer.file.CreateSkin();
        // These inverse bind matrices only move a joint to the origin and hold no turn. The mesh
        // is thus bound with its arms stretched out, although the nodes rest with the arms half
        // lowered.
        skin.BindJoints(
            [.. Skeleton.Bones.Select(entry =>
                (bones[entry.Bone], Matrix4x4.CreateTranslation(-Mirror(entry.Joint))))]);
        body.Skin = skin;

        foreach (Take take in takes) writer.AddClip(take, bones);
        writer.Save(path);
    }

    static Dictionary<HumanBone, Gltf.Node> AddBones(Gltf.Scene scene)
    {
        Dictionary<HumanBone, Gltf.Node> nodes = [];
        // Parents must come before their children in Bones, or the lookup of the parent's node
        // throws.
        foreach ((HumanBone bone, HumanBone? parent, Vector3 joint) in Skeleton.Bones)
        {
            nodes[bone] = parent == null ? scene.CreateNode($"{bone}") : nodes[parent.Value].CreateNode($"{bone}");
            Vector3 offset = parent == null ? joint : joint - Skeleton.JointOf(parent.Value);
            // Joints are listed from the figure's origin but a node counts from its parent: the
            // spine at 0.94 is stored as 0.12 above the hips at 0.82.
            nodes[bone].LocalTransform =
                new AffineTransform(Vector3.One, Mirror(Skeleton.RestOf(bone)), Mirror(offset));
        }
        return nodes;
    }

    Gltf.Mesh Skinned(BodyPart[] parts)
    {
        Gltf.Mesh mesh = file.CreateMesh("Body");
        var faces =
            parts.SelectMany(part => part.Shape.Faces.Where(IsVisible).Select(face => (Face: face, Part: part)));
        // One primitive per finish, in a fixed order of finishes.
        foreach (var group in faces.GroupBy(entry => entry.Face.Coat.Finish).OrderBy(group => group.Key))
        {
            Gltf.MeshPrimitive primitive = mesh.CreatePrimitive();
            Fill(primitive, group.Key, group.Select(entry => entry.Face));
            // Weights are matched to vertices by position in the list, so this must walk the same
            // faces and corners in the same order as Fill.
            AddWeights(primitive, group.SelectMany(entry => entry.Face.Corners.Select(entry.Part.Weigh)));
        }
        return mesh;
    }

    void AddWeights(
        Gltf.MeshPrimitive primitive, IEnumerable<(HumanBone First, HumanBone Second, float Share)> vertices)
    {
        List<byte> joints = [];
        List<Vector4> weights = [];
        foreach ((HumanBone first, HumanBone second, float share) in vertices)
        {
            // A bone without weight must be written as 0.
            joints.AddRange([(byte)(share < 1 ? Skeleton.IndexOf(first) : 0),
                (byte)(share > 0 ? Skeleton.IndexOf(second) : 0), 0, 0]);
            // The two weights add up to 1. A part on a single bone has share 0, which gives that
            // bone the full weight.
            weights.Add(new Vector4(1 - share, share, 0, 0));
        }
        // A byte is enough for the index, as there are 17 bones.
        var bytes = new AttributeFormat(Gltf.DimensionType.VEC4, Gltf.EncodingType.UNSIGNED_BYTE);
        primitive.SetVertexAccessor("JOINTS_0", Attribute(file, joints, weights.Count, bytes));
        primitive.SetVertexAccessor("WEIGHTS_0", Attribute(file, weights, weights.Count, AttributeFormat.Float4));
    }

    void AddClip(Take take, Dictionary<HumanBone, Gltf.Node> bones)
    {
        Gltf.Animation clip = file.CreateAnimation(take.Name);
        Vector3 hips = Skeleton.JointOf(HumanBone.Hips);
        // The channel replaces the node's own translation, so the keys hold the hip joint plus the
        // shift, not the shift alone.
        clip.CreateTranslationChannel(
            bones[HumanBone.Hips], take.Keys.ToDictionary(key => key.Time, key => Mirror(hips + key.Stance.Shift)));

        // Regroups the keys from one stance per time to one track per bone. Stances give no turn
        // for the hands, so these keep their rest rotation.
        var turns = take.Keys.SelectMany(key => key.Stance.Turns().Select(bone => (key.Time, bone.Bone, bone.Turn)));
        foreach (var track in turns.GroupBy(key => key.Bone))
            clip.CreateRotationChannel(bones[track.Key], track.ToDictionary(key => key.Time, key => Mirror(key.Turn)));
    }
}
