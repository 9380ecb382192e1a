using System.Diagnostics;
using Bingo75.Desktop.Audio;
using Bingo75.Desktop.Input;
using Bingo75.Desktop.Rendering;
using Bingo75.Desktop.Window;
using Bingo75.Engine.Core;
using Bingo75.Game.Save;
using Raylib_cs;

namespace Bingo75.Desktop.Hosting;

/// <summary>
/// One frame: input into the world, one step of real time (clamped, so a stall never fires a burst of
/// game time), the watchful player's taps when it plays, the sound device's new clips and music
/// streams seen to, the scene and any host notice drawn into the logical frame, and the frame shown.
/// Raylib paces the loop to the monitor.
/// </summary>
internal sealed class FrameLoop(World world, GameWindow window, InputPump input, RaylibRenderer renderer, RaylibAudioDevice? audio, SaveStore store, RunStats stats, AutoPlayer? player)
{
    public const float MaxFrameTime = 0.1f;

    private readonly NoticeToast toast = new();
    private string? shownNotice;

    public void Run(double? quitAfter)
    {
        while (!window.ShouldClose)
        {
            var delta = FrameTime();
            var started = Stopwatch.GetTimestamp();
            input.Poll(world.Input, window.Letterbox);
            player?.Play();
            world.Step(delta);
            audio?.Update(world.Assets);
            ShowNewNotice();
            // Pictures loaded for this frame leave their decoding's garbage behind; it is let go once the frame is shown.
            var loaded = renderer.LoadRequested(world);
            window.BeginFrame();
            renderer.BeginFrame();
            world.Render(renderer);
            toast.Draw(renderer, delta);
            renderer.EndFrame();
            var work = Stopwatch.GetTimestamp() - started;
            window.Present();
            var first = stats.Frames == 0;
            if (first)
            {
                stats.FirstFrame(world.Log);
            }
            // The first frame follows the loading of its whole scene.
            if (loaded || first)
            {
                NativeHeap.Trim();
            }
            stats.FrameDone(work);
            // The host's time: a run whose scene an advert holds still quits on time.
            if (quitAfter is double seconds && world.HostTime.Time >= seconds)
            {
                break;
            }
        }
    }

    /// <summary>The real time of the last frame, never zero (the very first frame has none yet) and never a stall's worth.</summary>
    private float FrameTime()
    {
        var measured = Raylib.GetFrameTime();
        return measured > 0f ? MathF.Min(measured, MaxFrameTime) : 1f / window.RefreshRate;
    }

    /// <summary>The store's line for the player (a damaged save moved aside, saving impossible), once each time it changes.</summary>
    private void ShowNewNotice()
    {
        var notice = store.Notice;
        if (notice != null && !ReferenceEquals(notice, shownNotice))
        {
            shownNotice = notice;
            toast.Show(notice);
        }
    }
}
