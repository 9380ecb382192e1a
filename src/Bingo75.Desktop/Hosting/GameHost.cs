using System.Globalization;
using Bingo75.Desktop.Audio;
using Bingo75.Desktop.Cli;
using Bingo75.Desktop.Rendering;
using Bingo75.Desktop.Window;
using Bingo75.Engine.Core;
using Bingo75.Engine.Diagnostics;
using Bingo75.Game;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes;

namespace Bingo75.Desktop.Hosting;

/// <summary>Starts the game as the command line asks, runs it until the window closes or the time is up, and tidies up.</summary>
internal static class GameHost
{
    public static int Run(DesktopOptions options)
    {
        if (!DisplayCheck.HasDisplay(out var problem))
        {
            Console.Error.WriteLine(problem);
            return 1;
        }
        var log = new Log(Console.Error, Stamp);
        if (options.BareWindow)
        {
            return BareWindow.Run(options, log);
        }
        using var store = SaveStore.Open(options.SavePath, log, () => DateTimeOffset.Now);
        var seed = options.Seed ?? Random.Shared.Next();
        log.Info($"{Bingo75Game.Title}: save {Path.GetFullPath(options.SavePath)}, seed {seed}");
        var audio = RaylibAudioDevice.Open(options.Mute, log);
        using var world = Bingo75Game.CreateWorld(new WorldOptions { Seed = seed, Log = log, Audio = audio }, store);
        if (!TryFirstScene(options, world, out var scene))
        {
            return DesktopCommand.UsageError;
        }
        var stats = new RunStats();
        using (var window = GameWindow.Open(options))
        using (var renderer = new RaylibRenderer(world.Assets.Root, log))
        {
            world.Scenes.LoadNow(scene);
            new FrameLoop(world, window, renderer, audio as RaylibAudioDevice, store, stats).Run(options.QuitAfter);
            stats.Report(log);
            if (options.ScreenshotPath != null && !Screenshot.Write(window.Target, options.ScreenshotPath, log))
            {
                return 1;
            }
        }
        store.Flush();
        return 0;
    }

    private static bool TryFirstScene(DesktopOptions options, World world, out int scene)
    {
        scene = options.Gallery ? SceneCatalog.Gallery : options.Scene ?? SceneCatalog.FirstScene(world);
        if (world.Scenes.Has(scene))
        {
            return true;
        }
        var known = string.Join(", ", world.Scenes.Indices);
        Console.Error.WriteLine(known.Length > 0
            ? $"There is no scene {scene}. The scenes are: {known}."
            : $"There is no scene {scene}: no scene is registered.");
        return false;
    }

    private static string Stamp() => DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
}
