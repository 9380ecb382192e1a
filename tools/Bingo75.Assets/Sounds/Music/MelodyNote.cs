namespace Bingo75.Assets.Sounds.Music;

/// <summary>A melody note on the eighth-note grid of a phrase, its pitch as a scale step.</summary>
internal sealed record MelodyNote(int Slot, int Slots, int Step, double Velocity);
