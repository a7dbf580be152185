/*
 * Turns keys, stick or pointer into orders for the locomotion, by the scheme in inputType.
 * EveryFrame sets the stick first and then, while the player is controllable, calls FollowInput,
 * which runs one handler. The directional, tank and side-scrolling handlers pass a wanted
 * direction through ComputeMovement, which leaves its result in the shared direction field, and
 * hand that on. The two pointer handlers set a target instead and leave direction alone.
 */
namespace Kiln.Characters;

public partial class PlayerCharacter
{
    const string Horizontal = "Horizontal", Vertical = "Vertical";

    /// <summary>A held pointer nearer than this, in metres, has been reached.</summary>
    const float PointerReached = 0.05f;

    /// <summary>This frame's direction of the on-screen stick; null while the keys steer.</summary>
    Vector2? stick;

    bool UsesStick => Device.IsMobile || TouchStickManager.FORCE_USAGE || forceDisplayTouchstick;

    float Ahead => stick?.Y ?? Input.Axis(Vertical, raw: true);

    /// <summary>
    /// LeftClick is 0 and gives Key.MouseLeft itself; RightClick is 1 and gives the key after it.
    /// None is -1, so it must be caught before the sum.
    /// </summary>
    Key MoveButton => mouseButtonMove == MOUSE_BUTTON.None ? Key.None : Key.MouseLeft + (int)mouseButtonMove;

    /// <summary>Whether, in this frame, the pointer or a finger that has just come down is on the interface.</summary>
    bool uiConstrained;

    protected virtual void UpdateInputDirectional()
    {
        ComputeMovement(new Vector3(Across(raw: true), 0, Ahead));
        // Only the camera's yaw turns the direction, so a camera that looks down does not tilt the
        // movement.
        if (GetMainCamera() is { } camera)
            characterLocomotion.SetDirectionalDirection(
                Quaternion.FromEuler(0, camera.Transform.Euler.Y, 0) * direction);
    }

    protected virtual void UpdateInputTank()
    {
        ComputeMovement(Transform.Forward * Ahead);
        characterLocomotion.SetTankDirection(direction, Across(raw: false));
    }

    protected virtual void UpdateInputPointClick()
    {
        UpdateUIConstraints();
        if (!uiConstrained && Input.WasPressed(MoveButton) && GetMainCamera() is { } camera)
            characterLocomotion.SetTarget(camera.ScreenRay(Input.Pointer), mouseLayerMask);
    }

    protected virtual void UpdateInputFollowPointer()
    {
        UpdateUIConstraints();
        if (uiConstrained || !Input.IsHeld(MoveButton) || HookPlayer.Instance is not { } player) return;
        Vector3 here = player.Transform.Position;
        // The target is at most one metre ahead: with the pointer 5 m away, it lies 1 m along the
        // way, and is set anew in each frame that the button is held.
        if (PointerRay.AtHeight(GetMainCamera(), here.Y) is { } point
            && Vector3.Distance(point, here) >= PointerReached)
            characterLocomotion.SetTarget(Maths.MoveTowards(here, point, 1));
    }

    protected virtual void UpdateInputSideScroll(Vector3 axis)
    {
        if (GetMainCamera() == null) return;
        ComputeMovement(axis * Across(raw: false));
        // The product keeps only the part along the axis, and its sign: with Vector3.Right, a
        // direction of (-0.5, 0, 0) stays so, or becomes (0.5, 0, 0) when inverted.
        characterLocomotion.SetDirectionalDirection(
            (direction * (invertAxis ? -axis : axis)).Normalized * direction.Length());
    }

    void UpdateUIConstraints()
    {
        EventSystemManager events = EventSystemManager.Instance;
        events.Wakeup();
        uiConstrained = events.IsPointerOverUI();
        // A finger counts only in the frame in which it comes down, so one that slides onto the
        // interface later does not block steering.
        for (int i = 0; i < Input.Touches.Count; i++)
            if (Input.Touches[i] is { Phase: TouchPhase.Began } touch && events.IsPointerOverUI(touch.FingerId))
                uiConstrained = true;
    }

    float Across(bool raw) => stick?.X ?? Input.Axis(Horizontal, raw);

    void FollowInput()
    {
        switch (inputType)
        {
            case INPUT_TYPE.PointAndClick: UpdateInputPointClick(); break;
            case INPUT_TYPE.Directional: UpdateInputDirectional(); break;
            case INPUT_TYPE.FollowPointer: UpdateInputFollowPointer(); break;
            case INPUT_TYPE.SideScrollX: UpdateInputSideScroll(Vector3.Right); break;
            case INPUT_TYPE.SideScrollZ: UpdateInputSideScroll(Vector3.Forward); break;
            case INPUT_TYPE.TankControl: UpdateInputTank(); break;
        }
    }
}
