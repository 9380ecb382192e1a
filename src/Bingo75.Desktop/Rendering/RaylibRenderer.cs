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
/// here, the clip included, is a logical pixel). Text switches to the distance-field shader and stays
/// in it across consecutive texts, so a run of labels is one batch.
/// </summary>
internal sealed class RaylibRenderer : IRenderer, IDisposable
{
    private readonly TextureCache textures;
    private readonly ShapeBrush shapes = new();
    private readonly FontLibrary fonts;
    private bool inText;
    private bool clipped;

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
        FrameTarget.Clear();
        // Mirrored quads and fans wind either way; none of it is 3D.
        Rlgl.DisableBackfaceCulling();
        inText = false;
        clipped = false;
    }

    public void EndFrame()
    {
        LeaveText();
        SetClip(null);
    }

    public void DrawSprite(Sprite sprite, in Quad quad, EngineColor tint, in SpriteFill fill)
    {
        var frame = new LocalFrame(quad);
        if (frame.IsEmpty)
        {
            return;
        }
        LeaveText();
        var texture = textures.Get(sprite);
        frame.Begin();
        SpriteBrush.Draw(texture, frame, fill, tint.ToRaylib());
        LocalFrame.End();
    }

    public void DrawRect(in Quad quad, EngineColor color, float cornerRadius)
    {
        var frame = new LocalFrame(quad);
        if (frame.IsEmpty)
        {
            return;
        }
        LeaveText();
        frame.Begin();
        shapes.Rect(frame.Rect, cornerRadius, color.ToRaylib());
        LocalFrame.End();
    }

    public void DrawCircle(Vector2 centre, float radius, EngineColor color)
    {
        if (radius <= 0f)
        {
            return;
        }
        LeaveText();
        shapes.Circle(centre, radius, color.ToRaylib());
    }

    public void DrawText(TextBlock text, FontKind font, float size, Vector2 position, Vector2 origin, float rotation, EngineColor color)
    {
        if (text.Text.Length == 0 || size <= 0f)
        {
            return;
        }
        EnterText();
        Rlgl.PushMatrix();
        Rlgl.Translatef(position.X, position.Y, 0f);
        if (rotation != 0f)
        {
            Rlgl.Rotatef(rotation, 0f, 0f, 1f);
        }
        fonts.Draw(text, font, size, -origin, color.ToRaylib());
        Rlgl.PopMatrix();
    }

    public Vector2 MeasureText(TextBlock text, FontKind font, float size) => fonts.Measure(text, font, size);

    public void SetClip(Rect? clip)
    {
        if (clip is not Rect area)
        {
            if (clipped)
            {
                Raylib.EndScissorMode();
                clipped = false;
            }
            return;
        }
        var left = (int)MathF.Floor(area.X);
        var top = (int)MathF.Floor(area.Y);
        var right = (int)MathF.Ceiling(area.Right);
        var bottom = (int)MathF.Ceiling(area.Bottom);
        Raylib.BeginScissorMode(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
        clipped = true;
    }

    public void Dispose()
    {
        fonts.Dispose();
        shapes.Dispose();
        textures.Dispose();
    }

    private void EnterText()
    {
        if (!inText && fonts.UsesShader)
        {
            Raylib.BeginShaderMode(fonts.Shader);
            inText = true;
        }
    }

    private void LeaveText()
    {
        if (inText)
        {
            Raylib.EndShaderMode();
            inText = false;
        }
    }
}
