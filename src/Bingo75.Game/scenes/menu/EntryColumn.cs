namespace Bingo75.Game.Scenes.Menu;

/// <summary>Where an entry panel's controls stand: the column's middle and width, the height of each row, and how far apart the two buttons are from the middle.</summary>
internal readonly record struct EntryColumn(float CentreX, float Width, float PatternsY, float CardsY, float CounterY, float NoteY, float ButtonsY, float ButtonsApart);
