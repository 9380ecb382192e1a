using System.Numerics;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;

namespace Bingo75.Desktop.Rendering;

/// <summary>
/// A one-line message from the host at the top of the frame for a few seconds, fading out (a save
/// problem, say). It keeps to the middle, clear of the round's side panel, rival strip and buttons.
/// </summary>
internal sealed class NoticeToast
{
    private const float Shown = 6f;
    private const float Fade = 0.6f;
    private const float FontSize = 20f;

    /// <summary>The widest the message runs, between the round's side panel and its rival strip.</summary>
    private const float MaxWidth = 620f;
    private static readonly Color panel = new(0.08f, 0.06f, 0.2f, 0.88f);
    private readonly TextBlock block = new();
    private float left;

    public void Show(string message)
    {
        block.Text = message;
        left = Shown;
    }

    public void Draw(IRenderer renderer, float delta)
    {
        if (left <= 0f)
        {
            return;
        }
        left -= delta;
        var opacity = Math.Clamp(left / Fade, 0f, 1f);
        var size = FontSize;
        var measured = block.Measure(renderer, FontKind.Ui, size);
        if (measured.X > MaxWidth)
        {
            size *= MaxWidth / measured.X;
            measured = block.Measure(renderer, FontKind.Ui, size);
        }
        var box = new Vector2(measured.X + 40f, measured.Y + 20f);
        var centre = new Vector2(640f, 12f + (box.Y / 2f));
        renderer.DrawRect(new Quad(centre, box, new Vector2(0.5f, 0.5f), 0f), panel.MultiplyAlpha(opacity), box.Y / 2f);
        renderer.DrawText(block, FontKind.Ui, size, centre - (measured / 2f), Vector2.Zero, 0f, Color.White.MultiplyAlpha(opacity));
    }
}
