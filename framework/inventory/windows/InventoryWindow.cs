namespace Kiln.Inventory;

/// <summary>
/// What the three windows share. The component sits on a template's top object, whose first child is the root that is
/// shown and hidden: through its animator's "State" if it has one, else by activation and without a notification.
/// </summary>
/// <param name="timeLayer">The layer of the time scale that an open window may hold at 0.</param>
/// <param name="noRoot">The error when the template has no root.</param>
public abstract class InventoryWindow<T>(int timeLayer, string noRoot) : Component where T : InventoryWindow<T>
{
    /// <summary>The inventory database, loaded when a window is first made.</summary>
    protected static DatabaseInventory? DATABASE_INVENTORY;

    protected SceneObject? root;
    protected Animator? animator;
    bool holdsTime;

    protected bool isOpen;

    public static T? Instance { get => field.OrNull(); private set; }

    protected static bool IsInstanceOpen => Instance is { isOpen: true };

    public bool IsOpen() => isOpen;

    public virtual void Close()
    {
        if (!isOpen) return;
        HoldTime(false);
        // Last, so that the window still follows what the listeners of its closing change.
        ChangeState(false);
        Unsubscribe();
    }

    public void ChangeState(bool toOpen)
    {
        if (!root.Exists())
        {
            Log.Error(noRoot, this);
            return;
        }
        isOpen = toOpen;
        if (animator == null)
        {
            root.SetActive(toOpen);
            return;
        }
        animator.SetBool("State", toOpen);
        Announce(toOpen);
    }

    /// <summary>Makes a new window. Any old one goes without being closed, and hands on its hold on time.</summary>
    protected static T? Create(Func<DatabaseInventory.InventorySettings, SceneObject?> choose, string defaultPath)
    {
        EventSystemManager.Instance.Wakeup();
        if ((DATABASE_INVENTORY ??= DatabaseInventory.Load()).inventorySettings is not { } settings)
        {
            Log.Error("No inventory database found");
            return null;
        }

        T? old = Instance;
        old?.Unsubscribe();
        old?.SceneObject.Destroy();
        Instance = null;
        (choose(settings) ?? Content.Load<SceneObject>(defaultPath)).Copy(Vector3.Zero, Quaternion.Identity);
        if (old != null && Instance != null) (Instance.holdsTime, old.holdsTime) = (old.holdsTime, false);
        return Instance;
    }

    /// <returns>False if it could not open, or a listener has closed it again.</returns>
    protected bool Show()
    {
        ChangeState(true);
        HoldTime(isOpen && InventoryManager.Settings.pauseTimeOnUI);
        return isOpen;
    }

    protected abstract void Announce(bool open);

    protected virtual void Unsubscribe() { }

    protected override void WhenCreated()
    {
        Instance = (T)this;
        root = Transform.ChildCount > 0 ? Transform.Children[0].SceneObject : null;
        animator = root?.Get<Animator>();
    }

    // A window that goes with its scene must not leave the next one frozen.
    protected override void WhenDestroyed()
    {
        Unsubscribe();
        if (!TimeManager.isExiting) HoldTime(false);
    }

    void HoldTime(bool holds)
    {
        if (holds != holdsTime) TimeManager.Instance.SetTimeScale(holds ? 0 : 1, timeLayer);
        holdsTime = holds;
    }
}
