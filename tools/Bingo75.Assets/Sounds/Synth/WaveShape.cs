/*
 * Selects the formula Waveform.Sample uses; Tone defaults to Sine.
 */
namespace Bingo75.Assets.Sounds.Synth;

internal enum WaveShape
{
    Sine,
    Triangle,
    Square,
    Pulse,
    Saw,
}
