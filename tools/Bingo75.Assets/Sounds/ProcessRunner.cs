/*
 * Starts a program with its arguments passed one by one, collects both output streams and returns
 * standard output as text. A failed start or a non-zero exit code ends in an
 * InvalidOperationException.
 */
using System.Diagnostics;

namespace Bingo75.Assets.Sounds;

/// <summary>Runs an external tool to completion and fails loudly with its error output.</summary>
internal sealed class ProcessRunner
{
    public string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start)
            ?? throw new InvalidOperationException($"could not start {program}");
        // Standard error is drained in the background while standard output is read here; reading
        // them in turn could deadlock once the child fills the other pipe.
        var errorTask = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var error = errorTask.GetAwaiter().GetResult();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException(
                $"{program} {string.Join(' ', arguments)} failed with exit code {process.ExitCode}: {error.Trim()}");
        }
        return output;
    }
}
