/*
 * Checks what a store gives back for each type of value, on the memory storage and on the file
 * storage, which have to behave alike. TestStores.Open takes the storage's name from the theory
 * row, so one test body serves both. Cross and StorageAndKind build the rows by pairing the two
 * storages with the values or kinds. Besides plain round trips, the tests fix the rules for absent
 * keys, for reads as another type and for refused values, and count the log's warnings, which come
 * once per key and not once per call.
 */
using Bingo75.Engine.Diagnostics;
using Bingo75.Game.Save;

namespace Bingo75.Tests.Save;

public sealed class SaveStoreValueTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so every case starts with its own folder and an
    /// empty log; the warning counts below depend on that.
    /// </summary>
    private readonly TempFolder folder = new();
    private readonly Log log = new();

    /// <summary>
    /// Two storages by three kinds give 6 cases. The kinds are the names WriteEmpty switches on.
    /// </summary>
    public static TheoryData<string, string> StorageAndKind
    {
        get
        {
            var data = new TheoryData<string, string>();
            foreach (var storage in new[] { TestStores.Memory, TestStores.File })
            {
                foreach (var kind in new[] { "int", "float", "string" })
                {
                    data.Add(storage, kind);
                }
            }

            return data;
        }
    }

    public static TheoryData<string, int> Ints => Cross(0, 1, -1, 200, int.MinValue, int.MaxValue);

    // 0.1f + 0.6f is a sum that misses the float nearest 0.7 by one step, so it only reads back if no
    // digit is lost on the way (0.1f + 0.2f lands exactly on 0.3f and would repeat the 0.3f row).
    public static TheoryData<string, float> Floats => Cross(0f, 0.3f, 0.1f + 0.6f, -1.5f, float.Epsilon, float.MaxValue, float.NegativeInfinity);

    /// <summary>
    /// Covers the empty string, characters outside ASCII, a line break with a nul inside the text
    /// (which would cut a string that ends at its first nul) and a length of 100,000.
    /// </summary>
    public static TheoryData<string, string> Strings => Cross("", "User name", "Ünïcödé 🎱 ✓", "two\nlines\0and a nul", new string('x', 100_000));

    [Theory]
    [MemberData(nameof(TestStores.Both), MemberType = typeof(TestStores))]
    public void AbsentKeysReadAsTheEmptyValueOfEachType(string storage)
    {
        using var store = TestStores.Open(storage, folder, log);

        Assert.Equal(0, store.ReadInt("automatic"));
        Assert.Equal(0f, store.ReadFloat("level_progress"));
        Assert.Equal("", store.ReadString("data"));
        // Asked after the reads, so a read that created its key would be caught here.
        Assert.False(store.HasKey("automatic"));
        Assert.False(store.HasKey("level_progress"));
        Assert.False(store.HasKey("data"));
        Assert.Empty(log.Entries);
    }

    [Theory]
    [MemberData(nameof(StorageAndKind))]
    public void AnyWriteMakesAKeyPresentEvenOfAnEmptyValueAndDeleteRemovesIt(string storage, string kind)
    {
        using var store = TestStores.Open(storage, folder, log);

        Assert.False(store.HasKey("level"));
        // The value written is the one an absent key reads as, so HasKey is what tells the two
        // apart.
        WriteEmpty(store, kind, "level");
        Assert.True(store.HasKey("level"));
        Assert.False(store.HasKey("coin"));

        store.DeleteKey("level");
        Assert.False(store.HasKey("level"));
        Assert.Equal(0, store.ReadInt("level"));
        // Deleting a key that is already gone must pass without an exception.
        store.DeleteKey("level");
        Assert.False(store.HasKey("level"));
    }

    [Theory]
    [MemberData(nameof(Ints))]
    public void IntsReadBackAsWritten(string storage, int value)
    {
        using var store = TestStores.Open(storage, folder, log);
        // The earlier value makes the next write an overwrite, and keeps the 0 case from passing
        // merely because an absent key also reads as 0.
        store.WriteInt("coin", 12345);
        store.WriteInt("coin", value);

        Assert.Equal(value, store.ReadInt("coin"));
    }

    [Theory]
    [MemberData(nameof(Floats))]
    public void FloatsReadBackBitForBit(string storage, float value)
    {
        using var store = TestStores.Open(storage, folder, log);
        store.WriteFloat("music", value);

        // Compared by bits, because 0 and -0 are equal as floats and a lost sign would go unseen.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(store.ReadFloat("music")));
    }

    [Theory]
    [MemberData(nameof(Strings))]
    public void StringsReadBackAsWritten(string storage, string value)
    {
        using var store = TestStores.Open(storage, folder, log);
        store.WriteString("data", value);

        Assert.Equal(value, store.ReadString("data"));
    }

    [Theory]
    [MemberData(nameof(TestStores.Both), MemberType = typeof(TestStores))]
    public void KeysAreComparedExactlyCaseIncluded(string storage)
    {
        using var store = TestStores.Open(storage, folder, log);
        store.WriteInt("coin", 1);
        store.WriteInt("Coin", 2);
        store.WriteInt("coin ", 3);

        Assert.Equal(1, store.ReadInt("coin"));
        Assert.Equal(2, store.ReadInt("Coin"));
        Assert.Equal(3, store.ReadInt("coin "));
        Assert.Equal(0, store.ReadInt("COIN"));
        Assert.False(store.HasKey("COIN"));
    }

    [Theory]
    [MemberData(nameof(TestStores.Both), MemberType = typeof(TestStores))]
    public void AStringReadAsANumberOrANumberAsAStringIsEmptyAndLoggedOncePerKey(string storage)
    {
        using var store = TestStores.Open(storage, folder, log);
        store.WriteInt("coin", 200);
        store.WriteString("data", "{}");

        // Nine mismatched reads give two warnings, one for each key. "data" is misread as an int
        // and as a float and still counts once.
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal("", store.ReadString("coin"));
            Assert.Equal(0, store.ReadInt("data"));
            Assert.Equal(0f, store.ReadFloat("data"));
        }

        Assert.Equal(2, TestStores.Warnings(log));
        Assert.Single(log.Entries, entry => entry.Message.Contains("\"coin\"", StringComparison.Ordinal));
        Assert.Single(log.Entries, entry => entry.Message.Contains("\"data\"", StringComparison.Ordinal));
        Assert.Equal(200, store.ReadInt("coin"));
        Assert.Equal("{}", store.ReadString("data"));
    }

    /// <summary>A number kept as the other kind of number (a tool's 500.0 coins) reads as that number, logged once.</summary>
    [Theory]
    [InlineData(TestStores.Memory, 500.0f, 500)]
    [InlineData(TestStores.File, 500.0f, 500)]
    [InlineData(TestStores.File, 499.99f, 499)]
    [InlineData(TestStores.File, -3.7f, -3)]
    [InlineData(TestStores.File, 1e12f, int.MaxValue)]
    [InlineData(TestStores.File, -1e12f, int.MinValue)]
    [InlineData(TestStores.File, float.PositiveInfinity, int.MaxValue)]
    [InlineData(TestStores.Memory, float.NegativeInfinity, int.MinValue)]
    public void AFloatReadAsAnIntIsItsWholePartWithinTheInt(string storage, float stored, int read)
    {
        using var store = TestStores.Open(storage, folder, log);
        store.WriteFloat("coin", stored);

        // The fraction is cut towards zero, so 499.99 reads as 499 and -3.7 as -3, not -4. What
        // lies outside the int stops at its ends: 1e12 reads as 2147483647. The second read must
        // give the same without logging again.
        Assert.Equal(read, store.ReadInt("coin"));
        Assert.Equal(read, store.ReadInt("coin"));
        var said = Assert.Single(log.Entries);
        Assert.Equal($"Save key \"coin\" holds a float but was read as an int; it reads as {read}.", said.Message);
    }

    [Theory]
    [MemberData(nameof(TestStores.Both), MemberType = typeof(TestStores))]
    public void AnIntReadAsAFloatIsItsNumber(string storage)
    {
        using var store = TestStores.Open(storage, folder, log);
        store.WriteInt("music", 1);

        Assert.Equal(1f, store.ReadFloat("music"));
        // The warning is for the kind that differs, not for a loss: 1 converts to a float exactly
        // and is still logged.
        Assert.Equal(1, TestStores.Warnings(log));
    }

    [Theory]
    [MemberData(nameof(TestStores.Both), MemberType = typeof(TestStores))]
    public void AWriteOfAnotherTypeReplacesTheValue(string storage)
    {
        using var store = TestStores.Open(storage, folder, log);
        store.WriteInt("mute", 1);
        store.WriteFloat("mute", 0.5f);

        Assert.Equal(0.5f, store.ReadFloat("mute"));
        // The key now holds a float alone, so reading it as a string is a mismatch and gives the
        // empty string.
        Assert.Equal("", store.ReadString("mute"));
    }

    [Theory]
    [MemberData(nameof(TestStores.Both), MemberType = typeof(TestStores))]
    public void ANotANumberFloatIsRefusedAndTheValueKept(string storage)
    {
        using var store = TestStores.Open(storage, folder, log);
        store.WriteFloat("music", 0.3f);

        store.WriteFloat("music", float.NaN);
        store.WriteFloat("music", float.NaN);
        // Three refused writes on two keys make the two warnings expected below. "fresh" had no
        // value, so its refusal must not leave a key behind.
        store.WriteFloat("fresh", float.NaN);

        Assert.Equal(0.3f, store.ReadFloat("music"));
        Assert.False(store.HasKey("fresh"));
        Assert.Equal(2, TestStores.Warnings(log));
    }

    [Fact]
    public void EveryValueRowIsACaseOfItsOwn()
    {
        // The runner skips a row that repeats another, and what it meant to check goes unchecked.
        foreach (IEnumerable<object?[]> rows in new object[] { Ints, Floats, Strings })
        {
            // Tuples compare by their elements, so two rows are the same when both storage and
            // value are equal. Ints gives 12 rows, Floats 14 and Strings 10, and none may fall
            // away in Distinct.
            var cases = rows.Select(row => (row[0], row[1])).ToList();
            Assert.Equal(cases.Count, cases.Distinct().Count());
        }
    }

    /// <summary>
    /// Runs after the test method has returned, when its using has already closed the store and the
    /// folder can go.
    /// </summary>
    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Any kind other than "int" or "float" is written as a string, so a new kind in StorageAndKind
    /// needs a case here or it would repeat the string test.
    /// </summary>
    private static void WriteEmpty(SaveStore store, string kind, string key)
    {
        switch (kind)
        {
            case "int":
                store.WriteInt(key, 0);
                break;
            case "float":
                store.WriteFloat(key, 0f);
                break;
            default:
                store.WriteString(key, "");
                break;
        }
    }

    /// <summary>
    /// Gives each value once per storage: six values make 12 rows, the memory rows first. It
    /// doesn't drop repeats, so the values passed in have to differ.
    /// </summary>
    private static TheoryData<string, T> Cross<T>(params T[] values)
    {
        var data = new TheoryData<string, T>();
        foreach (var storage in new[] { TestStores.Memory, TestStores.File })
        {
            foreach (var value in values)
            {
                data.Add(storage, value);
            }
        }

        return data;
    }
}
