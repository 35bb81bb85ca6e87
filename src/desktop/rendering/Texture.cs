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

    public void Write(int x, int y, SKBitmap pixels)
    {
        var area = new SDL_Rect { x = x, y = y, w = pixels.Width, h = pixels.Height };
        SDL_UpdateTexture(Handle, &area, pixels.GetPixels(), pixels.RowBytes);
    }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
