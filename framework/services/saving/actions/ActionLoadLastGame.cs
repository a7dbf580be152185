using System.Collections;

namespace Kiln.Core;

/// <summary>Loads the profile that was saved last. Done at once when nothing was ever saved.</summary>
public sealed class ActionLoadLastGame : AwaitedAction
{
    bool complete;

    public override bool InstantExecute(SceneObject? target, IAction?[] actions, int index) =>
        SaveLoadManager.Instance.savesData.GetLastSave() == -1;

    protected override IEnumerator Run(SceneObject? invoker)
    {
        complete = false;
        SaveLoadManager.Instance.LoadLast(() => complete = true);
        yield return Wait.Until(() => complete);
    }
}
