namespace Kiln.Core;

/// <summary>A step that means something only in an authoring editor. A running game passes over it.</summary>
public abstract class EditorAction : InstantAction
{
    protected sealed override void Run(SceneObject? invoker) { }
}
