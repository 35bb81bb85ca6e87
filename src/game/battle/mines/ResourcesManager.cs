/*
 * Refreshes two labels on separate timers: the estimated income once a second, the stock four
 * times a second.
 */
namespace Inkmarch.Game.Battle;

/// <summary>The player's crystals, with the labels that show them and what the mines bring in.</summary>
public sealed class ResourcesManager : CrystalStock
{
    /// <summary>
    /// Matches a mine's default period of 20 seconds, 60 / 20 = 3; the estimate does not follow a
    /// mine's own treshhold.
    /// </summary>
    public const int PaymentsPerMinute = 3;

    private const float EstimateSeconds = 1;
    private const float LabelSeconds = 0.25f;

    public Label? resources_Txt, miners_Txt, max_Miners, prodTxt;
    public int TotalProd;

    protected override void OnStart()
    {
        Every(EstimateSeconds, Estimate);
        Every(LabelSeconds, ShowResources);
    }

    private void Estimate()
    {
        TotalProd = PaymentsPerMinute * mines.Where(mine => mine.state == State.owned).Sum(mine => mine.baseProd + mine.Crew);
        prodTxt?.Text = $"{TotalProd}/min";
    }

    private void ShowResources() => resources_Txt?.Show(resources);
}
