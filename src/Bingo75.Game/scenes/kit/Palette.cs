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

    /// <summary>A pale tile set into a white panel.</summary>
    public static readonly Color PanelTile = Color.FromHex("#EFEAFB");

    /// <summary>Captions in white on the dark backgrounds.</summary>
    public static readonly Color Caption = new(1f, 1f, 1f, 0.75f);

    public static readonly Color TextShadow = new(0.08f, 0.03f, 0.22f, 0.45f);
}
