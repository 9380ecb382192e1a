using Bingo75.Engine.Maths;

namespace Bingo75.Game.Scenes.Kit;

/// <summary>
/// The game's colours; every scene takes its colours from here. The asset tool keeps its own copy
/// for the pictures it draws (tools/Bingo75.Assets/Sprites/Palette.cs), and these must agree with it,
/// or a card's header would not match its balls: <see cref="Columns"/> with ColumnB to ColumnO (so
/// <see cref="Blue"/>, <see cref="Red"/>, <see cref="Silver"/>, <see cref="Green"/> and
/// <see cref="Orange"/> too), <see cref="Gold"/> with Gold and <see cref="Pink"/> with HotPink.
/// The other colours are the scenes' own.
/// </summary>
internal static class Palette
{
    public static readonly Color Blue = Color.FromHex("#2F80ED");
    public static readonly Color Red = Color.FromHex("#EB5757");
    public static readonly Color Silver = Color.FromHex("#9AA5B1");
    public static readonly Color Green = Color.FromHex("#27AE60");
    public static readonly Color Orange = Color.FromHex("#F2994A");

    /// <summary>The letter columns B, I, N, G, O.</summary>
    public static readonly IReadOnlyList<Color> Columns = [Blue, Red, Silver, Green, Orange];

    public static readonly Color Gold = Color.FromHex("#F2C94C");
    public static readonly Color Pink = Color.FromHex("#FF4F9A");

    /// <summary>Numbers on white: cells and balls.</summary>
    public static readonly Color Ink = Color.FromHex("#2B2350");

    /// <summary>The deep blue-violet of the backgrounds, for faces and frames set on them.</summary>
    public static readonly Color Night = Color.FromHex("#1B1446");

    /// <summary>Notes on the white panels.</summary>
    public static readonly Color PanelNote = Color.FromHex("#5B4B8A");

    /// <summary>Captions on the white panels, darker than the notes.</summary>
    public static readonly Color PanelInk = Color.FromHex("#3B2A7A");

    /// <summary>Small print on the white panels, lighter than the notes.</summary>
    public static readonly Color PanelSoft = Color.FromHex("#7A6FA8");

    /// <summary>The face of a card's cell, nearly white.</summary>
    public static readonly Color CellFace = Color.FromHex("#F1EEFA");

    /// <summary>
    /// The face of a marked cell under its stamp: deep enough that the white number on it, stamp
    /// included, keeps a contrast of at least 4.5 to 1.
    /// </summary>
    public static readonly Color MarkedFace = Color.FromHex("#B3125E");

    /// <summary>The stamp's tint: its pink darkened so that it deepens the marked face instead of paling it.</summary>
    public static readonly Color StampTint = new(0.8f, 0.3f, 0.6f);

    /// <summary>The keyboard cursor's ring round a cell.</summary>
    public static readonly Color Cursor = Color.FromHex("#FFB800");

    /// <summary>The pointer's ring round the cell it is over: an outline, so it never looks like a mark.</summary>
    public static readonly Color HoverRing = Color.FromHex("#7B61FF");

    /// <summary>The tag that says why time was lost: white on it reads at 5 to 1.</summary>
    public static readonly Color PenaltyTag = Color.FromHex("#C62828");

    /// <summary>The face and the header of a panel drawn as boxes (a tall one, which the panel picture would stretch).</summary>
    public static readonly Color PanelFace = Color.FromHex("#F7F5FD");

    public static readonly Color PanelHeader = Color.FromHex("#5B3FD0");

    /// <summary>A pale tile set into a white panel.</summary>
    public static readonly Color PanelTile = Color.FromHex("#EFEAFB");

    /// <summary>Captions in white on the dark backgrounds.</summary>
    public static readonly Color Caption = new(1f, 1f, 1f, 0.75f);

    public static readonly Color TextShadow = new(0.08f, 0.03f, 0.22f, 0.45f);
}
