/*
 * Passes the window's events to the runtime, with pointer positions converted by the scale and
 * offset that Fit last worked out; Launcher calls Fit before each picture, so input follows the
 * drawn size.
 */
namespace Marzipop.Window;

/// <summary>Turns window pixels into the game's screen points, through the same letterbox that drawing uses.</summary>
sealed class WindowInput(Runtime runtime, SdlWindow window) : IWindowEvents
{
    float scale = 1;
    Vector2 offset;

    public void Fit(int width, int height)
    {
        var screen = runtime.Screen.Size;
        // The smaller ratio keeps the whole screen visible, and the space left over is split
        // evenly: a 432 by 768 screen in 600 by 768 pixels gets scale 1 and offset (84, 0).
        scale = MathF.Min(width / screen.X, height / screen.Y);
        offset = new((width - screen.X * scale) / 2, (height - screen.Y * scale) / 2);
    }

    Vector2 ToScreen(float x, float y)
    {
        if (scale <= 0)
            Fit(window.PixelSize.Width, window.PixelSize.Height);
        var screen = runtime.Screen.Size;
        // Window y runs down and screen y runs up, hence the subtraction: with a 432 by 768 screen
        // in 600 by 768 pixels, pixel (84, 0) becomes (0, 768). A press on the bars gives a point
        // outside the screen.
        return new((x - offset.X) / scale, screen.Y - (y - offset.Y) / scale);
    }

    public void PointerDown(float x, float y) => runtime.Input.PointerDown(ToScreen(x, y));

    public void PointerUp(float x, float y) => runtime.Input.PointerUp(ToScreen(x, y));

    public void PointerMove(float x, float y) => runtime.Input.PointerMove(ToScreen(x, y));

    public void Wheel(float x, float y, float lines) => runtime.Input.Wheel(ToScreen(x, y), lines);

    public void KeyDown(Key key, KeyModifiers modifiers, bool repeat) => runtime.Input.KeyDown(key, modifiers, repeat);

    public void KeyUp(Key key, KeyModifiers modifiers) => runtime.Input.KeyUp(key, modifiers);

    public void Focus(bool focused) => runtime.SetFocus(focused);

    public void Pause(bool paused) => runtime.SetPaused(paused);

    public void Text(string text) => runtime.Input.Type(text);
}
