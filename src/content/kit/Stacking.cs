namespace Inkmarch.Content.Kit;

/// <summary>The orders of the canvases that lie over a scene's own screen, from back to front.</summary>
public static class Stacking
{
    public const int Hints = 5;
    public const int Dialogs = 10;
    public const int Instructions = 20;
    public const int SkipButton = 30;
    public const int Shops = 40;
    public const int Gifts = 45;
    public const int Curtain = 50;
    public const int Consent = 900;
    public const int Ads = 1000;
}
