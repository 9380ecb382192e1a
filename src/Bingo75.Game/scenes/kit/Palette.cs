using Bingo75.Engine.Maths;

namespace Bingo75.Game.Scenes.Kit;

/// <summary>
/// The game's colours. The asset tool keeps its own copy for the pictures it draws
/// (tools/Bingo75.Assets/Sprites/Palette.cs): the column colours, gold and pink must agree with it.
/// </summary>
internal static class Palette
{
    public static readonly Color Ink = Color.FromHex("#2B2350");
    public static readonly Color Night = Color.FromHex("#1B1446");
    public static readonly Color Pink = Color.FromHex("#FF4F9A");
    public static readonly Color Gold = Color.FromHex("#F2C94C");
    public static readonly Color Blue = Color.FromHex("#2F80ED");
    public static readonly Color Green = Color.FromHex("#27AE60");
    public static readonly Color Red = Color.FromHex("#EB5757");
    public static readonly Color TextShadow = new(0.08f, 0.03f, 0.22f, 0.45f);
}
