using System.Numerics;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;

namespace Bingo75.Desktop.Rendering;

/// <summary>A one-line message from the host over the bottom of the frame for a few seconds, fading out (a save problem, say).</summary>
internal sealed class NoticeToast
{
    private const float Shown = 6f;
    private const float Fade = 0.6f;
    private const float FontSize = 20f;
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
        if (measured.X > 1180f)
        {
            size *= 1180f / measured.X;
            measured = block.Measure(renderer, FontKind.Ui, size);
        }
        var box = new Vector2(measured.X + 40f, measured.Y + 20f);
        var centre = new Vector2(640f, 720f - 24f - (box.Y / 2f));
        renderer.DrawRect(new Quad(centre, box, new Vector2(0.5f, 0.5f), 0f), panel.MultiplyAlpha(opacity), box.Y / 2f);
        renderer.DrawText(block, FontKind.Ui, size, centre - (measured / 2f), Vector2.Zero, 0f, Color.White.MultiplyAlpha(opacity));
    }
}
