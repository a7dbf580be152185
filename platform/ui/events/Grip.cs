namespace Kiln.Platform;

/// <summary>One mouse button, from its press through any drag to its release.</summary>
sealed class Grip(PointerButton button, Key key)
{
    /// <summary>Pixels that a press may wander and still be a click.</summary>
    const float Slack = 5;

    SceneObject? pressed;
    SceneObject? holder;
    SceneObject? dragger;
    Vector2 origin;
    bool hasStrayed;

    public void Update(PointerEvent pointer)
    {
        pointer.Button = button;
        if (Input.WasPressed(key)) Press(pointer);
        else if (pressed != null) Move(pointer);
        if (pressed != null && !Input.IsHeld(key)) Release(pointer);
    }

    void Press(PointerEvent pointer)
    {
        if (pressed != null) Release(pointer);
        (pressed, origin, hasStrayed) = (pointer.Target, pointer.Position, false);
        holder = Pointing.Offer(pressed, Gesture.Press);
    }

    void Move(PointerEvent pointer)
    {
        if (!hasStrayed && Vector2.Distance(origin, pointer.Position) > Slack) BeginDrag(pointer);
        if (pointer.Delta != Vector2.Zero) Pointing.Tell(dragger, Gesture.Drag);
    }

    // The beginning carries the way that was covered within the slack, so that a drag's deltas add up to the whole.
    void BeginDrag(PointerEvent pointer)
    {
        hasStrayed = true;
        Vector2 delta = pointer.Delta;
        pointer.Delta = pointer.Position - origin - delta;
        dragger = Pointing.Offer(pressed, Gesture.DragBegin);
        pointer.Delta = delta;
        if (dragger == null || dragger == holder) return;

        // A list that begins to scroll takes the press away from its row.
        Pointing.Tell(holder, Gesture.Release);
        holder = null;
    }

    void Release(PointerEvent pointer)
    {
        pointer.Delta = Vector2.Zero;
        if (holder != null) Pointing.Tell(holder, Gesture.Release);
        else if (dragger == null) Pointing.Offer(pressed, Gesture.Release);

        // A pressed control shrinks, and may slip from under a pointer that rests on its edge.
        if (dragger != null) Pointing.Tell(dragger, Gesture.DragEnd);
        else Pointing.Offer(hasStrayed ? SharedAncestor(pressed, pointer.Target) : pressed, Gesture.Click);
        pressed = holder = dragger = null;
    }

    static SceneObject? SharedAncestor(SceneObject? a, SceneObject? b)
    {
        while (a != null && b?.Transform.IsWithin(a.Transform) != true) a = a.Transform.Parent?.SceneObject;
        return a;
    }
}
