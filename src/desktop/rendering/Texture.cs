using SkiaSharp;

namespace Inkmarch.Desktop.Rendering;

/// <summary>Premultiplied pixels on the graphics card.</summary>
internal sealed unsafe class Texture : IDisposable
{
    public Texture(SDL_Renderer* renderer, int width, int height, bool isTarget = false)
    {
        var access = isTarget ? SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        Handle = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, access, width, height);
        SdlException.ThrowUnless(Handle != null);
        Size = new Vector2(width, height);
    }

    public SDL_Texture* Handle { get; }
    public Vector2 Size { get; }

    public void Write(int x, int y, SKBitmap pixels) => Write(x, y, pixels, 0, pixels.Height);

    /// <summary>Writes some rows of the pixels, which land as far below y as they lie below the top.</summary>
    public void Write(int x, int y, SKBitmap pixels, int firstRow, int rows)
    {
        var area = new SDL_Rect { x = x, y = y + firstRow, w = pixels.Width, h = rows };
        SDL_UpdateTexture(Handle, &area, pixels.GetPixels() + firstRow * pixels.RowBytes, pixels.RowBytes);
    }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
