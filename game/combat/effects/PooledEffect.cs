/// <summary>
/// Hit and muzzle effects live under the camera manager, so that one pool of them serves every stage.
/// </summary>
static class PooledEffect
{
    /// <summary>No template, no effect.</summary>
    public static void Show(SceneObject? template, Vector3 position, Quaternion rotation)
    {
        if (template != null)
            ObjectPool.Spawn(template, position, rotation, CameraManager.Instance.OrNull()?.Transform);
    }
}
