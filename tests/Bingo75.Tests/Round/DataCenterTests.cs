/*
 * Checks how DataCenter turns a list of challenge ids into text under the save's data key and
 * back, and that anything unreadable there yields the list 1, 2, 3. Most tests share one in-memory
 * store and one log, which xUnit creates afresh for each test case by constructing the class
 * again. The tests about flushing and reopening bring stores of their own, since they depend on
 * the order of writes or on a real file.
 */
using System.Text.Json;
using Bingo75.Engine.Diagnostics;
using Bingo75.Game.Platform;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Tests.Save;

namespace Bingo75.Tests.Round;

/// <summary>The challenge record under "data": its exact JSON form, the default, and text that is not a record.</summary>
public sealed class DataCenterTests : IDisposable
{
    /// <summary>
    /// The store and LoadData both receive this log, so an empty log means that neither of them
    /// complained.
    /// </summary>
    private readonly Log log = new();
    private readonly SaveStore store;

    public DataCenterTests() => store = MemorySave.Open(log);

    public void Dispose() => store.Dispose();

    [Theory]
    [InlineData(new[] { 5, 10, 13 }, "{\"chal\":[5,10,13]}")]
    [InlineData(new[] { 1 }, "{\"chal\":[1]}")]
    [InlineData(new[] { 7, 7 }, "{\"chal\":[7,7]}")]
    [InlineData(new int[0], "{\"chal\":[]}")]
    public void TheRecordIsStoredAsCompactJsonAndReadsBackInOrder(int[] ids, string json)
    {
        DataCenter.saveData(store, new DataCenter { chal = [.. ids] });

        Assert.Equal(json, store.ReadString(SaveKeys.Data));
        Assert.Equal(ids, DataCenter.LoadData(store, log).chal);
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// Text must match the serializer in the cases that are easy to get wrong by hand: negative
    /// numbers, both ends of the int range, an empty list, and a null list, which is passed on as
    /// null rather than replaced.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 10, 13 })]
    [InlineData(new[] { -4, 0, int.MaxValue, int.MinValue })]
    [InlineData(new int[0])]
    [InlineData(null)]
    public void TheRecordIsWrittenByteForByteAsTheSerializerWritesIt(int[]? ids)
    {
        var record = new DataCenter { chal = ids == null ? null! : [.. ids] };

        Assert.Equal(JsonSerializer.Serialize(record, DataCenterJson.Default.DataCenter), DataCenter.Text(record));
    }

    [Fact]
    public void SavingFlushesTheStoreRightAfterWritingTheRecord()
    {
        var storage = new JournalStorage();
        using var journaled = Save.TestStores.On(storage, log);

        DataCenter.saveData(journaled, new DataCenter { chal = [3] });

        // The whole journal is compared, so a second write, a missing flush or a flush before the
        // write would each fail.
        Assert.Equal(["write data", "flush"], storage.Journal);
    }

    [Fact]
    public void TheRecordSurvivesReopeningTheSaveFile()
    {
        using var folder = new TempFolder();
        // The inner block disposes the first store before the file is opened again, so the ids can
        // only come from disk. The folder is declared first and is therefore disposed last, after
        // the reopened store.
        using (var file = TestStores.Open(TestStores.File, folder, log))
        {
            DataCenter.saveData(file, new DataCenter { chal = [1, 9, 4, 12] });
        }

        using var reopened = TestStores.Open(TestStores.File, folder, log);
        Assert.Equal([1, 9, 4, 12], DataCenter.LoadData(reopened, log).chal);
    }

    [Fact]
    public void NoRecordReadsAsOneTwoThreeWithoutStoringItOrLogging()
    {
        var first = DataCenter.LoadData(store, log);
        // Changing the returned list shows that each load hands out a new default. With one shared
        // list, the second load would return 1, 2, 3, 8.
        first.chal.Add(8);

        Assert.Equal([1, 2, 3, 8], first.chal);
        Assert.Equal([1, 2, 3], DataCenter.LoadData(store, log).chal);
        Assert.False(store.HasKey(SaveKeys.Data));
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// Some of these are valid JSON and still no record: an object without chal, an unknown extra
    /// property, or an id such as 99999999999, which is above the int maximum of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[5,10,13]")]
    [InlineData("{\"chal\":null}")]
    [InlineData("{\"chal\":\"5,10\"}")]
    [InlineData("{\"chal\":[1.5]}")]
    [InlineData("{\"chal\":[\"1\"]}")]
    [InlineData("{\"chal\":[null]}")]
    [InlineData("{\"chal\":[99999999999]}")]
    [InlineData("{\"chal\":[1,2")]
    [InlineData("{\"chal\":[1,2,]}")]
    [InlineData("{\"chal\":[1],\"extra\":2}")]
    public void TextThatIsNotARecordReadsAsOneTwoThreeWithOneLogLine(string text)
    {
        store.WriteString(SaveKeys.Data, text);

        var first = DataCenter.LoadData(store, log);
        // The second load meets the same bad text, yet the log must hold one warning in total. The
        // text itself stays in the store, as the last assertion shows.
        var again = DataCenter.LoadData(store, log);

        Assert.Equal([1, 2, 3], first.chal);
        Assert.Equal([1, 2, 3], again.chal);
        var line = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains("\"data\"", line.Message);
        Assert.Equal(text, store.ReadString(SaveKeys.Data));
    }

    [Fact]
    public void ARecordStoredAsANumberReadsAsOneTwoThree()
    {
        store.WriteInt(SaveKeys.Data, 5);

        Assert.Equal([1, 2, 3], DataCenter.LoadData(store, log).chal);
        Assert.Contains(log.Entries, e => e.Message.Contains("challenge record", StringComparison.Ordinal));
    }

    /// <summary>
    /// Ids are not checked against the pattern range on loading: 99, 0 and -3 come back unchanged
    /// and without a warning.
    /// </summary>
    [Theory]
    [InlineData(" { \"chal\" : [ 2 , 6 ] } ", new[] { 2, 6 })]
    [InlineData("{\"chal\":[99,0,-3]}", new[] { 99, 0, -3 })]
    public void SpacedJsonAndIdsWithoutAPictureAreStillARecord(string text, int[] ids)
    {
        store.WriteString(SaveKeys.Data, text);

        Assert.Equal(ids, DataCenter.LoadData(store, log).chal);
        Assert.Empty(log.Entries);
    }
}
