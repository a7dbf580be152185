/*
 * Loads a GLB file and builds a tree of dormant objects from its scene, with materials, meshes and
 * clips. Read first adds every node, then the renderers, then the clips, because skins and
 * animations look up objects by node and may refer to any place in the tree. The materials are
 * read before all of these and stay in file order, so that a primitive can find its own by index.
 */
using SharpGLTF.Validation;
using Gltf = SharpGLTF.Schema2;

namespace Kiln.Platform;

/// <summary>Turns a binary glTF file into dormant objects.</summary>
sealed class ModelReader
{
    readonly Dictionary<Gltf.Node, SceneObject> objects = [];
    /// <summary>
    /// The skin is part of the key because a mesh holds the weights and bind poses read with it.
    /// Nodes with the same pair share one mesh.
    /// </summary>
    readonly Dictionary<(Gltf.Mesh, Gltf.Skin?), Mesh> meshes = [];
    readonly Material[] materials;

    ModelReader(Gltf.ModelRoot file) => materials = [.. file.LogicalMaterials.Select(ReadMaterial)];

    public static Model Read(string path)
    {
        // The library's own checks visit every number; the mesh reader makes the few that drawing depends on.
        var file = Gltf.ModelRoot.ParseGLB(File.ReadAllBytes(path), ValidationMode.Skip);
        var reader = new ModelReader(file);
        SceneObject root = SceneObject.Dormant(Path.GetFileNameWithoutExtension(path));
        foreach (Gltf.Node node in (file.DefaultScene ?? file.LogicalScenes[0]).VisualChildren)
            reader.AddNode(node, root);
        foreach ((Gltf.Node node, SceneObject item) in reader.objects)
            if (node.Mesh != null) reader.AddRenderer(node, item);
        return new Model(root,
            [.. reader.materials, .. file.LogicalAnimations.Select(take => ClipReader.Read(take, reader.objects))]);
    }

    static Material ReadMaterial(Gltf.Material source)
    {
        // Either channel may be missing. The colour then falls back to white, metallic to 0 and
        // roughness to 1; a missing emission is black. Only PNG textures are loaded, and masked
        // materials count as transparent just as blended ones do.
        Gltf.MaterialChannel? paint = source.FindChannel("BaseColor"), finish = source.FindChannel("MetallicRoughness");
        return new Material
        {
            Name = source.Name ?? "",
            color = Color.FromLinear(paint?.Color ?? Vector4.One),
            texture = paint?.Texture?.PrimaryImage.Content is { IsPng: true } image
                ? Texture2D.FromBytes(image.Content.ToArray())
                : null,
            emission = Color.FromLinear(source.FindChannel("Emissive")?.Color ?? Vector4.UnitW),
            metallic = finish?.GetFactor("MetallicFactor") ?? 0,
            roughness = finish?.GetFactor("RoughnessFactor") ?? 1,
            transparent = source.Alpha != Gltf.AlphaMode.OPAQUE,
            twoSided = source.DoubleSided,
            unlit = source.Unlit,
        };
    }

    void AddNode(Gltf.Node node, SceneObject parent)
    {
        SceneObject item = SceneObject.Dormant(node.Name ?? $"Node{node.LogicalIndex}", parent.Transform);
        // Entered before the children, and only for nodes of the chosen scene.
        objects.Add(node, item);
        var pose = node.LocalTransform.GetDecomposed();
        item.Transform.LocalPosition = Mirror.Of(pose.Translation);
        item.Transform.LocalRotation = Mirror.Of(pose.Rotation);
        item.Transform.LocalScale = pose.Scale;
        foreach (Gltf.Node child in node.VisualChildren) AddNode(child, item);
    }

    void AddRenderer(Gltf.Node node, SceneObject item)
    {
        if (!meshes.TryGetValue((node.Mesh, node.Skin), out Mesh? mesh))
            meshes[(node.Mesh, node.Skin)] = mesh = MeshReader.Read(node.Mesh, node.Skin);

        // Blend shapes need the skinned renderer even without a skin; its bones are then empty and
        // the object's own matrix places the vertices. With a skin, the bones follow the joint
        // order that the mesh's bind poses were read in.
        MeshRenderer renderer = node.Skin == null && mesh.BlendShapes.Length == 0
            ? new MeshRenderer()
            : new SkinnedMeshRenderer
            {
                bones = [.. node.Skin?.Joints.Select(joint => objects[joint].Transform) ?? []],
                blendWeights = [.. node.Mesh.MorphWeights],
            };
        renderer.mesh = mesh;
        // A primitive without a material keeps a null in its slot, so that the slots still match
        // the mesh's parts.
        renderer.materials = [.. node.Mesh.Primitives
            .Select(part => part.Material == null ? null : materials[part.Material.LogicalIndex])];
        item.Attach(renderer);
    }
}
