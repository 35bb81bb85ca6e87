/*
 * Gives the interface's icons checked names, so that callers such as Dialogs need not spell out
 * artwork keys. Each property asks Artwork.Get for its sprite whenever it is read and keeps
 * nothing itself, so first touching this class fetches no pictures. A key is "icons/" followed by
 * the property's name in lower case, with a hyphen between words. The compiler checks the property
 * but not the string, so a key and its artwork must be renamed together. The sprites usually go to
 * Surfaces.Icon, which fits them into a square and keeps their aspect.
 */
namespace Inkmarch.Content.Kit;

/// <summary>The small pictures of the interface, each drawn in a square.</summary>
public static class Icons
{
    public static Sprite Boot => Artwork.Get("icons/boot");
    public static Sprite Castle => Artwork.Get("icons/castle");
    public static Sprite Catapult => Artwork.Get("icons/catapult");
    public static Sprite Chest => Artwork.Get("icons/chest");
    public static Sprite Clock => Artwork.Get("icons/clock");
    /// <summary>
    /// Dialogs puts this on the round red button in a closable window's corner.
    /// </summary>
    public static Sprite Close => Artwork.Get("icons/close");
    /// <summary>
    /// This and Coins are separate pictures whose keys differ by one letter, as with Sword and
    /// Swords; a slip between them still compiles.
    /// </summary>
    public static Sprite Coin => Artwork.Get("icons/coin");
    public static Sprite Coins => Artwork.Get("icons/coins");
    public static Sprite Crown => Artwork.Get("icons/crown");
    public static Sprite Crystal => Artwork.Get("icons/crystal");
    public static Sprite Down => Artwork.Get("icons/down");
    public static Sprite Energy => Artwork.Get("icons/energy");
    public static Sprite Film => Artwork.Get("icons/film");
    public static Sprite Flag => Artwork.Get("icons/flag");
    public static Sprite Gear => Artwork.Get("icons/gear");
    public static Sprite Gem => Artwork.Get("icons/gem");
    public static Sprite Gift => Artwork.Get("icons/gift");
    public static Sprite Hand => Artwork.Get("icons/hand");
    public static Sprite Heart => Artwork.Get("icons/heart");
    public static Sprite Home => Artwork.Get("icons/home");
    public static Sprite Info => Artwork.Get("icons/info");
    public static Sprite Left => Artwork.Get("icons/left");
    public static Sprite Lock => Artwork.Get("icons/lock");
    public static Sprite Map => Artwork.Get("icons/map");
    /// <summary>
    /// The hyphen has to be written out: lowercasing the name alone would give "medalbronze",
    /// another key.
    /// </summary>
    public static Sprite MedalBronze => Artwork.Get("icons/medal-bronze");
    public static Sprite MedalGold => Artwork.Get("icons/medal-gold");
    public static Sprite MedalSilver => Artwork.Get("icons/medal-silver");
    public static Sprite Minus => Artwork.Get("icons/minus");
    public static Sprite Music => Artwork.Get("icons/music");
    public static Sprite Mute => Artwork.Get("icons/mute");
    public static Sprite Pause => Artwork.Get("icons/pause");
    public static Sprite Pick => Artwork.Get("icons/pick");
    public static Sprite Play => Artwork.Get("icons/play");
    public static Sprite Plus => Artwork.Get("icons/plus");
    public static Sprite Point => Artwork.Get("icons/point");
    public static Sprite Retry => Artwork.Get("icons/retry");
    public static Sprite Right => Artwork.Get("icons/right");
    public static Sprite Shield => Artwork.Get("icons/shield");
    public static Sprite Skip => Artwork.Get("icons/skip");
    public static Sprite Skull => Artwork.Get("icons/skull");
    public static Sprite Sound => Artwork.Get("icons/sound");
    public static Sprite Spark => Artwork.Get("icons/spark");
    public static Sprite Star => Artwork.Get("icons/star");
    public static Sprite Sword => Artwork.Get("icons/sword");
    public static Sprite Swords => Artwork.Get("icons/swords");
    public static Sprite Target => Artwork.Get("icons/target");
    public static Sprite Tick => Artwork.Get("icons/tick");
    public static Sprite Unlock => Artwork.Get("icons/unlock");
    public static Sprite Up => Artwork.Get("icons/up");
    /// <summary>
    /// Two words again, so the key is "zoom-in" and not "zoomin".
    /// </summary>
    public static Sprite ZoomIn => Artwork.Get("icons/zoom-in");
    public static Sprite ZoomOut => Artwork.Get("icons/zoom-out");
}
