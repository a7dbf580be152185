using System.Runtime.InteropServices;

namespace Kiln.Platform;

/// <summary>A component that shows in the picture.</summary>
public abstract class Renderer : Component
{
    /// <summary>One slot for each part of a mesh. These are shared: see <see cref="OwnMaterial"/>.</summary>
    public Material?[] materials = [];

    int slot;
    bool wasVisible;
    Material? ownMaterial;
    Action<bool>? visibilityChanged;

    /// <summary>
    /// Raised with true when it comes into view of a camera, and with false when the last one loses it.
    /// </summary>
    public event Action<bool> VisibilityChanged
    {
        add
        {
            if (!Watched.Contains(this)) Watched.Add(this);
            visibilityChanged += value;
        }
        remove => visibilityChanged -= value;
    }

    /// <summary>The enabled renderers, in no order.</summary>
    public static ReadOnlySpan<Renderer> All => CollectionsMarshal.AsSpan(Running);

    /// <summary>The shared material of the first slot.</summary>
    [Authored]
    public Material? Material
    {
        get => materials.Length > 0 ? materials[0] : null;
        set
        {
            if (materials.Length > 0) materials[0] = value;
            else if (value != null) materials = [value];
        }
    }

    /// <summary>The first slot's material, made this renderer's alone so that a change shows nowhere else.</summary>
    public Material OwnMaterial => ownMaterial != null && ownMaterial == Material
        ? ownMaterial
        : Material = ownMaterial = MaterialAt(0).Duplicate();

    /// <summary>A box around it, in world space.</summary>
    public virtual Bounds Bounds => new(Transform.Position, Transform.Position);

    public bool IsVisible
    {
        get
        {
            if (!IsActiveAndEnabled) return false;
            foreach (SceneCamera camera in SceneCamera.All)
                if (camera.Sees(this)) return true;
            return false;
        }
    }

    static List<Renderer> Running => field ??= [];

    static List<Renderer> Watched => field ??= [];

    /// <summary>The material that draws a part. The last slot also serves any parts beyond it.</summary>
    public Material MaterialAt(int part) =>
        (materials.Length > 0 ? materials[Math.Min(part, materials.Length - 1)] : null) ?? Material.Plain;

    internal static void NotifyVisibility()
    {
        Watched.RemoveAll(static renderer => renderer.IsDestroyed || renderer.visibilityChanged == null);
        for (int i = 0; i < Watched.Count; i++) Watched[i].CheckVisibility();
    }

    protected override void WhenEnabled()
    {
        slot = Running.Count;
        Running.Add(this);
    }

    protected override void WhenDisabled()
    {
        // Thousands of tracers come and go, so the last one fills the gap.
        (Running[slot] = Running[^1]).slot = slot;
        Running.RemoveAt(Running.Count - 1);
    }

    void CheckVisibility()
    {
        if (wasVisible == IsVisible) return;
        wasVisible = !wasVisible;
        try
        {
            visibilityChanged?.Invoke(wasVisible);
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }
    }
}
