using System.Diagnostics;

namespace Brimlet.Desktop;

/// <summary>The native window: portrait, resizable and letterboxed. A process has one at a time, on one thread.</summary>
public sealed class GameWindow : IDisposable
{
    public const int UsualHeight = 960;

    /// <summary>What the log says once the window has shown something.</summary>
    public const string FirstFrameLine = "The first frame is shown.";

    private const string Icon = "screens/app-icon";

    /// <summary>Room left on the desktop for a title bar and a task bar.</summary>
    private const int DesktopMargin = 100;

    private readonly DrawList _list;
    private readonly Renderer _renderer;
    private readonly InputGatherer _input;
    private readonly Offscreen _snapshot = new();
    private Task<Raster>? _icon;
    private long _lastFrame;
    private int _frameRate;
    private bool _hasShown;

    /// <param name="hidden">Keeps the window off the desktop until it is revealed: for those who only save pictures, never.</param>
    public GameWindow(bool hidden = false)
    {
        NativeHeap.MapLargeBlocks();

        // Their code is loaded while the window opens, which takes most of the start; none of them touches the window.
        var (list, renderer, input) =
            (Task.Run(() => new DrawList()), Task.Run(() => new Renderer()), Task.Run(() => new InputGatherer()));
        NativeLog.Install();
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (hidden ? ConfigFlags.HiddenWindow : 0));
        Raylib.InitWindow(WidthFor(UsualHeight), UsualHeight, "Brimlet");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WidthFor(320), 320);
        FitDesktop();
        (_list, _renderer, _input) =
            (list.GetAwaiter().GetResult(), renderer.GetAwaiter().GetResult(), input.GetAwaiter().GetResult());
        _input.Listen();
    }

    /// <summary>Puts a window that was opened hidden on the desktop.</summary>
    public void Reveal() => Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

    /// <summary>Whether the player has asked to close the window.</summary>
    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>Plays one frame in real time: input, the game's step, its picture, and the wait for the next.</summary>
    public void Play(Engine engine)
    {
        var (previous, now) = (_lastFrame, _lastFrame = Stopwatch.GetTimestamp());
        _input.Report(engine.Input);
        engine.Frame(previous == 0 ? 0 : (float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds);
        Show(engine);
    }

    /// <summary>Shows the frame that the game has just played.</summary>
    /// <param name="capped">Waits so as to keep the game's target frame rate.</param>
    public void Show(Engine engine, bool capped = true)
    {
        // The first frame has no frame before it to keep pace with; raylib would hold it back to a frame's length after the
        // window opened.
        var frameRate = capped && _hasShown ? engine.Stage.TargetFrameRate : 0;
        if (frameRate != _frameRate) Raylib.SetTargetFPS(_frameRate = frameRate);
        engine.Draw(_list);
        Raylib.BeginDrawing();
        _renderer.Draw(_list, Surface.Letterboxed(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));
        Raylib.EndDrawing();
        if (!_hasShown) AfterFirstFrame();
        if (_icon is { IsCompletedSuccessfully: true }) SetIcon(_icon.Result);
    }

    /// <summary>Writes the frame that the game has just played as a PNG, with every picture loaded.</summary>
    public void SavePicture(Engine engine, string path, int height = UsualHeight)
    {
        engine.Draw(_list);
        _renderer.Draw(_list, _snapshot.Sized(new Vector2(WidthFor(height), height)), exact: true);
        var image = Raylib.LoadImageFromTexture(_snapshot.Texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool isSaved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!isSaved) throw new IOException($"{path} cannot be written.");
    }

    public void Dispose()
    {
        _snapshot.Dispose();
        _renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static int WidthFor(int height) => (int)MathF.Round(height * Screen.Width / Screen.Height);

    private static void FitDesktop()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var desktop = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var height = (int)desktop.Y - DesktopMargin;
        if (height is <= 0 or >= UsualHeight) return;
        var corner = Raylib.GetMonitorPosition(monitor) + (desktop - new Vector2(WidthFor(height), height)) / 2;
        Raylib.SetWindowSize(WidthFor(height), height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private void AfterFirstFrame()
    {
        _hasShown = true;
        Log.Info(FirstFrameLine);
        _icon = Task.Run(() => SvgPainter.Paint(Sprite.Named(Icon), 128 / Sprite.Named(Icon).ViewBox.Size.X));
        _renderer.BeginWarming();
    }

    private unsafe void SetIcon(Raster icon)
    {
        _icon = null;
        using (icon)
        {
            var format = PixelFormat.UncompressedR8G8B8A8;
            var pixels = (void*)icon.Bitmap.GetPixels();
            Raylib.SetWindowIcon(
                new Image { Data = pixels, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = format });
        }
    }
}
