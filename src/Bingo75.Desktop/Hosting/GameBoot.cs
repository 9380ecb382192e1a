using Bingo75.Desktop.Audio;
using Bingo75.Desktop.Cli;
using Bingo75.Desktop.Rendering;
using Bingo75.Engine.Audio;
using Bingo75.Engine.Core;
using Bingo75.Engine.Diagnostics;
using Bingo75.Game;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes;

namespace Bingo75.Desktop.Hosting;

/// <summary>
/// Everything of start-up that needs no window, done on a worker thread while the window opens: the
/// save store and the sound device (side by side), the world, the first scene and the decoding of its pictures.
/// </summary>
internal sealed class GameBoot : IDisposable
{
    private GameBoot(DesktopOptions options, Log log)
    {
        var sound = Task.Run(() => RaylibAudioDevice.Open(options.Mute, log));
        Store = SaveStore.Open(options.SavePath, log, () => DateTimeOffset.Now);
        var seed = options.Seed ?? Random.Shared.Next();
        log.Info($"{Bingo75Game.Title}: save {Path.GetFullPath(options.SavePath)}, seed {seed}");
        Audio = sound.GetAwaiter().GetResult();
        options.Round?.Prepare(Store);
        World = Bingo75Game.CreateWorld(new WorldOptions { Seed = seed, Log = log, Audio = Audio }, Store, options.Adverts);
        Scene = options.Gallery ? SceneCatalog.Gallery
            : options.Round != null ? SceneCatalog.Round
            : options.Scene ?? SceneCatalog.FirstScene;
        if (!World.Scenes.Has(Scene))
        {
            var known = string.Join(", ", World.Scenes.Indices);
            Problem = known.Length > 0 ? $"There is no scene {Scene}. The scenes are: {known}." : $"There is no scene {Scene}: no scene is registered.";
            return;
        }
        World.Scenes.LoadNow(Scene);
        ScenePictures.Of(World, out var pictures);
        Pictures = DecodedPictures.Decode(pictures);
    }

    public SaveStore Store { get; }

    public IAudioDevice Audio { get; }

    public World World { get; }

    public int Scene { get; }

    /// <summary>Why the game can't start as asked (a scene that does not exist), or null.</summary>
    public string? Problem { get; }

    public DecodedPictures? Pictures { get; }

    public static Task<GameBoot> Start(DesktopOptions options, Log log) => Task.Run(() => new GameBoot(options, log));

    public void Dispose()
    {
        World.Dispose();
        Store.Flush();
        Store.Dispose();
    }
}
