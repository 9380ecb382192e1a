using System.Globalization;
using System.Text;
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
    [ThreadStatic]
    private static StringBuilder? textBuffer;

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
    public static void saveData(SaveStore store, DataCenter data) => saveData(store, Text(data));

    /// <summary>Stores a record's text made before (<see cref="Text"/>) and makes it durable at once.</summary>
    internal static void saveData(SaveStore store, string text)
    {
        store.WriteString(SaveKeys.Data, text);
        store.Flush();
    }

    /// <summary>
    /// The record's compact JSON, as the serializer writes it ({"chal":[5,10,13]}), written by hand into a
    /// buffer kept for the next: the serializer's first use in a run costs tens of kilobytes, and a panel's
    /// first opening writes the record.
    /// </summary>
    internal static string Text(DataCenter data)
    {
        // One buffer per thread: worlds step side by side on their threads in the tests.
        var text = textBuffer ??= new StringBuilder(64);
        text.Clear().Append("{\"chal\":");
        if (data.chal == null)
        {
            text.Append("null");
        }
        else
        {
            text.Append('[');
            for (var i = 0; i < data.chal.Count; i++)
            {
                if (i > 0)
                {
                    text.Append(',');
                }
                text.Append(CultureInfo.InvariantCulture, $"{data.chal[i]}");
            }
            text.Append(']');
        }
        return text.Append('}').ToString();
    }

    private static DataCenter Default() => new() { chal = [1, 2, 3] };
}
