namespace Kiln.Pool;

/// <summary>Hands out copies of templates for scripted effects. The copies outlive scene changes.</summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    readonly Dictionary<PoolObject, PoolData> pool = [];

    /// <summary>An active copy, still where it was last left. The template is left inactive.</summary>
    public SceneObject? Pick(SceneObject? template) => Pick(template.OrNull()?.GetOrAdd<PoolObject>());

    /// <inheritdoc cref="Pick(SceneObject?)"/>
    public SceneObject? Pick(PoolObject? template)
    {
        if (!template.Exists()) return null;
        if (!pool.ContainsKey(template)) BuildPool(template);
        return pool[template].Get();
    }

    void BuildPool(PoolObject template) => pool.Add(template, new PoolData(template, Transform));

    sealed class PoolData
    {
        readonly PoolObject template;
        readonly Transform container;
        readonly List<SceneObject> instances = [];

        public PoolData(PoolObject template, Transform parent)
        {
            this.template = template;
            container = new SceneObject(template.Name, parent).Transform;
            Rebuild();
        }

        public SceneObject Get()
        {
            SceneObject? copy = null;
            if (instances.Count == 0) Rebuild();
            else copy = FindFree();

            copy ??= AddCopy();
            copy.Transform.SetParent(container);
            copy.SetActive(true);
            return copy;
        }

        void Rebuild()
        {
            for (int i = 0; i < template.initCount; i++) AddCopy();
        }

        SceneObject? FindFree()
        {
            for (int i = instances.Count - 1; i >= 0; i--)
            {
                if (!instances[i].Exists()) instances.RemoveAt(i);
                else if (!instances[i].IsActiveSelf) return instances[i];
            }
            return null;
        }

        SceneObject AddCopy()
        {
            // So that the copy runs none of its hooks until it is handed out.
            template.SceneObject.SetActive(false);
            instances.Add(template.SceneObject.Copy(container));
            return instances[^1];
        }
    }
}
