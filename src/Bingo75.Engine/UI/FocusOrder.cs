using Bingo75.Engine.Core;

namespace Bingo75.Engine.UI;

/// <summary>
/// Where a control stands in its panel's Tab order, when a builder wants it other than by its place on
/// screen: a lower rank comes first, and the first control of a panel is where the focus lands when
/// the panel opens. Controls without one rank 0.
/// </summary>
public sealed class FocusOrder : Component
{
    public int Rank { get; set; }

    /// <summary>Gives the control a rank of its own.</summary>
    public static void Set(GameObject control, int rank) => (control.GetComponent<FocusOrder>() ?? control.AddComponent<FocusOrder>()).Rank = rank;
}
