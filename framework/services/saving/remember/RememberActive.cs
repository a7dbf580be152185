/*
 * Follows its object's own active flag through the enable and disable hooks and saves it. Loading
 * a record switches the object on or off, or destroys it; resetting returns it to the flag it had
 * when created.
 */
namespace Kiln.Core;

/// <summary>Remembers whether its object is active, inactive or destroyed.</summary>
public sealed class RememberActive : RememberBase
{
    public enum State { Active, Inactive, Destroyed }

    bool defaultState;
    State state;

    /// <summary>
    /// Lets the manager go on asking a destroyed object for its record even after a load.
    /// </summary>
    internal bool IsDestroyedForGood => state == State.Destroyed;

    public override Type GetSaveDataType() => typeof(Memory);

    public override object GetSaveData() => new Memory { state = state };

    public override void ResetData() => SceneObject.SetActive(defaultState);

    public override void OnLoad(object? generic)
    {
        if (isDestroyed || generic is not Memory memory) return;
        // An undefined value, such as 7, leaves the object as it is.
        if (memory.state == State.Destroyed) SceneObject.Destroy();
        else if (Enum.IsDefined(memory.state)) SceneObject.SetActive(memory.state == State.Active);
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        defaultState = SceneObject.IsActiveSelf;
    }

    protected override void WhenEnabled() => NoteState();

    protected override void WhenDisabled() => NoteState();

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();

        // An object that merely goes with its scene must still be there when the player comes back.
        if (SceneObject.Scene is { IsClosing: false }) state = State.Destroyed;
    }

    /// <summary>
    /// Reads the object's own flag, so one that is off only through its parent still counts as
    /// Active.
    /// </summary>
    void NoteState() => state = SceneObject.IsActiveSelf ? State.Active : State.Inactive;

    [Serializable]
    public sealed class Memory
    {
        public State state;
    }
}
