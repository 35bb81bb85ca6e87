/*
 * Writes stored levels into labels held in one dictionary, keyed by element. The named properties
 * are views of it: setting one adds or replaces an entry. OnFrame walks the entries, so an element
 * without one is simply not shown.
 */
namespace Inkmarch.Game.Frontend;

/// <summary>Shows each element's level, counted from 1.</summary>
public sealed class LevelsText : Component
{
    /// <summary>Each element's level, as the player counts it from 1.</summary>
    public Dictionary<Upgradable, Label?> labels = [];

    /// <summary>
    /// Gives null for an element with no entry, and reading adds none; the properties below work
    /// alike.
    /// </summary>
    public Label? sword
    {
        get => labels.GetValueOrDefault(Upgradable.Swordman);
        set => labels[Upgradable.Swordman] = value;
    }

    public Label? bow
    {
        get => labels.GetValueOrDefault(Upgradable.Bowman);
        set => labels[Upgradable.Bowman] = value;
    }

    public Label? shield
    {
        get => labels.GetValueOrDefault(Upgradable.Shieldman);
        set => labels[Upgradable.Shieldman] = value;
    }

    public Label? hero
    {
        get => labels.GetValueOrDefault(Upgradable.Hero);
        set => labels[Upgradable.Hero] = value;
    }

    public Label? dragon
    {
        get => labels.GetValueOrDefault(Upgradable.Dragon);
        set => labels[Upgradable.Dragon] = value;
    }

    public Label? catapult
    {
        get => labels.GetValueOrDefault(Upgradable.Catapult);
        set => labels[Upgradable.Catapult] = value;
    }

    public Label? wizard
    {
        get => labels.GetValueOrDefault(Upgradable.Wizard);
        set => labels[Upgradable.Wizard] = value;
    }

    public Label? giant
    {
        get => labels.GetValueOrDefault(Upgradable.Giant);
        set => labels[Upgradable.Giant] = value;
    }

    protected override void OnFrame()
    {
        foreach (var (element, label) in labels)
        {
            // Levels are stored from 0, so a stored 0 shows as 1. An entry may hold null, which is
            // skipped.
            label?.Show(ConquestStats.Of(element).LevelIn(Preferences) + 1);
        }
    }
}
