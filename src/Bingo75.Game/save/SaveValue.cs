namespace Bingo75.Game.Save;

/// <summary>One saved value with its type; only the field of its kind is meaningful.</summary>
internal readonly record struct SaveValue(SaveKind Kind, int Int, float Float, string Text)
{
    public static SaveValue Of(int value) => new(SaveKind.Int, value, 0f, "");

    public static SaveValue Of(float value) => new(SaveKind.Float, 0, value, "");

    public static SaveValue Of(string value) => new(SaveKind.String, 0, 0f, value);

    /// <summary>
    /// This value as a reader of <paramref name="kind"/> gets it: a number of the other kind as its
    /// number (a float cut to its whole part and kept within the int's range, so 500.0 coins are 500),
    /// anything else empty.
    /// </summary>
    public SaveValue AsNumber(SaveKind kind) => (Kind, kind) switch
    {
        _ when Kind == kind => this,
        (SaveKind.Int, SaveKind.Float) => Of((float)Int),
        (SaveKind.Float, SaveKind.Int) when !float.IsNaN(Float) => Of((int)Math.Clamp(Math.Truncate((double)Float), int.MinValue, int.MaxValue)),
        _ => Empty(kind),
    };

    /// <summary>What a reader of this kind gets when nothing usable is stored: 0, 0.0 or "".</summary>
    public static SaveValue Empty(SaveKind kind) => new(kind, 0, 0f, "");
}
