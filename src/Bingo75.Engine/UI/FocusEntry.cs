using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;

namespace Bingo75.Engine.UI;

/// <summary>A control the focus may go to: the button or slider, its object, where it is and its rank in the Tab order.</summary>
internal readonly record struct FocusEntry(Component Control, GameObject Node, Rect Rect, int Rank);
