using Bingo75.Desktop.Window;
using Bingo75.Engine.Core;
using Bingo75.Engine.Rendering;
using Raylib_cs;
using Rect = Bingo75.Engine.Maths.Rect;

namespace Bingo75.Desktop.Rendering;

/// <summary>
/// Puts a frame's recorded draws on the frame target (the 1280 × 720 logical frame, so every coordinate
/// here is a logical pixel), all of them or only within a rectangle. Every pixel is drawn as few times
/// as the look allows: the frame is cleared only when the first picture does not cover it, that
/// picture is copied or written without blending, and texts wait in a queue until something would be
/// drawn over them, so the distance-field shader is switched on a few times a frame, not once a label.
/// </summary>
internal sealed class FramePainter(TextureCache textures, ShapeBrush shapes, FontLibrary fonts)
{
    private static readonly Rectangle frameArea = new(0f, 0f, World.LogicalSize.X, World.LogicalSize.Y);

    private readonly TextQueue texts = new();
    private bool clearPending;
    private Rect? clip;
    private Rectangle? limit;

    /// <summary>Draws the record's draws; with an area, only those that reach into it, and only inside it.</summary>
    public void Paint(FrameRecord record, Rectangle? area)
    {
        // Mirrored quads and fans wind either way; none of it is 3D.
        Rlgl.DisableBackfaceCulling();
        clearPending = true;
        clip = null;
        limit = area;
        ApplyScissor();
        for (var i = 0; i < record.Count; i++)
        {
            ref var draw = ref record[i];
            if (area is Rectangle only && !ScreenBounds.Overlap(draw.Bounds, only))
            {
                continue;
            }
            SetClip(draw.Clip);
            Issue(draw);
        }
        SetClip(null);
        texts.Flush(fonts);
        ClearIfPending();
        if (limit != null)
        {
            limit = null;
            Raylib.EndScissorMode();
        }
    }

    private void Issue(in DrawCommand draw)
    {
        switch (draw.Kind)
        {
            case DrawKind.Sprite:
                Sprite(draw);
                break;
            case DrawKind.Rect:
            case DrawKind.CoveredRect:
                var frame = new LocalFrame(draw.Quad);
                Before(draw.Bounds);
                frame.Begin();
                shapes.Rect(frame.Rect, draw.Radius, draw.Colour.ToRaylib(), draw.Kind == DrawKind.CoveredRect ? CoverIn(frame, draw.Cover) : default);
                LocalFrame.End();
                break;
            case DrawKind.Ring:
                var ringFrame = new LocalFrame(draw.Quad);
                Before(draw.Bounds);
                ringFrame.Begin();
                shapes.Ring(ringFrame.Rect, draw.Radius, draw.Thickness, draw.Colour.ToRaylib());
                LocalFrame.End();
                break;
            case DrawKind.Circle:
                Before(draw.Bounds);
                shapes.Circle(draw.Position, draw.Radius, draw.Colour.ToRaylib());
                break;
            default:
                ClearIfPending();
                var entry = new TextQueue.Entry(draw.Text!, draw.Font, draw.Size, draw.Position, draw.Origin, draw.Rotation, draw.Colour.ToRaylib(), draw.Bounds);
                if (fonts.UsesShader)
                {
                    texts.Add(entry);
                }
                else
                {
                    TextQueue.Draw(fonts, entry);
                }
                break;
        }
    }

    private void Sprite(in DrawCommand draw)
    {
        var frame = new LocalFrame(draw.Quad);
        var picture = textures.Get(draw.Sprite!);
        if (!picture.Whole)
        {
            var texture = picture.Texture;
            var drawn = draw.Fill.PreserveAspect ? SpriteBrush.Fit(frame.Rect, texture.Width, texture.Height) : frame.Rect;
            textures.Drawn(draw.Sprite!, picture, drawn.Width, drawn.Height);
        }
        var colour = draw.Colour.ToRaylib();
        if (clearPending && IsBackdrop(picture, frame, draw.Fill, colour))
        {
            clearPending = false;
            Backdrop.Draw(picture, frame, draw.Fill, colour, limit);
            return;
        }
        Before(draw.Bounds);
        frame.Begin();
        SpriteBrush.Draw(picture, frame, draw.Fill, colour);
        LocalFrame.End();
    }

    private void SetClip(Rect? next)
    {
        if (next == clip)
        {
            return;
        }
        // Waiting texts were placed under the old clip.
        texts.Flush(fonts);
        clip = next;
        ApplyScissor();
    }

    /// <summary>Limits drawing to the clip, and to the area being drawn again, whichever are set.</summary>
    private void ApplyScissor()
    {
        Rectangle? scissor = limit;
        if (clip is Rect area)
        {
            var clipped = new Rectangle(area.X, area.Y, area.Width, area.Height);
            scissor = limit is Rectangle only ? Intersect(clipped, only) : clipped;
        }
        if (scissor is not Rectangle box)
        {
            Raylib.EndScissorMode();
            return;
        }
        var left = (int)MathF.Floor(box.X);
        var top = (int)MathF.Floor(box.Y);
        var right = (int)MathF.Ceiling(box.X + box.Width);
        var bottom = (int)MathF.Ceiling(box.Y + box.Height);
        Raylib.BeginScissorMode(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    /// <summary>The cover, given from the unmirrored top-left corner, where it lies in the local frame.</summary>
    private static CoverCross CoverIn(in LocalFrame frame, in OpaqueCover cover)
    {
        var rect = frame.Rect;
        var a = frame.Map(cover.Area.X / rect.Width, cover.Area.Y / rect.Height);
        var b = frame.Map(cover.Area.Right / rect.Width, cover.Area.Bottom / rect.Height);
        var box = new Rectangle(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
        return new CoverCross(box, cover.Radius);
    }

    /// <summary>Readies the frame for a shape or picture over those bounds: cleared, and the texts under it drawn first.</summary>
    private void Before(Rectangle bounds)
    {
        ClearIfPending();
        if (texts.Touches(bounds))
        {
            texts.Flush(fonts);
        }
    }

    private void ClearIfPending()
    {
        if (clearPending)
        {
            clearPending = false;
            // Within the scissor: only the area being drawn again, when there is one.
            FrameTarget.Clear();
        }
    }

    /// <summary>Whether the picture, the first thing of the frame, hides the whole frame, so no clear is needed under it.</summary>
    private bool IsBackdrop(GpuPicture picture, in LocalFrame frame, in SpriteFill fill, Color colour)
    {
        var texture = picture.Texture;
        if (clip != null || colour.A != 255 || frame.Rotation != 0f || !picture.Opaque)
        {
            return false;
        }
        var whole = fill.Method == FillMethod.None || fill.Amount >= 1f;
        var drawn = fill.PreserveAspect ? SpriteBrush.Fit(frame.Rect, texture.Width, texture.Height) : frame.Rect;
        var left = frame.Position.X + drawn.X;
        var top = frame.Position.Y + drawn.Y;
        return whole && left <= frameArea.X && top <= frameArea.Y
            && left + drawn.Width >= frameArea.Width && top + drawn.Height >= frameArea.Height;
    }

    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        var left = MathF.Max(a.X, b.X);
        var top = MathF.Max(a.Y, b.Y);
        var right = MathF.Min(a.X + a.Width, b.X + b.Width);
        var bottom = MathF.Min(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(left, top, MathF.Max(0f, right - left), MathF.Max(0f, bottom - top));
    }
}
