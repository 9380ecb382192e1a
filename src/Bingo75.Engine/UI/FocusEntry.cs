using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;

namespace Bingo75.Engine.UI;

/// <summary>
/// A control the focus may go to: the button or slider, its object, where it is, its rank in the Tab
/// order, and the scroll view it rides in, if any.
/// </summary>
internal readonly record struct FocusEntry(Component Control, GameObject Node, Rect Rect, int Rank, ScrollView? Scroller);
