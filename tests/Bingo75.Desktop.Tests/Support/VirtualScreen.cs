using System.Diagnostics;

namespace Bingo75.Desktop.Tests.Support;

/// <summary>A virtual X screen of the test's own (Xvfb), on a display number it picks itself; stopped when disposed.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process server;

    private VirtualScreen(Process server, string display)
    {
        this.server = server;
        Display = display;
    }

    /// <summary>Whether Xvfb is there to start.</summary>
    public static bool Installed => Environment.GetEnvironmentVariable("PATH")?.Split(':').Any(folder => File.Exists(Path.Combine(folder, "Xvfb"))) == true;

    public string Display { get; }

    /// <summary>Starts the server with the given arguments and waits until it says which display it serves.</summary>
    public static VirtualScreen Start(params string[] arguments)
    {
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in arguments.Concat(["-displayfd", "1", "-nolisten", "tcp"]))
        {
            start.ArgumentList.Add(argument);
        }
        var server = Process.Start(start)!;
        _ = server.StandardError.ReadToEndAsync();
        var number = server.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(30)).GetAwaiter().GetResult();
        return new VirtualScreen(server, ":" + number);
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
