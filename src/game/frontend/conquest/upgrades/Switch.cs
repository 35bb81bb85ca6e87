/*
 * Picks models by stored level in each frame, so a purchase shows without a call from the upgrade
 * code. Switch does this for the elements in its dictionary, which the named properties read and
 * write, and AvataSwitch for the hero alone, from an array of its own. In both, the level counted
 * from 0 is the index of the model to show.
 */
namespace Inkmarch.Game.Frontend;

/// <summary>Of each element's five models, shows the one of its level.</summary>
public sealed class Switch : Component
{
    /// <summary>Each element's models, one for each level.</summary>
    public Dictionary<Upgradable, SceneObject[]> models = [];

    /// <summary>
    /// An element with no entry reads as an empty array that is not stored in models, so models are
    /// added by assigning a whole array. The properties below work alike.
    /// </summary>
    public SceneObject[] swordmans
    {
        get => models.GetValueOrDefault(Upgradable.Swordman) ?? [];
        set => models[Upgradable.Swordman] = value;
    }

    public SceneObject[] bowmans
    {
        get => models.GetValueOrDefault(Upgradable.Bowman) ?? [];
        set => models[Upgradable.Bowman] = value;
    }

    public SceneObject[] shieldmans
    {
        get => models.GetValueOrDefault(Upgradable.Shieldman) ?? [];
        set => models[Upgradable.Shieldman] = value;
    }

    public SceneObject[] avatars
    {
        get => models.GetValueOrDefault(Upgradable.Hero) ?? [];
        set => models[Upgradable.Hero] = value;
    }

    public SceneObject[] dragons
    {
        get => models.GetValueOrDefault(Upgradable.Dragon) ?? [];
        set => models[Upgradable.Dragon] = value;
    }

    public SceneObject[] catapult
    {
        get => models.GetValueOrDefault(Upgradable.Catapult) ?? [];
        set => models[Upgradable.Catapult] = value;
    }

    public SceneObject[] wizard
    {
        get => models.GetValueOrDefault(Upgradable.Wizard) ?? [];
        set => models[Upgradable.Wizard] = value;
    }

    public SceneObject[] giant
    {
        get => models.GetValueOrDefault(Upgradable.Giant) ?? [];
        set => models[Upgradable.Giant] = value;
    }

    protected override void OnFrame()
    {
        foreach (var (element, shown) in models)
        {
            // Level 0 takes the first model, so each array must run from the lowest level to the
            // highest.
            shown.ShowOnly(ConquestStats.Of(element).LevelIn(Preferences));
        }
    }
}

/// <summary>Of the hero's five models, shows the one of his level.</summary>
public sealed class AvataSwitch : Component
{
    public SceneObject[] avatars = [];

    protected override void OnFrame() => avatars.ShowOnly(ConquestStats.Of(Upgradable.Hero).LevelIn(Preferences));
}
