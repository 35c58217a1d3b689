/*
 * Compares MouseCursor with what was last passed on, and calls SDL only when something differs.
 * Cursors made from pictures are kept until Dispose, so returning to one does not rasterise it
 * again.
 */
namespace Slackwater.Desktop;

/// <summary>Keeps the system's cursor as <see cref="MouseCursor"/> describes it.</summary>
internal sealed unsafe class SystemCursor : IDisposable
{
    private readonly Dictionary<(Picture, Vector2), nint> made = [];
    private Picture? shown;
    private bool isHidden;

    public void Follow()
    {
        if (isHidden != MouseCursor.IsLocked)
        {
            isHidden = MouseCursor.IsLocked;
            _ = isHidden ? SDL_HideCursor() : SDL_ShowCursor();
        }
        if (shown == MouseCursor.Picture) return;
        shown = MouseCursor.Picture;
        var cursor = shown is null ? 0 : CursorFor(shown, MouseCursor.HotSpot);
        SDL_SetCursor(cursor == 0 ? SDL_GetDefaultCursor() : (SDL_Cursor*)cursor);
    }

    public void Dispose()
    {
        foreach (var cursor in made.Values) SDL_DestroyCursor((SDL_Cursor*)cursor);
    }

    private nint CursorFor(Picture picture, Vector2 hotSpot)
    {
        if (made.TryGetValue((picture, hotSpot), out var cursor)) return cursor;
        SdlPictures.Use(picture, 1, image => cursor = (nint)SDL_CreateColorCursor(image, (int)hotSpot.X, (int)hotSpot.Y));
        // Use has made its call by now, or none at all. A failure is kept as 0 too, so it is not
        // tried again and Follow shows the default cursor.
        return made[(picture, hotSpot)] = cursor;
    }
}
