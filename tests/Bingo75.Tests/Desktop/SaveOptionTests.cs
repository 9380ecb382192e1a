/*
 * Runs the real desktop program as a child process with a folder given as its save path, and
 * checks its exit code and its exact error text.
 */
using System.Diagnostics;
using System.Reflection;
using Bingo75.Tests.Save;

namespace Bingo75.Tests.Desktop;

[Collection(ChildProcessCollection.Name)]
public sealed class SaveOptionTests
{
    [Fact]
    public async Task ASavePathThatIsAFolderIsABadOption()
    {
        using var folder = new TempFolder();
        // The program's path is stored in this assembly's metadata at build time; Single throws if
        // the entry is absent or doubled.
        var program = typeof(SaveOptionTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == "DesktopProgram").Value!;
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { program, "--save", folder.FullPath, "--mute" })
        {
            start.ArgumentList.Add(argument);
        }

        // Should the option get through, the program stops at once for want of a display, with another message.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        using var process = Process.Start(start)!;
        // Both streams are read at once: a child that fills a pipe nobody reads would block and
        // never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        // The error stream ends when the child closes it, so this limit also catches a program
        // that started and kept running.
        var errors = await process.StandardError.ReadToEndAsync().WaitAsync(TimeSpan.FromSeconds(60));
        await process.WaitForExitAsync();
        await output;

        Assert.Equal(2, process.ExitCode);
        Assert.Equal($"--save takes a file path, and {folder.FullPath} is a folder. See --help for every option.\n", errors);
    }
}
