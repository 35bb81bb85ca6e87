namespace Inkmarch.Game.Frontend;

/// <summary>The main menu's pages, from left to right.</summary>
public enum MenuPage { Offers, Armoury, Campaign, More }

/// <summary>A note carried across a load that tells the main menu which page to open on.</summary>
public sealed class MenuArrival : Component
{
    public MenuPage page;
}

/// <summary>The way into the main menu for buttons that promise one of its pages.</summary>
public static class MenuDoor
{
    public static void OpenMenuAt(this Scene scene, MenuPage page)
    {
        var arrival = scene.Find<MenuArrival>() ?? scene.Create("Menu arrival").Add<MenuArrival>();
        arrival.page = page;
        arrival.Owner.KeepAcrossLoads();
        scene.Load(SceneIndex.MainMenu);
    }
}
