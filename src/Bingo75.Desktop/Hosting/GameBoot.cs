using Bingo75.Desktop.Audio;
using Bingo75.Desktop.Cli;
using Bingo75.Desktop.Rendering;
using Bingo75.Engine.Audio;
using Bingo75.Engine.Core;
using Bingo75.Engine.Diagnostics;
using Bingo75.Game;
using Bingo75.Game.Platform;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes;

namespace Bingo75.Desktop.Hosting;

/// <summary>
/// Everything of start-up that needs no window, done on a worker thread while the window opens: the
/// save store and the sound device (side by side), the world, the first scene and the decoding of its pictures.
/// </summary>
internal sealed class GameBoot : IDisposable
{
    private GameBoot(DesktopOptions options, Log log, StartupTimeline timeline)
    {
        var sound = Task.Run(() => timeline.Mark("[worker] the sound device open", () => RaylibAudioDevice.Open(options.Mute, log)));
        try
        {
            Store = timeline.Mark("[worker] the save store open", () => options.SavePath is { } path
                ? SaveFileOpener.Open(path, log, () => DateTimeOffset.Now)
                : SaveFileOpener.OnMemory("there is no home folder to keep it in", log, () => DateTimeOffset.Now));
        }
        catch (SaveInUseException)
        {
            sound.GetAwaiter().GetResult().Dispose();
            throw;
        }
        var seed = options.Seed ?? Random.Shared.Next();
        log.Info($"{Bingo75Game.Title}: save {(options.SavePath is { } file ? Path.GetFullPath(file) : "in memory")}, seed {seed}");
        Audio = sound.GetAwaiter().GetResult();
        options.Round?.Prepare(Store);
        World = Bingo75Game.CreateWorld(new WorldOptions { Seed = seed, Log = log, Audio = Audio }, Store, options.Adverts);
        timeline.Mark("[worker] the world made");
        Scene = options.Gallery ? SceneNumbers.Gallery
            : options.Round != null ? SceneNumbers.Game
            : options.Scene ?? SceneCatalog.FirstScene;
        World.Scenes.LoadNow(Scene);
        timeline.Mark("[worker] the first scene built");
        ScenePictures.Of(World, out var pictures, out var shownAt);
        Pictures = DecodedPictures.Decode(pictures, shownAt);
        timeline.Mark($"[worker] the scene's {pictures.Count} pictures decoded (side by side)");
    }

    public SaveStore Store { get; }

    public IAudioDevice Audio { get; }

    public World World { get; }

    public int Scene { get; }

    public DecodedPictures Pictures { get; }

    /// <summary>Starts making the game; the task fails with <see cref="SaveInUseException"/> when another copy plays on the save.</summary>
    public static Task<GameBoot> Start(DesktopOptions options, Log log, StartupTimeline timeline) => Task.Run(() => new GameBoot(options, log, timeline));

    /// <summary>The game made, or null when another copy plays on the save, which is then said on standard error.</summary>
    public static GameBoot? Finish(Task<GameBoot> booting)
    {
        try
        {
            return booting.GetAwaiter().GetResult();
        }
        catch (SaveInUseException e)
        {
            Console.Error.WriteLine($"{e.Message} Close it first, or play on another save with --save PATH.");
            return null;
        }
    }

    public void Dispose()
    {
        World.Dispose();
        Store.Flush();
        Store.Dispose();
    }
}
