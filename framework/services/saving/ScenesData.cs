/*
 * Tracks the main scene and those added to it through the manager's scene events, and replays such
 * a record on load. A scene loaded alone becomes the main one and starts a new, empty list.
 */
using System.Collections;

namespace Kiln.Core;

/// <summary>The loaded scenes. It is its own save record.</summary>
[Serializable]
public sealed class ScenesData
{
    public string mainScene = Scenes.Active.Name;
    public List<string> additiveScenes = [];

    public string GetUniqueName() => "scenes-data";

    public void ResetData() => (mainScene, additiveScenes) = (Scenes.Active.Name, []);

    /// <summary>Loads a record's scenes afresh, one to a frame.</summary>
    public IEnumerator OnLoad(ScenesData record)
    {
        // The main scene comes first, as the additive ones are loaded on top of it.
        yield return Scenes.Load(record.mainScene);
        foreach (string name in record.additiveScenes) yield return Scenes.Load(name, SceneLoadMode.Additive);
        (mainScene, additiveScenes) = (record.mainScene, record.additiveScenes);
    }

    internal void Add(Scene scene, SceneLoadMode mode)
    {
        if (mode == SceneLoadMode.Alone) (mainScene, additiveScenes) = (scene.Name, []);
        else additiveScenes.Add(scene.Name);
    }

    internal void Remove(Scene scene) => additiveScenes.Remove(scene.Name);
}
