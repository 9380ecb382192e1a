using System.Runtime.InteropServices;
using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>
/// Puts a mipmapped RGBA picture on the GPU in one allocation of all its levels (immutable storage),
/// then fills each level. raylib defines level after level instead, which a software driver keeps as
/// separate images besides the finished texture: about twice the memory of the picture and its
/// mipmaps. Where raylib's GL loader does not expose the calls, raylib's own upload is used.
/// </summary>
internal static unsafe class TextureStorage
{
    private const uint Texture2D = 0x0DE1;
    private const uint Rgba8 = 0x8058;
    private const uint Rgba = 0x1908;
    private const uint UnsignedByte = 0x1401;
    private const uint MaxLevel = 0x813D;

    private static bool looked;
    private static delegate* unmanaged<int, uint*, void> genTextures;
    private static delegate* unmanaged<uint, uint, void> bindTexture;
    private static delegate* unmanaged<uint, uint, int, void> texParameteri;
    private static delegate* unmanaged<uint, int, uint, int, int, void> texStorage2D;
    private static delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texSubImage2D;

    /// <summary>The texture of an R8G8B8A8 picture and its mipmaps, or raylib's own upload of it.</summary>
    public static Texture2D Load(Image image)
    {
        if (image.Format != PixelFormat.UncompressedR8G8B8A8 || !Available())
        {
            return Raylib.LoadTextureFromImage(image);
        }
        Rlgl.DrawRenderBatchActive();
        uint id;
        genTextures(1, &id);
        bindTexture(Texture2D, id);
        var levels = Math.Max(1, image.Mipmaps);
        texStorage2D(Texture2D, levels, Rgba8, image.Width, image.Height);
        var data = (byte*)image.Data;
        var width = image.Width;
        var height = image.Height;
        for (var level = 0; level < levels; level++)
        {
            texSubImage2D(Texture2D, level, 0, 0, width, height, Rgba, UnsignedByte, data);
            data += width * height * 4;
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
        }
        texParameteri(Texture2D, MaxLevel, levels - 1);
        bindTexture(Texture2D, 0);
        return new Texture2D { Id = id, Width = image.Width, Height = image.Height, Mipmaps = levels, Format = image.Format };
    }

    private static bool Available()
    {
        if (!looked)
        {
            looked = true;
            if (NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var raylib))
            {
                genTextures = (delegate* unmanaged<int, uint*, void>)Pointer(raylib, "glad_glGenTextures");
                bindTexture = (delegate* unmanaged<uint, uint, void>)Pointer(raylib, "glad_glBindTexture");
                texParameteri = (delegate* unmanaged<uint, uint, int, void>)Pointer(raylib, "glad_glTexParameteri");
                texStorage2D = (delegate* unmanaged<uint, int, uint, int, int, void>)Pointer(raylib, "glad_glTexStorage2D");
                texSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Pointer(raylib, "glad_glTexSubImage2D");
            }
        }
        return genTextures != null && bindTexture != null && texParameteri != null && texStorage2D != null && texSubImage2D != null;
    }

    /// <summary>The function a loader variable of raylib's points at, once the window has made it; 0 when there is none.</summary>
    private static nint Pointer(nint library, string variable) =>
        NativeLibrary.TryGetExport(library, variable, out var address) ? *(nint*)address : 0;
}
