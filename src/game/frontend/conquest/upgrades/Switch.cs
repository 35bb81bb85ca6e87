namespace Inkmarch.Game.Frontend;

/// <summary>Of each element's five models, shows the one of its level.</summary>
public sealed class Switch : Component
{
    public SceneObject[] swordmans = [], bowmans = [], shieldmans = [], avatars = [];
    public SceneObject[] dragons = [], catapult = [], wizard = [], giant = [];

    protected override void OnFrame()
    {
        ReadOnlySpan<SceneObject[]> models = [swordmans, bowmans, shieldmans, avatars, dragons, catapult, wizard, giant];
        for (var element = 0; element < models.Length; element++)
        {
            models[element].ShowOnly(ConquestStats.Of((Upgradable)element).LevelIn(Preferences));
        }
    }
}

/// <summary>Of the hero's five models, shows the one of his level.</summary>
public sealed class AvataSwitch : Component
{
    public SceneObject[] avatars = [];

    protected override void OnFrame() => avatars.ShowOnly(ConquestStats.Of(Upgradable.Hero).LevelIn(Preferences));
}
