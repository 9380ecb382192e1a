using Bingo75.Engine.Core;
using Bingo75.Engine.Diagnostics;

namespace Bingo75.Engine.Resources;

/// <summary>
/// Resources by path relative to the assets folder, without extension ("balls/b3" is balls/b3.png).
/// Each is loaded once and cached; a missing file logs one line and never fails the caller.
/// </summary>
public sealed class AssetStore
{
    private static readonly string[] clipExtensions = [".ogg", ".wav", ".mp3"];
    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip?> clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ObjectTemplate> templates = new(StringComparer.Ordinal);

    // Every sprite asked for since a renderer last looked, so it can have their pictures ready before they are drawn.
    private readonly HashSet<Sprite> requested = new(ReferenceEqualityComparer.Instance);

    // Every clip made since a sound device last looked, so it can have their samples ready before they are played.
    private readonly List<AudioClip> newClips = new();
    private readonly Log log;

    public AssetStore(string root, Log log)
    {
        Root = root;
        this.log = log;
    }

    public string Root { get; }

    /// <summary>The sprite at the path, or a visible placeholder when there is no such picture.</summary>
    public Sprite LoadSprite(string path)
    {
        if (sprites.TryGetValue(path, out var cached))
        {
            requested.Add(cached);
            return cached;
        }
        var file = Path.Combine(Root, path + ".png");
        Sprite sprite;
        if (!File.Exists(file))
        {
            log.Warning($"missing sprite '{path}' (looked for {file}); showing a placeholder");
            sprite = Sprite.Placeholder(path);
        }
        else if (PngHeader.TryReadSize(file, out var width, out var height, out var problem))
        {
            sprite = new Sprite(path, file, width, height);
        }
        else
        {
            // Never handed to a decoder: a header that lies is where decoders go wrong.
            log.Warning($"sprite '{path}' can't be read from {file} ({problem}); showing a placeholder");
            sprite = Sprite.Placeholder(path);
        }
        sprites[path] = sprite;
        requested.Add(sprite);
        return sprite;
    }

    /// <summary>Adds every sprite asked for since the last call to the list (once each), and starts afresh.</summary>
    public void TakeRequested(List<Sprite> into)
    {
        foreach (var sprite in requested)
        {
            into.Add(sprite);
        }
        requested.Clear();
    }

    /// <summary>Adds every clip made since the last call to the list, and starts afresh.</summary>
    public void TakeNewClips(List<AudioClip> into)
    {
        for (var i = 0; i < newClips.Count; i++)
        {
            into.Add(newClips[i]);
        }
        newClips.Clear();
    }

    /// <summary>The clip at the path (OGG, WAV or MP3), or null when there is none.</summary>
    public AudioClip? LoadClip(string path)
    {
        if (clips.TryGetValue(path, out var cached))
        {
            return cached;
        }
        AudioClip? clip = null;
        foreach (var extension in clipExtensions)
        {
            var file = Path.Combine(Root, path + extension);
            if (File.Exists(file))
            {
                var length = ClipLength.Read(file);
                if (length > 0)
                {
                    clip = new AudioClip(path, file, length);
                }
                else
                {
                    // Never handed to a decoder: headers that don't hold are where decoders go wrong.
                    log.Warning($"sound '{path}' can't be read from {file} (its headers give it no length); it stays silent");
                    clips[path] = null;
                    return null;
                }
                break;
            }
        }
        if (clip == null)
        {
            log.Warning($"missing sound '{path}' under {Root}");
        }
        else
        {
            newClips.Add(clip);
        }
        clips[path] = clip;
        return clip;
    }

    /// <summary>How many sprites the folder holds.</summary>
    public int CountSprites(string folder) => CountSprites(folder, "");

    /// <summary>How many sprites the folder holds whose names start with the prefix ("avatar (" for a folder that also holds other pictures).</summary>
    public int CountSprites(string folder, string namePrefix)
    {
        var dir = Path.Combine(Root, folder);
        if (!Directory.Exists(dir))
        {
            return 0;
        }
        var count = 0;
        foreach (var file in Directory.EnumerateFiles(dir, "*.png"))
        {
            if (Path.GetFileName(file).StartsWith(namePrefix, StringComparison.Ordinal))
            {
                count++;
            }
        }
        return count;
    }

    public void RegisterTemplate(string path, ObjectTemplate template) => templates[path] = template;

    public ObjectTemplate? LoadTemplate(string path)
    {
        if (templates.TryGetValue(path, out var template))
        {
            return template;
        }
        log.Warning($"missing object template '{path}'");
        return null;
    }

    /// <summary>The assets folder beside the program, or the one at the top of the source tree.</summary>
    public static string FindDefaultRoot()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "assets");
        if (Directory.Exists(beside))
        {
            return beside;
        }
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (File.Exists(Path.Combine(dir.FullName, "Bingo75.sln")) && Directory.Exists(candidate))
            {
                return candidate;
            }
        }
        return beside;
    }
}
