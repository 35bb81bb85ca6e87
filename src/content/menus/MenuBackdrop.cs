namespace Inkmarch.Content.Menus;

/// <summary>A dimmed land that drifts past behind a menu.</summary>
public static class MenuBackdrop
{
    /// <param name="horizonAt">The horizon's height, as a share of the screen's.</param>
    /// <param name="viewX">Asked every frame for the place in the land that is looked at.</param>
    public static SceneObject Add(Scene scene, Land land, Color light, float horizonAt, Func<float> viewX)
    {
        var screen = scene.Screen("Backdrop", layer: DrawLayer.Sky);
        var picture = screen.LandPicture(land, 0, 0, Screen.Width, Screen.Height);
        (picture.ViewHeight, picture.HorizonAt, picture.Color) = (4.5f, horizonAt, light);
        screen.Picture(Shapes.Vignette, 0, 0, Screen.Width, Screen.Height).Tinted(Colors.Night, 0.8f);
        screen.Add(new EveryFrame(() => picture.ViewX = viewX()));
        return screen;
    }
}
