using System.Diagnostics;
using System.Reflection;

namespace Bingo75.Desktop.Tests.Support;

/// <summary>The desktop program run as a child process, for what only its exit code and output show.</summary>
internal static class DesktopProgram
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static string RepositoryRoot => Metadata("RepositoryRoot");

    /// <summary>
    /// Runs the program with the arguments in <paramref name="folder"/>, which is also its data folder (where the
    /// default save goes); <paramref name="environment"/> sets (or, with null, removes) variables.
    /// </summary>
    public static Outcome Run(string folder, IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = folder,
        };
        start.Environment["XDG_DATA_HOME"] = folder;
        start.ArgumentList.Add(Metadata("DesktopProgram"));
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value == null)
            {
                start.Environment.Remove(name);
            }
            else
            {
                start.Environment[name] = value;
            }
        }
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            throw new TimeoutException($"the program did not finish in {Patience.TotalSeconds} s: {string.Join(' ', start.ArgumentList)}");
        }
        return new Outcome(process.ExitCode, output.GetAwaiter().GetResult(), error.GetAwaiter().GetResult());
    }

    private static string Metadata(string key) => typeof(DesktopProgram).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == key).Value!;

    public sealed record Outcome(int ExitCode, string Output, string Error)
    {
        public string[] ErrorLines => Error.Split('\n', StringSplitOptions.TrimEntries);
    }
}
