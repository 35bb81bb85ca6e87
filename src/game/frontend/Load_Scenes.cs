namespace Inkmarch.Game.Frontend;

/// <summary>Places the layout of the level being entered, before anything in the battle starts.</summary>
public sealed class Load_Scenes : Component
{
    /// <summary>One template for each level. A scene may leave out the levels it never plays.</summary>
    public List<SceneObject?> scenes = [];

    protected override void OnWake()
    {
        if (scenes.ElementAtOrDefault(Preferences.GetInt(Keys.ActualLevel)) is { } layout)
        {
            layout.Copy(layout.Position);
        }

        Owner.Destroy();
    }
}
