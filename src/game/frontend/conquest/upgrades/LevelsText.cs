namespace Inkmarch.Game.Frontend;

/// <summary>Shows each element's level, counted from 1.</summary>
public sealed class LevelsText : Component
{
    public Label? sword, bow, shield, hero, dragon, catapult, wizard, giant;

    protected override void OnFrame()
    {
        ReadOnlySpan<Label?> labels = [sword, bow, shield, hero, dragon, catapult, wizard, giant];
        for (var element = 0; element < labels.Length; element++)
        {
            labels[element]?.Show(ConquestStats.Of((Upgradable)element).LevelIn(Preferences) + 1);
        }
    }
}
