namespace Kiln.Inventory;

/// <summary>A handle that moves a panel.</summary>
public class DraggablePanel : Component
{
    [Shorthand]
    public Box? targetPanel;

    /// <summary>Keeps the panel within its parent.</summary>
    public bool constraintWithinScreen = true;

    public void MovePanel(PointerEvent? eventData)
    {
        if (eventData == null || targetPanel?.Parent is not { } parent) return;
        Vector2 pivot = parent.ToLocal(targetPanel.ScreenPosition + eventData.Delta);
        if (constraintWithinScreen)
            pivot = Vector2.Min(
                Vector2.Max(pivot, parent.Rect.Min - targetPanel.Rect.Min), parent.Rect.Max - targetPanel.Rect.Max);
        targetPanel.ScreenPosition = Vector2.Transform(pivot, parent.ToScreen);
    }

    protected override void WhenCreated()
    {
        foreach (Gesture gesture in (Gesture[])[Gesture.DragBegin, Gesture.Drag, Gesture.DragEnd])
            PointerRelay.Listen(SceneObject, gesture, MovePanel);
    }
}
