namespace Kiln.Stats;

public sealed partial class StatusEffect
{
    /// <summary>One application of an effect, with its own copies of the three action lists.</summary>
    public sealed class Runtime(StatusEffect definition, float time)
    {
        readonly Actions? onStart = definition.actionsOnStart?.CopyToRun();
        readonly Actions? whileActive = definition.actionsWhileActive?.CopyToRun();
        readonly Actions? onEnd = definition.actionsOnEnd?.CopyToRun();

        /// <summary>The game time at which it began.</summary>
        public float time { get; } = time;

        public bool HasEnded { get; private set; }

        public bool IsDue => !HasEnded && definition.hasDuration && Clock.Time > time + definition.duration;

        public void OnStart(SceneObject invoker) => onStart.OrNull()?.ExecuteWithTarget(invoker);

        public void OnUpdate(SceneObject invoker)
        {
            if (!HasEnded) whileActive.OrNull()?.ExecuteWithTarget(invoker);
        }

        public void OnEnd(SceneObject invoker)
        {
            if (HasEnded) return;
            HasEnded = true;
            onEnd.OrNull()?.ExecuteWithTarget(invoker);
            Release();
        }

        /// <summary>Lets each copy go as soon as it has finished.</summary>
        public void Release()
        {
            HasEnded = true;
            foreach (Actions? copy in (ReadOnlySpan<Actions?>)[onStart, whileActive, onEnd])
            {
                if (!copy.Exists()) continue;
                if (copy.List.isExecuting) copy.destroyAfterFinishing = true;
                else copy.SceneObject.Destroy();
            }
        }
    }
}
