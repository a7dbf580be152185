namespace Kiln.Platform;

/// <summary>Marks an object as the pool's own.</summary>
sealed class PooledCopy : Component
{
    bool isOut;

    public List<PooledCopy>? Shelf { get; set; }

    public SceneObject HandOut(bool active)
    {
        isOut = true;
        SceneObject.SetActive(active);
        return SceneObject;
    }

    public void Return(float afterSeconds)
    {
        if (!isOut) return;
        if (afterSeconds > 0) CallAfter(nameof(Shelve), afterSeconds);
        else Shelve();
    }

    protected override void WhenDestroyed()
    {
        // On the shelf it would keep the whole of its destroyed parent alive.
        if (!isOut) Shelf?.Remove(this);
    }

    void Shelve()
    {
        // A delayed return must not cut short the copy's next life.
        CancelCalls();
        isOut = false;
        SceneObject.SetActive(false);
        Shelf!.Add(this);
    }
}
