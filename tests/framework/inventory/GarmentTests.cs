/*
 * Puts a garment template on the hero and checks which bones its mesh ends up with. Both tests add
 * the Tabard text to the Ground world. One calls SkinmeshManager directly, and the other goes
 * through ActionInstantiateSkin and reads the result from a local variable.
 */
using Kiln.Core;
using Kiln.Inventory;
using Kiln.Variables;

namespace Kiln.Tests;

public class GarmentTests
{
    /// <summary>
    /// Cloth lists its bones by path inside the garment's own Rig. Hips has a namesake in the
    /// hero's model and Tail has none, so the bound array must be the hero's Hips followed by null.
    /// </summary>
    const string Tabard = """
        - name: Tabard
          children:
            - { name: Rig, children: [{ name: Hips }, { name: Tail }] }
            - { name: Cloth, components: [SkinnedMeshRenderer: { bones: [Rig/Hips, Rig/Tail] }] }
        """;

    [Fact]
    public void AGarmentTakesTheBonesOfTheSameNameAndLeavesTheRestUnbound()
    {
        using TestWorld world = Ground.Open(others: Tabard);
        SceneObject template = world.Find("Tabard");
        SceneObject worn = SkinmeshManager.Wear(template, world.Hero)!;
        world.Step();

        Transform rig = world.Hero.animator!.Model!.Transform;
        Transform?[] bones = worn.Transform.Find("Cloth")!.SceneObject.Require<SkinnedMeshRenderer>().bones;
        Assert.Equal([rig.Find("Hips"), null], bones);
        var named = new SkinmeshManager.Bones(rig);
        Assert.Equal((rig.Find("Hips"), null), (named.Get("Hips"), named.Get("Tail")));
        // Only Cloth remains under the worn object, because the garment's own Rig is not kept.
        Assert.Equal((1, "Cloth"), (worn.Transform.ChildCount, worn.Transform.Children[0].Name));

        SkinmeshManager.TakeOff(template, world.Hero);
        // Taking off a garment that is already gone must do no harm.
        SkinmeshManager.TakeOff(template, world.Hero);
        Assert.False(worn.Exists());
    }

    [Fact]
    public void WithoutARigNothingIsWornAndTheActionStoresNone()
    {
        using TestWorld world = Ground.Open(others: Tabard + """

            - name: Dresser
              components:
                - LocalVariables: [{ name: worn, object: Dresser }]
                - ActionInstantiateSkin:
                    { character: Player, prefab: Tabard, storeReference: { local: worn, on: Dresser } }
            """);
        var dress = world.Find<ActionInstantiateSkin>("Dresser");
        SceneObject? Stored() => (SceneObject?)VariablesManager.GetLocal(dress.SceneObject, "worn");

        dress.InstantExecute(null, [], 0);
        Assert.Equal("Skinwear-Tabard", Stored()?.Name);
        // Without an animator there is no rig to bind to. The action must then overwrite the
        // stored garment with null, not leave the earlier one in the variable.
        world.Hero.animator!.animator = null;
        dress.InstantExecute(null, [], 0);
        Assert.Null(Stored());
    }
}
