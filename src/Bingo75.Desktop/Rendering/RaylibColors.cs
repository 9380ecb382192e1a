using EngineColor = Bingo75.Engine.Maths.Color;
using RayColor = Raylib_cs.Color;

namespace Bingo75.Desktop.Rendering;

internal static class RaylibColors
{
    /// <summary>The engine's float colour as bytes; look tints above 1 are clamped.</summary>
    public static RayColor ToRaylib(this EngineColor colour) =>
        new(Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A));

    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
