namespace Inkmarch.Desktop;

/// <summary>The system could not give the game a display or a texture.</summary>
public sealed class SdlException(string message) : Exception(message)
{
    internal static void ThrowUnless(bool succeeded)
    {
        if (!succeeded)
        {
            throw new SdlException(SDL_GetError() ?? "unknown error");
        }
    }
}
