using Bingo75.Assets.Sounds.Synth;

namespace Bingo75.Assets.Sounds.Effects;

/// <summary>A named effect, how loud it ends up (peak, 0 to 1) and how to synthesize it.</summary>
internal sealed record Effect(string Name, double Peak, Func<SampleBuffer> Build);
