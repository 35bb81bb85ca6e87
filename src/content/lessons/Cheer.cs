/*
 * Builds the banner with its rays, crown and ribbon but leaves it hidden, so the caller picks the
 * moment by setting Active, as the battle lesson does after a win.
 */
namespace Inkmarch.Content.Lessons;

/// <summary>The banner that ends a lesson.</summary>
public static class Cheer
{
    /// <summary>It starts switched off.</summary>
    public static SceneObject Add(SceneObject screen, string text, float y = 170)
    {
        var banner = screen.Child("Cheer", 0, y);
        banner.Active = false;
        banner.Add(new PopIn { FromScale = 0.4f, Seconds = 0.4f });
        banner.Sunburst(0, 10, 460, spin: 14).Tinted(Colors.Gold, 0.9f);
        banner.Icon(Icons.Crown, 0, 72, 84);
        banner.Ribbon(text, 0, 0, 330).Owner.Parent!.Scale = new Vector2(1.3f);
        return banner;
    }
}
