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
/// streams seen to, the window's size, place and full screen kept, the scene and any host notice drawn
/// into the logical frame where it changed, and the frame shown when it is worth showing
/// (<see cref="FrameChoice"/>); then the frame is waited out and the window's events read. A minimised
/// window only rests and reads its events.
/// </summary>
internal sealed class FrameLoop(World world, GameWindow window, WindowKeeper keeper, InputPump input, RaylibRenderer renderer, RaylibAudioDevice? audio, SaveStore store, RunStats stats, AutoPlayer? player)
{
    public const float MaxFrameTime = 0.1f;

    private readonly NoticeToast toast = new();
    private readonly FrameChoice choice = new();
    private readonly FramePacer pacer = new(window.RefreshRate);
    private string? shownNotice;

    public void Run(double? quitAfter)
    {
        while (!window.ShouldClose)
        {
            var started = Stopwatch.GetTimestamp();
            var delta = FrameTime(pacer.Begin(started));
            if (choice.Rests(GameWindow.IsMinimised))
            {
                audio?.Update(world.Assets);
                Thread.Sleep(TimeSpan.FromSeconds(FrameChoice.Rest));
                Raylib.PollInputEvents();
                continue;
            }
            var came = input.Poll(world.Input, window.Letterbox);
            player?.Play();
            world.Step(delta);
            keeper.Watch();
            audio?.Update(world.Assets);
            ShowNewNotice();
            renderer.LoadRequested(world);
            renderer.BeginFrame();
            world.Render(renderer);
            toast.Draw(renderer, delta);
            var changed = renderer.EndFrame(window);
            if (stats.Frames == 0)
            {
                stats.Timeline.Mark("the first frame stepped and drawn");
            }
            var work = Stopwatch.GetTimestamp() - started;
            var shown = choice.Shows(changed, came, Raylib.IsWindowResized(), Raylib.IsWindowFocused(), started / (double)Stopwatch.Frequency);
            if (shown)
            {
                window.Present();
            }
            if (stats.Frames == 0)
            {
                stats.FirstFrame(world.Log);
                // The first frame follows the loading of its whole scene.
                NativeHeap.Trim();
            }
            stats.FrameDone(work, shown, renderer.DrawnShare);
            pacer.WaitOut(shown);
            Raylib.PollInputEvents();
            // The host's time: a run whose scene an advert holds still quits on time.
            if (quitAfter is double seconds && world.HostTime.Time >= seconds)
            {
                break;
            }
        }
    }

    /// <summary>The real time of the last frame, never zero (the very first frame has none yet) and never a stall's worth.</summary>
    private float FrameTime(double measured) =>
        measured > 0.0 ? MathF.Min((float)measured, MaxFrameTime) : 1f / window.RefreshRate;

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
