using System.Text.Json;
using System.Text.Json.Serialization;
using Bingo75.Engine.Diagnostics;
using Bingo75.Game.Save;

namespace Bingo75.Game.Round;

/// <summary>
/// The challenge record: the pattern ids a round requires, carried from the menu into the round
/// as compact JSON under "data", for example {"chal":[5,10,13]}.
/// </summary>
public sealed class DataCenter
{
    public const string Key = "data";

    private static readonly JsonSerializerOptions json = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    [JsonRequired]
    public List<int> chal = [];

    /// <summary>The stored record; 1, 2, 3 when none was stored, or when the text is not a record (logged).</summary>
    public static DataCenter LoadData(SaveStore store, Log log)
    {
        if (!store.HasKey(Key))
        {
            return Default();
        }
        var text = store.ReadString(Key);
        DataCenter? read = null;
        string? fault = null;
        try
        {
            read = JsonSerializer.Deserialize<DataCenter>(text, json);
        }
        catch (JsonException e)
        {
            fault = e.Message;
        }
        if (read?.chal != null)
        {
            return read;
        }
        // Said once per text: a round reads the record three times.
        log.Once($"data-unreadable:{text}", LogLevel.Warning,
            $"challenge record under \"{Key}\" is not readable ({fault ?? "no list"}); playing 1, 2, 3");
        return Default();
    }

    /// <summary>Stores the record under "data" and makes it durable at once.</summary>
    public static void saveData(SaveStore store, DataCenter data)
    {
        store.WriteString(Key, JsonSerializer.Serialize(data, json));
        store.Flush();
    }

    private static DataCenter Default() => new() { chal = [1, 2, 3] };
}
