namespace Bingo75.Assets.Sounds.Music;

/// <summary>One note of a track; times are in beats from the start of the loop.</summary>
internal readonly record struct ScoreNote(double Beat, double Length, int Midi, double Velocity, Part Part);
