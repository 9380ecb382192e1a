using System.Diagnostics;
using System.Reflection;

namespace Bingo75.Tests.Save;

/// <summary>
/// Another copy of the game on a save: the store probe as a child process, which writes coin, music and
/// userName, then answers reads until it is killed or its input closes.
/// </summary>
internal sealed class StoreProbe : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly Task<string> errors;

    private StoreProbe(ProcessStartInfo start)
    {
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Starts the probe on <paramref name="path"/> with the coin, music and userName it writes.</summary>
    /// <param name="asPlayer">
    /// Without root's way past permission bits, so a folder or file without write permission can't be
    /// written, as for a player.
    /// </param>
    public static StoreProbe Start(string path, string coin, string music, string userName, bool asPlayer = false)
    {
        var dll = typeof(StoreProbe).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == "StoreProbe").Value!;
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var dropRoot = asPlayer && Environment.IsPrivilegedProcess;
        var start = new ProcessStartInfo(dropRoot ? "setpriv" : dotnet)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (dropRoot)
        {
            // Root stays root but loses the capabilities that override file permissions.
            foreach (var argument in new[] { "--bounding-set", "-dac_override,-dac_read_search", "--inh-caps", "-all", dotnet })
            {
                start.ArgumentList.Add(argument);
            }
        }

        foreach (var argument in new[] { dll, path, coin, music, userName })
        {
            start.ArgumentList.Add(argument);
        }

        return new StoreProbe(start);
    }

    /// <summary>"written", the store's notice, or what the probe said on its way out.</summary>
    public async Task<string> FirstLine() => await NextLine() ?? $"exited with {await ExitCode()}: {await errors}";

    /// <summary>The value the probe's store reads under <paramref name="key"/> as <paramref name="kind"/>.</summary>
    public Task<string?> Read(string kind, string key) => Ask($"{kind} {key}");

    /// <summary>One line to the probe, and its answer.</summary>
    public async Task<string?> Ask(string line)
    {
        await process.StandardInput.WriteLineAsync(line);
        await process.StandardInput.FlushAsync();
        return await NextLine();
    }

    /// <summary>Closes the probe's input, so it ends by itself, and waits for its exit code.</summary>
    public async Task<int> ExitCode()
    {
        process.StandardInput.Close();
        await process.WaitForExitAsync().WaitAsync(Patience);
        return process.ExitCode;
    }

    /// <summary>Everything the probe wrote on standard error (its log), once it has ended.</summary>
    public async Task<string> Errors()
    {
        await ExitCode();
        return await errors;
    }

    /// <summary>Kills the probe at once, as a crash or a power cut would stop the game.</summary>
    public int Kill()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            Kill();
        }

        process.Dispose();
    }

    private async Task<string?> NextLine()
    {
        try
        {
            return await process.StandardOutput.ReadLineAsync().WaitAsync(Patience);
        }
        catch (TimeoutException)
        {
            Kill();
            return $"no answer: {await errors}";
        }
    }
}
