namespace Inkmarch.Game.Progression;

/// <summary>How a battle calls up one of the shop's panels.</summary>
public static class ShopCall
{
    /// <summary>Stops game time behind the panel with that tag, if the scene has one. Closing it gives the time back.</summary>
    public static void OpenShop(this Scene scene, string tag)
    {
        if (scene.FindTagged(tag)?.Get<Canvas>() is { } shop)
        {
            scene.Game.Time.Scale = 0;
            shop.Enabled = true;
        }
    }
}
