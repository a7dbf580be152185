/// <summary>The cursor is either locked and hidden, or free and shown.</summary>
static class CursorGrip
{
    public static bool IsHeld
    {
        get => Cursor.Lock == CursorLock.Locked;
        set => (Cursor.Lock, Cursor.IsVisible) = (value ? CursorLock.Locked : CursorLock.None, !value);
    }
}
