/*
 * Runs the desktop program as a child process against displays it cannot use, and checks for exit
 * code 1, a single non-empty error line and an empty folder. One test sets or removes the display
 * variables; the other starts a virtual X server without GLX. The folder is also the child's data
 * folder, so a save opened too early would leave something in it.
 */
using Bingo75.Desktop.Tests.Support;

namespace Bingo75.Desktop.Tests.Hosting;

public sealed class DisplayCheckTests : IDisposable
{
    private readonly TempFolder folder = new();

    public static TheoryData<string?, string?, string> MissingDisplays => new()
    {
        // An X display number that no server listens on.
        { ":4873", null, "':4873'" },
        { ":4873", "wayland-4873", "':4873'" },
        { null, "wayland-4873", "XWayland" },
        { null, null, "DISPLAY and WAYLAND_DISPLAY are not set" },
    };

    [Theory]
    [MemberData(nameof(MissingDisplays))]
    public void ADisplayThatCannotBeReachedIsOneLineAndExitCodeOne(string? display, string? wayland, string fragment)
    {
        Assert.False(File.Exists("/tmp/.X11-unix/X4873"), "a server listens on the display the test counts as absent");
        // A null value removes the variable from the child, so a display inherited from the test
        // run cannot take its place.
        var outcome = DesktopProgram.Run(
            folder.FullPath,
            ["--quit-after", "1"],
            new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland });

        Assert.Equal(1, outcome.ExitCode);
        // The split keeps empty entries, so the one after the final line end has to be left out of
        // the count.
        var line = Assert.Single(outcome.ErrorLines, line => line.Length > 0);
        Assert.Contains(fragment, line, StringComparison.Ordinal);
        Assert.True(folder.IsEmpty, "a save was opened with no window to play in");
    }

    [VirtualScreenFact]
    public void AnXServerWithoutOpenGlIsOneLineAndExitCodeOne()
    {
        using var screen = VirtualScreen.Start("-extension", "GLX");

        var outcome = DesktopProgram.Run(folder.FullPath, ["--mute", "--quit-after", "1"], new Dictionary<string, string?> { ["DISPLAY"] = screen.Display });

        Assert.Equal(1, outcome.ExitCode);
        var line = Assert.Single(outcome.ErrorLines, line => line.Length > 0);
        Assert.StartsWith($"Bingo 75 draws with OpenGL, and the X display '{screen.Display}' (DISPLAY) has none", line, StringComparison.Ordinal);
        Assert.True(folder.IsEmpty, "a save was opened with no window to play in");
    }

    public void Dispose() => folder.Dispose();
}
