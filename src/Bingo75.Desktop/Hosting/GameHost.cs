using System.Globalization;
using System.Runtime.InteropServices;
using Bingo75.Desktop.Audio;
using Bingo75.Desktop.Cli;
using Bingo75.Desktop.Input;
using Bingo75.Desktop.Rendering;
using Bingo75.Desktop.Window;
using Bingo75.Engine.Diagnostics;
using Bingo75.Engine.Resources;
using Bingo75.Game;
using Bingo75.Game.Services;

namespace Bingo75.Desktop.Hosting;

/// <summary>
/// Starts the game as the command line asks, runs it until the window closes or the time is up, and
/// tidies up. The window opens (hidden) while a worker makes the game, so start-up costs about the
/// longer of the two rather than their sum.
/// </summary>
internal static class GameHost
{
    public static int Run(DesktopOptions options)
    {
        var timeline = new StartupTimeline();
        NativeHeap.OneArena();
        if (!DisplayCheck.HasDisplay(out var problem))
        {
            Console.Error.WriteLine(problem);
            return 1;
        }
        timeline.Mark("the display answered");
        var log = new Log(Console.Error, Stamp, options.Verbose, keepDebug: options.Verbose);
        // First, so that a player's log says which build and system it came from.
        log.Info($"{Bingo75Game.Title} {Bingo75Game.Version}, {RuntimeInformation.RuntimeIdentifier}");
        NativeLogs.Route(log);
        TypeCheckCache.Reserve();
        var assets = AssetStore.FindDefaultRoot();
        var fonts = FontBakes.Start(assets);
        var booting = GameBoot.Start(options, log, timeline);
        using var window = timeline.Mark("the window open (hidden)", () => GameWindow.Open(options));
        WindowIcon.Set(assets, log);
        using var input = timeline.Mark("the pointer's listener started", () => InputPump.Open(log));
        using var renderer = timeline.Mark("the renderer made: both fonts baked (on workers) and uploaded", () => new RaylibRenderer(fonts, log));
        using var boot = timeline.Mark("the main thread has the game from its worker", () => GameBoot.Finish(booting));
        if (boot == null)
        {
            return 1;
        }
        renderer.Upload(boot.Pictures);
        timeline.Mark("the scene's pictures uploaded");
        var world = boot.World;
        world.Scenes.Loaded += _ =>
        {
            renderer.Preload(world);
            NativeHeap.Trim();
        };
        var keeper = new WindowKeeper(boot.Store);
        world.Services.Set<IWindowMode>(keeper);
        window.Show(keeper.Restore(options));
        timeline.Mark("the window shown");
        var stats = new RunStats(timeline);
        var player = options.AutoPlay || options.Tour ? new AutoPlayer(world, options.Tour) : null;
        new FrameLoop(world, window, keeper, input, renderer, boot.Audio as RaylibAudioDevice, boot.Store, stats, player).Run(options.QuitAfter);
        keeper.Keep();
        stats.Report(log);
        if (options.ScreenshotPath != null && !Screenshot.Write(window.Target, options.ScreenshotPath, log))
        {
            return 1;
        }
        return 0;
    }

    private static string Stamp() => DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
}
