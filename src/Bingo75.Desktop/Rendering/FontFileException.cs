namespace Bingo75.Desktop.Rendering;

/// <summary>A font file whose tables the native font reader would read past, loop in or take apart wrongly: it is never handed over.</summary>
internal sealed class FontFileException(string message) : Exception(message);
