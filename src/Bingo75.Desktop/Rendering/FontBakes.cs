namespace Bingo75.Desktop.Rendering;

/// <summary>The two faces of the game being baked, started as early as possible.</summary>
internal sealed class FontBakes
{
    private FontBakes(string folder)
    {
        var display = Path.Combine(folder, "display.ttf");
        var ui = Path.Combine(folder, "ui.ttf");
        Display = (display, FontBake.Start(display));
        Ui = (ui, FontBake.Start(ui));
    }

    public (string Path, Task<FontBake> Bake) Display { get; }

    public (string Path, Task<FontBake> Bake) Ui { get; }

    public static FontBakes Start(string assetsRoot) => new(Path.Combine(assetsRoot, "fonts"));
}
