using System.Numerics;
using Bingo75.Desktop.Window;
using Bingo75.Engine.Core;
using Bingo75.Engine.Diagnostics;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.Resources;
using Raylib_cs;
using EngineColor = Bingo75.Engine.Maths.Color;
using Rect = Bingo75.Engine.Maths.Rect;

namespace Bingo75.Desktop.Rendering;

/// <summary>
/// The scene's drawing: each frame's draws are recorded with the clip in force, then put on the frame
/// target by <see cref="FramePainter"/>: not at all when they are the draws of the frame before, only
/// within the few boxes where they differ when those are a small part of the frame, or else all of them.
/// </summary>
internal sealed class RaylibRenderer : IRenderer, IDisposable
{
    private static readonly Rectangle frameArea = new(0f, 0f, World.LogicalSize.X, World.LogicalSize.Y);

    private readonly TextureCache textures;
    private readonly ShapeBrush shapes = new();
    private readonly FontLibrary fonts;
    private readonly FramePainter painter;
    private readonly FrameRecord record = new();
    private readonly DirtyBoxes dirty = new();
    private readonly List<Sprite> requested = new(64);
    private readonly List<Sprite> arrived = new(16);
    private readonly Dictionary<Sprite, Vector2> arrivedSizes = new(ReferenceEqualityComparer.Instance);
    private Rect? clip;

    public RaylibRenderer(FontBakes bakes, Log log)
    {
        textures = new TextureCache(log);
        fonts = new FontLibrary(bakes, log);
        painter = new FramePainter(textures, shapes, fonts);
        // A turned frame, once: the first call of raylib's turn binds it, which allocates, and would
        // otherwise fall on the frame where the first ball rolls onto the rail.
        new LocalFrame(new Quad(Vector2.Zero, Vector2.One, Vector2.Zero, 1f)).Begin();
        LocalFrame.End();
    }

    /// <summary>
    /// Called when a scene has loaded: lets go of the pictures the scene does not hold, and loads those
    /// it holds (again, where it shows one larger than the scene before), decoding them side by side,
    /// so its first frames do not stall.
    /// </summary>
    public void Preload(World world)
    {
        var shown = ScenePictures.Of(world, out var missing, out var shownAt);
        textures.KeepOnly(shown);
        foreach (var sprite in missing)
        {
            textures.Forget(sprite);
        }
        textures.Upload(DecodedPictures.Decode(missing, shownAt));
    }

    public void Upload(DecodedPictures pictures) => textures.Upload(pictures);

    /// <summary>
    /// Loads the pictures the scene asked for since the last frame that are not on the GPU yet (a first
    /// frame's choices, such as the background of the stored mode), side by side, and again those drawn
    /// larger than they were read for, before anything draws them.
    /// </summary>
    public void LoadRequested(World world)
    {
        if (textures.EnlargeOutgrown())
        {
            // The same draws now show other textures.
            record.Forget();
        }
        ScenePictures.NewlyRequested(world, requested, arrived, arrivedSizes);
        if (arrived.Count == 0)
        {
            return;
        }
        textures.Upload(DecodedPictures.Decode(arrived, arrivedSizes));
        arrived.Clear();
        arrivedSizes.Clear();
    }

    /// <summary>The share of the frame the last frame drew again, 0 to 1.</summary>
    public float DrawnShare { get; private set; }

    public void BeginFrame() => clip = null;

    /// <summary>
    /// Puts the frame's draws on the window's frame target, as few of them as the frame before allows;
    /// false when the frame target was left as it was, the frame being the one before.
    /// </summary>
    public bool EndFrame(GameWindow window)
    {
        var changed = record.Changed(frameArea, dirty);
        DrawnShare = changed ? dirty.Share : 0f;
        if (changed)
        {
            window.BeginFrame();
            if (dirty.Whole)
            {
                painter.Paint(record, null);
            }
            for (var i = 0; i < dirty.Count; i++)
            {
                painter.Paint(record, dirty[i]);
            }
            GameWindow.EndFrame();
        }
        record.Swap();
        return changed;
    }

    public void DrawSprite(Sprite sprite, in Quad quad, EngineColor tint, in SpriteFill fill)
    {
        var frame = new LocalFrame(quad);
        if (frame.IsEmpty)
        {
            return;
        }
        ref var draw = ref Record(DrawKind.Sprite, ScreenBounds.Of(frame.Position, frame.Rotation, frame.Rect), tint);
        draw.Sprite = sprite;
        draw.Quad = quad;
        draw.Fill = fill;
    }

    public void DrawRect(in Quad quad, EngineColor color, float cornerRadius) => RecordRect(DrawKind.Rect, quad, color, cornerRadius, default);

    public void DrawRect(in Quad quad, EngineColor color, float cornerRadius, in OpaqueCover cover) => RecordRect(DrawKind.CoveredRect, quad, color, cornerRadius, cover);

    public void DrawRing(in Quad quad, EngineColor color, float cornerRadius, float thickness)
    {
        var frame = new LocalFrame(quad);
        if (frame.IsEmpty || thickness <= 0f)
        {
            return;
        }
        ref var draw = ref Record(DrawKind.Ring, ScreenBounds.Of(frame.Position, frame.Rotation, frame.Rect), color);
        draw.Quad = quad;
        draw.Radius = cornerRadius;
        draw.Thickness = thickness;
    }

    public void DrawCircle(Vector2 centre, float radius, EngineColor color)
    {
        if (radius <= 0f)
        {
            return;
        }
        ref var draw = ref Record(DrawKind.Circle, ScreenBounds.OfCircle(centre, radius), color);
        draw.Position = centre;
        draw.Radius = radius;
    }

    public void DrawText(TextBlock text, FontKind font, float size, Vector2 position, Vector2 origin, float rotation, EngineColor color)
    {
        if (text.Length == 0 || size <= 0f)
        {
            return;
        }
        // The block keeps its measure from one frame to the next.
        var extent = fonts.Extent(font, size, text.Measure(this, font, size).X);
        var local = new Rectangle(extent.X - origin.X, extent.Y - origin.Y, extent.Width, extent.Height);
        ref var draw = ref Record(DrawKind.Text, ScreenBounds.Of(position, rotation, local), color);
        draw.Text = text;
        draw.TextVersion = text.Version;
        draw.Font = font;
        draw.Size = size;
        draw.Position = position;
        draw.Origin = origin;
        draw.Rotation = rotation;
    }

    public Vector2 MeasureText(TextBlock text, FontKind font, float size) => fonts.Measure(text, font, size);

    public void SetClip(Rect? clip) => this.clip = clip;

    public void Dispose()
    {
        fonts.Dispose();
        shapes.Dispose();
        textures.Dispose();
    }

    private void RecordRect(DrawKind kind, in Quad quad, EngineColor color, float cornerRadius, in OpaqueCover cover)
    {
        var frame = new LocalFrame(quad);
        if (frame.IsEmpty)
        {
            return;
        }
        ref var draw = ref Record(kind, ScreenBounds.Of(frame.Position, frame.Rotation, frame.Rect), color);
        draw.Quad = quad;
        draw.Radius = cornerRadius;
        draw.Cover = cover;
    }

    private ref DrawCommand Record(DrawKind kind, Rectangle bounds, EngineColor colour)
    {
        ref var draw = ref record.Add();
        draw.Kind = kind;
        draw.Bounds = bounds;
        draw.Colour = colour;
        draw.Clip = clip;
        return ref draw;
    }
}
