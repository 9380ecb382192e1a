using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;

namespace Bingo75.Benchmarks.Game;

/// <summary>
/// The default job with the runtime told to promote hot code to its optimised tier at once (after its
/// 30 counted calls, with no wait for start-up to quieten down). The game scene's frames are measured
/// one invocation at a time after a long set-up that keeps the JIT busy; by default the step alone was
/// still partly running unoptimised code and came out slower than the step with the draw pass.
/// </summary>
internal sealed class SteadyJit : ManualConfig
{
    public SteadyJit() => AddJob(Job.Default.WithEnvironmentVariables(new EnvironmentVariable("DOTNET_TC_CallCountingDelayMs", "0")).WithId("SteadyJit"));
}
