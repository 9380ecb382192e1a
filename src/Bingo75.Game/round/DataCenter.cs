using System.Text.Json;
using System.Text.Json.Serialization;
using Bingo75.Engine.Diagnostics;
using Bingo75.Game.Save;

namespace Bingo75.Game.Round;

/// <summary>
/// The challenge record: the pattern ids a round requires, carried from the menu into the round
/// as compact JSON under <see cref="SaveKeys.Data"/>, for example {"chal":[5,10,13]}.
/// </summary>
public sealed class DataCenter
{
    [JsonRequired]
    public List<int> chal = [];

    /// <summary>The stored record; 1, 2, 3 when none was stored, or when the text is not a record (logged).</summary>
    public static DataCenter LoadData(SaveStore store, Log log)
    {
        if (!store.HasKey(SaveKeys.Data))
        {
            return Default();
        }
        var text = store.ReadString(SaveKeys.Data);
        DataCenter? read = null;
        string? fault = null;
        try
        {
            read = JsonSerializer.Deserialize(text, DataCenterJson.Default.DataCenter);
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
            $"challenge record under \"{SaveKeys.Data}\" is not readable ({fault ?? "no list"}); playing 1, 2, 3");
        return Default();
    }

    /// <summary>Stores the record and makes it durable at once.</summary>
    public static void saveData(SaveStore store, DataCenter data)
    {
        store.WriteString(SaveKeys.Data, JsonSerializer.Serialize(data, DataCenterJson.Default.DataCenter));
        store.Flush();
    }

    private static DataCenter Default() => new() { chal = [1, 2, 3] };
}
