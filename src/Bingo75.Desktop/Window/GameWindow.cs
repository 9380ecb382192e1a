using System.Numerics;
using Bingo75.Desktop.Cli;
using Bingo75.Engine.Core;
using Bingo75.Game;
using Raylib_cs;

namespace Bingo75.Desktop.Window;

/// <summary>
/// The native window and the 1280 × 720 render texture the game is drawn into. Presenting scales that
/// frame into the window, letterboxed. The frame loop paces itself (<see cref="Hosting.FramePacer"/>):
/// raylib's own pacing sits inside the swap, which a frame that changed nothing skips.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    private static readonly Vector2 logical = World.LogicalSize;

    /// <summary>The window's flags, but for opening hidden; the bare window measured against the game has the same.</summary>
    public const ConfigFlags Flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HighDpiWindow | ConfigFlags.AlwaysRunWindow;

    private readonly LetterboxBars bars = new();

    private GameWindow(RenderTexture2D target, int refreshRate)
    {
        Target = target;
        RefreshRate = refreshRate;
    }

    public RenderTexture2D Target { get; }

    public int RefreshRate { get; }

    public Letterbox Letterbox => Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), logical);

    public static GameWindow Open(DesktopOptions options)
    {
        // Hidden until sized and the game is ready, so nothing half-made shows. Always running: raylib
        // would otherwise wait for the next event inside its frame end while the window is minimised,
        // deaf to a close asked for meanwhile; the frame loop rests there itself.
        Raylib.SetConfigFlags(Flags | ConfigFlags.HiddenWindow);
        Raylib.InitWindow((int)logical.X, (int)logical.Y, Bingo75Game.Title);
        // Esc belongs to the game (it closes panels and pauses), not to raylib.
        Raylib.SetExitKey(KeyboardKey.Null);
        var monitor = Raylib.GetCurrentMonitor();
        var (screenWidth, screenHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = options.Size is { } asked ? WindowFit.Asked(asked, screenWidth, screenHeight) : WindowFit.Initial(screenWidth, screenHeight);
        Raylib.SetWindowMinSize(WindowSize.MinWidth, WindowSize.MinHeight);
        Raylib.SetWindowSize(size.Width, size.Height);
        var corner = Raylib.GetMonitorPosition(monitor);
        var free = new Vector2(Raylib.GetMonitorWidth(monitor) - size.Width, Raylib.GetMonitorHeight(monitor) - size.Height);
        Raylib.SetWindowPosition((int)(corner.X + MathF.Max(0f, free.X / 2f)), (int)(corner.Y + MathF.Max(0f, free.Y / 2f)));
        var refresh = Raylib.GetMonitorRefreshRate(monitor);
        refresh = refresh is > 0 and <= 500 ? refresh : 60;
        var target = FrameTarget.Create((int)logical.X, (int)logical.Y);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        return new GameWindow(target, refresh);
    }

    /// <summary>Shows the window, which opens hidden until the game is ready to draw into it.</summary>
    public void Show(DisplayMode mode)
    {
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (mode == DisplayMode.Fullscreen)
        {
            ToggleFullscreen();
        }
    }

    public bool ShouldClose => Raylib.WindowShouldClose();

    public static bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Full screen as a borderless window over the whole monitor, and back.</summary>
    public static void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Starts drawing a frame into the logical render texture, which the renderer clears (or covers) first.</summary>
    public void BeginFrame()
    {
        Raylib.BeginTextureMode(Target);
        // Alpha adds up towards opaque, so the finished frame is opaque wherever anything was drawn.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    /// <summary>Finishes drawing into the logical frame.</summary>
    public static void EndFrame()
    {
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    /// <summary>
    /// Shows the logical frame in the window, letterboxed. The swap is raylib's frame end without its
    /// pacing and its read of events, which the frame loop does for every frame, shown or not.
    /// </summary>
    public void Present()
    {
        var box = Letterbox;
        var window = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        bars.Prepare(Target, box, window);
        Raylib.BeginDrawing();
        // The bars, when there are any, cover the whole window under the frame; without them the frame does.
        bars.Draw(box, window);
        FrameBlit.ToWindow(Target, box);
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
    }

    public void Dispose()
    {
        bars.Dispose();
        Raylib.UnloadRenderTexture(Target);
        Raylib.CloseWindow();
    }
}
