using System.Runtime.InteropServices;
using Raylib_cs;
using Vardelo.Content;

namespace Vardelo.Desktop;

/// <summary>The program's one window, and the renderer that draws in it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Vardelo";

    /// <summary>Readies the C heap for the driver that draws in a window. For the first line of a program that opens one.</summary>
    public static void PrepareMemory() => SpareMemory.KeepHeapLean();

    /// <summary>Opens at a size in pixels; without one, at the default size scaled to the screen's density.</summary>
    public GameWindow(PixelSize? size, bool hidden = false, bool waitsForScreen = true)
    {
        RequireDisplay();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);

        // Only a Mac has to be asked for all of its pixels; elsewhere a window is measured in them.
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow
                | ConfigFlags.AlwaysRunWindow
                | (hidden ? ConfigFlags.HiddenWindow : 0)
                | (waitsForScreen && !hidden ? ConfigFlags.VSyncHint : 0)
                | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0)
        );
        var (width, height) = size ?? PixelSize.Default;
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady())
            throw new StartUpException("Cannot open a window: the game needs OpenGL 3.3.");

        Raylib.SetWindowMinSize(PixelSize.Smallest.Width, PixelSize.Smallest.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (!hidden && !OperatingSystem.IsMacOS())
            SetIcon(Emblems.Badge);
        if (size is null && !OperatingSystem.IsMacOS())
            GrowWithScreenDensity();
        Renderer = new Renderer(Raylib.SwapScreenBuffer);
    }

    public Renderer Renderer { get; }

    /// <summary>The drawing area in the screen's own pixels.</summary>
    public static Vector2 Size =>
        Vector2.Max(new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), Vector2.One);

    /// <summary>Draws the running world and puts it on the screen at once.</summary>
    public void Show()
    {
        if (Draw())
            Present(atOnce: true);
    }

    /// <summary>Minimised, or behind another window that has the focus.</summary>
    public static bool IsAway => Raylib.IsWindowMinimized() || !App.HasFocus;

    /// <summary>Draws the next picture without showing it yet. False when the window is minimised and nothing was drawn.</summary>
    public bool Draw()
    {
        if (Raylib.IsWindowMinimized())
            return false;

        Renderer.DrawToWindow();
        return true;
    }

    /// <summary>
    /// Puts the last picture drawn on the screen. A software driver goes on drawing its pixels on threads of its own once
    /// they are sent, so there, unless <paramref name="atOnce"/>, the picture goes up only as the next one is about to
    /// be drawn over it: the game's next step, and the work of the next picture that leaves the window alone, are done
    /// while those threads finish, rather than after them. A graphics card works alongside the game anyway.
    /// </summary>
    public void Present(bool atOnce) => Renderer.Present(atOnce || !Gl.IsSoftware);

    /// <summary>
    /// Puts a picture that still waits to go up on the screen now, if the driver finishes it within the time given:
    /// a game that runs ahead of its frame rate shows it before it waits for the next frame, not after.
    /// </summary>
    public void PresentIfDrawnWithin(TimeSpan time) => Renderer.PresentIfDrawnWithin(time);

    public void Dispose()
    {
        SoftwareBatches.Forget();
        Raylib.CloseWindow();
    }

    private static void SetIcon(Picture icon)
    {
        fixed (byte* pixels = icon.Paint())
            Raylib.SetWindowIcon(
                new Image
                {
                    Data = pixels,
                    Width = icon.Width,
                    Height = icon.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
    }

    private static void GrowWithScreenDensity()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = PixelSize.Default.ToVector() * Raylib.GetWindowScaleDPI().X;
        if (size == PixelSize.Default.ToVector() || Vector2.GreaterThanAny(size, room))
            return;

        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    // Raylib crashes when it cannot reach a display, so the X server is asked first.
    private static void RequireDisplay()
    {
        if (!OperatingSystem.IsLinux())
            return;
        if (!NativeLibrary.TryLoad("libX11.so.6", out nint x11))
            throw new StartUpException("Cannot open a window: the X11 library (libX11) is not installed.");

        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        // The connection stays open: a server with no other client would reset itself if it closed.
        if (open(0) == 0)
            throw new StartUpException("Cannot open a window: there is no display (is DISPLAY set?).");
    }
}
