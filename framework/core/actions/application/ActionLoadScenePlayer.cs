using Kiln.Characters;

namespace Kiln.Core;

/// <summary>Changes the scene, and puts the new one's player at a pose.</summary>
public sealed class ActionLoadScenePlayer : InstantAction
{
    public StringProperty sceneName = new();
    public Vector3 playerPosition;
    public Quaternion playerRotation = Quaternion.Identity;

    protected override void Run(SceneObject? invoker)
    {
        PlayerCharacter.ON_LOAD_SCENE_DATA = new Character.OnLoadSceneData(playerPosition, playerRotation);
        Scenes.Load(sceneName.GetValue(invoker) ?? "");
    }
}
