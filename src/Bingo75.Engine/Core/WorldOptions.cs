using Bingo75.Engine.Audio;
using Bingo75.Engine.Diagnostics;

namespace Bingo75.Engine.Core;

public sealed class WorldOptions
{
    public int Seed { get; init; }

    public Log? Log { get; init; }

    /// <summary>The assets folder; by default the one found beside the program or the solution.</summary>
    public string? AssetsRoot { get; init; }

    public IAudioDevice? Audio { get; init; }

    /// <summary>When set, a fault in a behaviour is rethrown after it is logged (tests want to see it).</summary>
    public bool RethrowFaults { get; init; }
}
