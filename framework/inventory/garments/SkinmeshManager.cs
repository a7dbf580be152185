using Kiln.Characters;

namespace Kiln.Inventory;

/// <summary>Dresses characters in garments: skinned meshes made for a rig with the same names of bones.</summary>
public static class SkinmeshManager
{
    const string GARMENT_NAME = "Skinwear-{0}";

    /// <returns>The worn copy; null when there is no garment, or no rig to put it on.</returns>
    public static SceneObject? Wear(SceneObject? template, Character? character)
    {
        if (!template.Exists() || RigOf(character) is not { } rig) return null;
        var bones = new Bones(rig);
        SceneObject garment = template.Copy();
        garment.Name = string.Format(GARMENT_NAME, template.Name);

        SkinnedMeshRenderer[] sources = [.. garment.GetAllInChildren<SkinnedMeshRenderer>()];
        AddAsChild(garment, rig);
        foreach (SkinnedMeshRenderer source in sources)
            AddSkinnedMeshRenderer(source, garment.Transform).bones = GetTransforms(source.bones, bones);
        return garment;
    }

    /// <summary>
    /// Hangs the garment on the rig where it stands, and takes away its own rig and meshes, whose fields stay readable.
    /// </summary>
    public static void AddAsChild(SceneObject source, Transform parent)
    {
        source.Transform.SetParent(parent, keepWorldPose: true);

        // At once, or a second garment in this frame would be bound to these bones.
        Transform[] parts = [.. source.Transform.Children];
        for (int i = parts.Length - 1; i >= 0; i--) parts[i].SceneObject.DestroyImmediate();
    }

    /// <returns>Always null: what is then worn.</returns>
    public static SceneObject? TakeOff(SceneObject? template, Character? character)
    {
        if (template.Exists())
            RigOf(character)?.Find(string.Format(GARMENT_NAME, template.Name))?.SceneObject.DestroyImmediate();
        return null;
    }

    static Transform? RigOf(Character? character) => character.OrNull()?.animator?.Model?.Transform;

    /// <summary>A new renderer of the source's mesh and materials, on an object of its name.</summary>
    public static SkinnedMeshRenderer AddSkinnedMeshRenderer(SkinnedMeshRenderer source, Transform parent) =>
        new SceneObject(source.Name, parent).Add<SkinnedMeshRenderer>(
            added => (added.mesh, added.materials) = (source.mesh, [.. source.materials]));

    /// <summary>For each bone, the rig's bone of the same name; null for a name that the rig lacks.</summary>
    public static Transform?[] GetTransforms(Transform?[] source, Bones bones) =>
        Array.ConvertAll(source, bone => bone == null ? null : bones.Get(bone.Name));

    /// <summary>A rig's objects by name. Of two with one name, the later counts.</summary>
    public sealed class Bones
    {
        readonly Dictionary<string, Transform> byName = [];

        public Bones(Transform root) => GatherBones(root);

        public Transform? Get(string name) => byName.GetValueOrDefault(name);

        void GatherBones(Transform bone)
        {
            byName[bone.Name] = bone;
            foreach (Transform child in bone.Children) GatherBones(child);
        }
    }
}
