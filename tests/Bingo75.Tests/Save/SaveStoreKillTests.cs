using System.Diagnostics;
using System.Reflection;
using Bingo75.Engine.Diagnostics;

namespace Bingo75.Tests.Save;

public sealed class SaveStoreKillTests : IDisposable
{
    private readonly TempFolder folder = new();

    [Fact]
    public async Task AWriteSurvivesTheGameBeingKilledRightAfterIt()
    {
        var path = folder.PathOf("save.db");
        using (var earlier = TestStores.OpenFile(path, new Log()))
        {
            earlier.WriteInt("coin", 200);
        }

        using var probe = Process.Start(ProbeStart(path, "4290", "0.25", "it's \"saved\""))!;
        try
        {
            string? line;
            try
            {
                line = await probe.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60));
            }
            catch (TimeoutException)
            {
                probe.Kill(entireProcessTree: true);
                line = "no answer: " + await probe.StandardError.ReadToEndAsync();
            }

            Assert.Equal("written", line);
        }
        finally
        {
            probe.Kill(entireProcessTree: true);
            probe.WaitForExit();
        }

        if (OperatingSystem.IsLinux())
        {
            Assert.Equal(128 + 9, probe.ExitCode);
        }

        var log = new Log();
        using var reopened = TestStores.OpenFile(path, log);
        Assert.Equal(4290, reopened.ReadInt("coin"));
        Assert.Equal(0.25f, reopened.ReadFloat("music"));
        Assert.Equal("it's \"saved\"", reopened.ReadString("userName"));
        Assert.Null(reopened.Notice);
        Assert.Empty(log.Entries);
    }

    public void Dispose() => folder.Dispose();

    private static ProcessStartInfo ProbeStart(string path, params string[] values)
    {
        var probe = typeof(SaveStoreKillTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == "StoreProbe").Value!;
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(probe);
        start.ArgumentList.Add(path);
        foreach (var value in values)
        {
            start.ArgumentList.Add(value);
        }

        return start;
    }
}
