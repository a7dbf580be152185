namespace Brindle;

/// <summary>Lets missiles lock on to the collider on this object, and reacts when one explodes near it.</summary>
public sealed class DetectExplosion : Component
{
    public bool isActive = true;
    public Missile.TargetType targetType = Missile.TargetType.All;
    public bool displayConsoleMsg;

    /// <summary>Takes this object's place in the tree, and this object as its child.</summary>
    public Transform? swapParents;

    public SceneObject?[] disableObjs = [];
    public SceneObject?[] enableObjs = [];
    public SceneObject?[] toggleObjs = [];
    public bool sendMsg;
    public string stringMsg = "";
    public string argument = "";
    public List<SceneObject?> sendMsgTargets = [];

    /// <summary>Whether a missile made for a type of target can lock on.</summary>
    public bool targetLocked(Missile.TargetType type) =>
        type != Missile.TargetType.None && targetType != Missile.TargetType.None
        && (type == targetType || type == Missile.TargetType.All || targetType == Missile.TargetType.All);

    public void hitExplosion()
    {
        if (displayConsoleMsg) Log.Info($"Explosion Hit Object: {Name}", this);
        if (isActive) run();
    }

    public void run()
    {
        bool disablesItself = Reaction.Switch(SceneObject, disableObjs, enableObjs, toggleObjs);
        if (swapParents.Exists())
        {
            // After an earlier blast the swap is already made.
            if (Transform.Parent != swapParents) swapParents.SetParent(Transform.Parent);
            Transform.SetParent(swapParents);
        }
        if (sendMsg) Reaction.Send(sendMsgTargets, stringMsg, argument);
        if (disablesItself) SceneObject.SetActive(false);
    }
}
