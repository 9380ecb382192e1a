/*
 * Selects which output StateVariableFilter.Process returns; NoiseBurst defaults to BandPass.
 */
namespace Bingo75.Assets.Sounds.Synth;

internal enum FilterMode
{
    LowPass,
    BandPass,
    HighPass,
}
