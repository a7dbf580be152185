using System.Collections;

namespace Kiln.Behavior;

/// <summary>Fires, with the observer, when something comes into its sight or leaves it.</summary>
public abstract class SightIgniter : Igniter
{
    public enum Operation { OnSight, OnLoseSight }

    /// <summary>Must have a <see cref="Perception"/> on the object itself.</summary>
    public TargetGameObject observer = new(TargetGameObject.Target.Invoker);

    public Operation when;

    readonly List<SceneObject> watched = [];
    Perception? cacheObserver;

    /// <summary>Called a frame after the first, when the targets have had theirs, if there is an observer.</summary>
    protected abstract void ChooseTargets();

    protected void Watch(SceneObject? target)
    {
        if (!target.Exists() || !cacheObserver.Exists()) return;
        watched.Add(target);
        cacheObserver.StartListenPerceptron(Perception.Type.Sight, target, WhenSightChanges);
    }

    protected void Unwatch(SceneObject? target)
    {
        if (target != null && watched.Remove(target))
            cacheObserver?.StopListenPerceptron(Perception.Type.Sight, target, WhenSightChanges);
    }

    protected virtual void WhenSightChanges(bool inSight, SceneObject target)
    {
        if (inSight == (when == Operation.OnSight) && this.Exists()) ExecuteTrigger(cacheObserver!.SceneObject);
    }

    protected override void FirstFrame() => StartRoutine(Begin());

    protected override void WhenDestroyed()
    {
        foreach (SceneObject target in watched.ToArray()) Unwatch(target);
    }

    IEnumerator Begin()
    {
        yield return null;
        cacheObserver = observer.GetComponent<Perception>(SceneObject);
        if (cacheObserver != null) ChooseTargets();
    }
}
