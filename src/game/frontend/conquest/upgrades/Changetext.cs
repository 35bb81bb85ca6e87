/*
 * Fills two sets of labels from the stored levels in each frame. The chosen element's number comes
 * from Upgradesysteme and picks the row of Captions that gives the names, gains and icon, while
 * ShowValues takes the two values from ConquestStats. The same method then fills the short list,
 * with a pair of labels for each element.
 */
namespace Inkmarch.Game.Frontend;

/// <summary>Shows the two stats of the chosen element in full, and those of every element in short.</summary>
public sealed class Changetext : Component
{
    public const string InGame = "ingame";

    private const int Heart = 0, Target = 1, Loop = 2;

    /// <summary>
    /// Indexed by the number of an Upgradable, so the rows must keep that enum's order. The gains
    /// are fixed text and do not follow a change in ConquestStats.
    /// </summary>
    private static readonly ImmutableArray<(string SecondName, string FirstGain, string SecondGain, int Icon)> Captions =
    [
        ("Health : ", "+ 25", "+ 30", Heart),
        ("Health : ", "+ 25", "+ 30", Heart),
        ("Health : ", "+ 35", "+ 40", Heart),
        ("Precision :", "+ 50", "+ 10", Target),
        ("Loops", "+ 3/s", "+ 1", Loop),
        ("Health : ", "+ 40", "+ 160", Heart),
        ("Health :", "+ 30", "+ 20", Heart),
        ("Health", "+ 35", "+ 150", Heart),
    ];

    public Animator? animator;

    /// <summary>The second stat's icon: health, precision, loops.</summary>
    public SceneObject[] icones = [];

    /// <summary>The two names, the two values, the two gains.</summary>
    public required Label[] txts;

    /// <summary>Two values for each element.</summary>
    public Label[] texts = [];

    public int actifElement;

    protected override void OnStart() => animator?.SetFlag(InGame, true);

    protected override void OnFrame()
    {
        actifElement = Scene.Find<Upgradesysteme>()?.GetUpgradbleElement() ?? actifElement;
        // A number that is no element's has no row to show, so the full panel keeps its last text
        // while the short list is still updated.
        if (Enum.IsDefined((Upgradable)actifElement))
        {
            txts[0].Text = "Dammage :";
            (txts[1].Text, txts[4].Text, txts[5].Text, var icon) = Captions[actifElement];
            ShowValues((Upgradable)actifElement, txts[2], txts[3]);
            icones.ShowOnly(icon);
        }

        // Element 3 uses texts[6] and texts[7]; an odd label at the end is left out.
        for (var element = 0; element < texts.Length / 2; element++)
        {
            ShowValues((Upgradable)element, texts[2 * element], texts[(2 * element) + 1]);
        }
    }

    private void ShowValues(Upgradable element, Label first, Label second)
    {
        var stats = ConquestStats.Of(element);
        var level = stats.LevelIn(Preferences);
        if (element == Upgradable.Dragon)
        {
            first.Text = $"{stats.Dammage(level)}/s";
        }
        else
        {
            first.Show(stats.Dammage(level));
        }

        second.Show(stats.Second(level));
    }
}
