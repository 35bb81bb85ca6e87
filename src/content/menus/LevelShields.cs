namespace Inkmarch.Content.Menus;

/// <summary>The shields that stand for levels, on the strip and on the old map.</summary>
internal static class LevelShields
{
    public static Sprite Won => Artwork.Get("menus/shield-won");

    public static Sprite Open => Artwork.Get("menus/shield-open");

    public static Sprite Shut => Artwork.Get("menus/shield-shut");
}
