namespace Bingo75.Game.Save;

/// <summary>One saved value with its type; only the field of its kind is meaningful.</summary>
internal readonly record struct SaveValue(SaveKind Kind, int Int, float Float, string Text)
{
    public static SaveValue Of(int value) => new(SaveKind.Int, value, 0f, "");

    public static SaveValue Of(float value) => new(SaveKind.Float, 0, value, "");

    public static SaveValue Of(string value) => new(SaveKind.String, 0, 0f, value);

    /// <summary>What a reader of this kind gets when nothing usable is stored: 0, 0.0 or "".</summary>
    public static SaveValue Empty(SaveKind kind) => new(kind, 0, 0f, "");
}
