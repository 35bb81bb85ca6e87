namespace Inkmarch.Content.Menus;

/// <summary>The meadow of Viburn, dimmed, which drifts past behind the main menu's pages.</summary>
internal static class MenuBackdrop
{
    /// <summary>Units of the land that pass for each unit that the camera moves.</summary>
    private const float Drift = 0.09f;

    public static void Build(Scene scene)
    {
        var screen = scene.Screen("Backdrop", layer: DrawLayer.Sky);
        var land = screen.LandPicture(LandTable.ForLevel(0), 0, 0, Screen.Width, Screen.Height);
        (land.ViewHeight, land.HorizonAt, land.Color) = (4.5f, 0.44f, Color.Hex(0x8583a8));
        screen.Picture(Shapes.Vignette, 0, 0, Screen.Width, Screen.Height).Tinted(Colors.Night, 0.8f);
        float middle = (CurrentMenu.PageX((int)MenuPage.Offers) + CurrentMenu.PageX((int)MenuPage.More)) / 2;
        screen.Add(new EveryFrame(() => land.ViewX = (scene.MainCamera!.Owner.Position.X - middle) * Drift));
    }
}
