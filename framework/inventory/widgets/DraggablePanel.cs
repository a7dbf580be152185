namespace Kiln.Inventory;

/// <summary>A handle that moves a panel.</summary>
public class DraggablePanel : Component
{
    [Shorthand]
    public Box? targetPanel;

    /// <summary>Keeps the panel within its parent.</summary>
    public bool constraintWithinScreen = true;

    /// <summary>The scale of the interface above the panel, found when it is first needed.</summary>
    public Canvas? canvasScaler { get; private set; }

    public void MovePanel(PointerEvent? eventData)
    {
        if (eventData == null || targetPanel?.Parent is not { } parent) return;
        Vector2 pivot = parent.ToLocal(targetPanel.ScreenPosition) + GetPonterDataDeltaUnscaled(eventData);
        if (constraintWithinScreen)
            pivot = Vector2.Min(
                Vector2.Max(pivot, parent.Rect.Min - targetPanel.Rect.Min), parent.Rect.Max - targetPanel.Rect.Max);
        targetPanel.ScreenPosition = Vector2.Transform(pivot, parent.ToScreen);
    }

    /// <summary>The pointer's move in the units of the interface.</summary>
    public Vector2 GetPonterDataDeltaUnscaled(PointerEvent eventData) =>
        eventData.Delta / ((canvasScaler ??= SceneObject.GetInParents<Canvas>())?.Scale ?? 1);

    public void SetupEvents(Gesture eventType, Action<PointerEvent> callback) =>
        PointerRelay.Listen(SceneObject, eventType, callback);

    protected override void WhenCreated()
    {
        foreach (Gesture gesture in (Gesture[])[Gesture.DragBegin, Gesture.Drag, Gesture.DragEnd])
            SetupEvents(gesture, MovePanel);
    }
}
