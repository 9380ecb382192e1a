using System.Numerics;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.Resources;
using Raylib_cs;
using EngineColor = Bingo75.Engine.Maths.Color;
using Rect = Bingo75.Engine.Maths.Rect;

namespace Bingo75.Desktop.Rendering;

internal enum DrawKind : byte
{
    Sprite,
    Rect,
    CoveredRect,
    Circle,
    Text,
    Ring,
}

/// <summary>
/// One draw of a frame as the scene asked for it, with the clip in force and the box on the frame it
/// can touch: kept so that the next frame can tell what changed and redraw only there.
/// </summary>
internal struct DrawCommand
{
    public DrawKind Kind;
    public Sprite? Sprite;
    public TextBlock? Text;
    public int TextVersion;
    public Quad Quad;
    public EngineColor Colour;
    public SpriteFill Fill;
    public float Radius;

    /// <summary>A ring's band.</summary>
    public float Thickness;
    public OpaqueCover Cover;
    public FontKind Font;
    public float Size;
    public Vector2 Position;
    public Vector2 Origin;
    public float Rotation;
    public Rect? Clip;
    public Rectangle Bounds;

    /// <summary>Whether the two draws would put the same pixels in the same places.</summary>
    public readonly bool SameAs(in DrawCommand other) =>
        Kind == other.Kind && ReferenceEquals(Sprite, other.Sprite) && ReferenceEquals(Text, other.Text) && TextVersion == other.TextVersion
        && Quad == other.Quad && Colour == other.Colour && Fill == other.Fill && Radius == other.Radius && Thickness == other.Thickness && Cover == other.Cover
        && Font == other.Font && Size == other.Size && Position == other.Position && Origin == other.Origin && Rotation == other.Rotation
        && Clip == other.Clip;
}
