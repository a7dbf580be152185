namespace Kiln.Core;

/// <summary>Changes the cursor while it is over the hotspot, and the player is near enough to use that.</summary>
public sealed class HPCursor : IHPComponent<HPCursor.Data>
{
    public override void HotspotMouseEnter() => Show(data.mouseOverCursor, data.cursorPosition);

    public override void HotspotMouseExit() => Show(null, Vector2.Zero);

    public override void HotspotMouseOver()
    {
        if (IsWithinConstrainedRadius()) HotspotMouseEnter();
        else HotspotMouseExit();
    }

    // The pointer reaches colliders only through the event service.
    protected override void Initialize() => EventSystemManager.Instance.Wakeup();

    void Show(Texture2D? image, Vector2 activePoint)
    {
        if (data is { enabled: true, mouseOverCursor: not null })
            (Cursor.Image, Cursor.ActivePoint) = (image, activePoint);
    }

    public sealed class Data : IData
    {
        public Texture2D? mouseOverCursor;

        /// <summary>The point of the image that points.</summary>
        public Vector2 cursorPosition;
    }
}
