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
/// Draws the scene into the current render target (the 1280 × 720 logical frame, so every coordinate
/// here, the clip included, is a logical pixel). Every pixel is drawn as few times as the look allows:
/// the frame is cleared only when the first picture does not cover it, that picture is written
/// without blending, and texts wait in a queue until something would be drawn over them, so the
/// distance-field shader is switched on a few times a frame rather than once a label.
/// </summary>
internal sealed class RaylibRenderer : IRenderer, IDisposable
{
    private static readonly Rectangle frameArea = new(0f, 0f, World.LogicalSize.X, World.LogicalSize.Y);

    private readonly TextureCache textures;
    private readonly ShapeBrush shapes = new();
    private readonly FontLibrary fonts;
    private readonly TextQueue texts = new();
    private readonly List<Sprite> requested = new(64);
    private readonly List<Sprite> arrived = new(16);
    private bool clearPending;
    private Rect? clip;

    public RaylibRenderer(FontBakes bakes, Log log)
    {
        textures = new TextureCache(log);
        fonts = new FontLibrary(bakes, log);
    }

    /// <summary>
    /// Called when a scene has loaded: lets go of the pictures the scene does not hold, and loads those
    /// it holds, decoding them side by side, so its first frames do not stall.
    /// </summary>
    public void Preload(World world)
    {
        var shown = ScenePictures.Of(world, out var missing);
        textures.KeepOnly(shown);
        textures.Upload(DecodedPictures.Decode(missing));
    }

    public void Upload(DecodedPictures pictures) => textures.Upload(pictures);

    /// <summary>
    /// Loads the pictures the scene asked for since the last frame that are not on the GPU yet (a first
    /// frame's choices, such as the background of the stored mode), side by side, before anything draws
    /// them; true when it loaded any.
    /// </summary>
    public bool LoadRequested(World world)
    {
        ScenePictures.NewlyRequested(world, requested, arrived);
        if (arrived.Count == 0)
        {
            return false;
        }
        textures.Upload(DecodedPictures.Decode(arrived));
        arrived.Clear();
        return true;
    }

    /// <summary>A sample of each kind of drawing: shapes, clipped shapes, both faces of text.</summary>
    public void WarmUp()
    {
        var sample = new TextBlock { Text = Bingo75.Game.Bingo75Game.Title };
        var quad = new Quad(new Vector2(64f, 64f), new Vector2(96f, 48f), Vector2.Zero, 0f);
        DrawRect(quad, EngineColor.White, 12f);
        DrawCircle(new Vector2(32f, 32f), 16f, EngineColor.White);
        SetClip(new Rect(0f, 0f, 100f, 100f));
        DrawRect(quad with { Rotation = 10f }, EngineColor.White, 0f);
        SetClip(null);
        DrawText(sample, FontKind.Display, 40f, new Vector2(64f, 128f), Vector2.Zero, 0f, EngineColor.White);
        DrawText(sample, FontKind.Ui, 14f, new Vector2(64f, 180f), Vector2.Zero, 0f, EngineColor.White);
    }

    public void BeginFrame()
    {
        // Mirrored quads and fans wind either way; none of it is 3D.
        Rlgl.DisableBackfaceCulling();
        clearPending = true;
        clip = null;
    }

    public void EndFrame()
    {
        SetClip(null);
        texts.Flush(fonts);
        ClearIfPending();
    }

    public void DrawSprite(Sprite sprite, in Quad quad, EngineColor tint, in SpriteFill fill)
    {
        var frame = new LocalFrame(quad);
        if (frame.IsEmpty)
        {
            return;
        }
        var picture = textures.Get(sprite);
        var colour = tint.ToRaylib();
        if (clearPending && IsBackdrop(picture, frame, fill, colour))
        {
            clearPending = false;
            Backdrop.Draw(picture, frame, fill, colour);
            return;
        }
        Before(ScreenBounds.Of(frame.Position, frame.Rotation, frame.Rect));
        frame.Begin();
        SpriteBrush.Draw(picture, frame, fill, colour);
        LocalFrame.End();
    }

    public void DrawRect(in Quad quad, EngineColor color, float cornerRadius) => DrawRect(quad, color, cornerRadius, default, false);

    public void DrawRect(in Quad quad, EngineColor color, float cornerRadius, in OpaqueCover cover) => DrawRect(quad, color, cornerRadius, cover, true);

    public void DrawCircle(Vector2 centre, float radius, EngineColor color)
    {
        if (radius <= 0f)
        {
            return;
        }
        Before(ScreenBounds.OfCircle(centre, radius));
        shapes.Circle(centre, radius, color.ToRaylib());
    }

    public void DrawText(TextBlock text, FontKind font, float size, Vector2 position, Vector2 origin, float rotation, EngineColor color)
    {
        if (text.Text.Length == 0 || size <= 0f)
        {
            return;
        }
        ClearIfPending();
        // The block keeps its measure from one frame to the next.
        var extent = fonts.Extent(font, size, text.Measure(this, font, size).X);
        var local = new Rectangle(extent.X - origin.X, extent.Y - origin.Y, extent.Width, extent.Height);
        var entry = new TextQueue.Entry(text, font, size, position, origin, rotation, color.ToRaylib(), ScreenBounds.Of(position, rotation, local));
        if (fonts.UsesShader)
        {
            texts.Add(entry);
        }
        else
        {
            TextQueue.Draw(fonts, entry);
        }
    }

    public Vector2 MeasureText(TextBlock text, FontKind font, float size) => fonts.Measure(text, font, size);

    public void SetClip(Rect? clip)
    {
        if (clip == this.clip)
        {
            return;
        }
        // Waiting texts were placed under the old clip.
        texts.Flush(fonts);
        this.clip = clip;
        if (clip is not Rect area)
        {
            Raylib.EndScissorMode();
            return;
        }
        var left = (int)MathF.Floor(area.X);
        var top = (int)MathF.Floor(area.Y);
        var right = (int)MathF.Ceiling(area.Right);
        var bottom = (int)MathF.Ceiling(area.Bottom);
        Raylib.BeginScissorMode(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    public void Dispose()
    {
        fonts.Dispose();
        shapes.Dispose();
        textures.Dispose();
    }

    private void DrawRect(in Quad quad, EngineColor color, float cornerRadius, in OpaqueCover cover, bool covered)
    {
        var frame = new LocalFrame(quad);
        if (frame.IsEmpty)
        {
            return;
        }
        Before(ScreenBounds.Of(frame.Position, frame.Rotation, frame.Rect));
        frame.Begin();
        shapes.Rect(frame.Rect, cornerRadius, color.ToRaylib(), covered ? CoverIn(frame, cover) : default);
        LocalFrame.End();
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
}
