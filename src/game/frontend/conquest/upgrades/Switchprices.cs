/*
 * Writes the chosen element's price to a label as a bare number or Max, a form that matters
 * because Upgradesysteme parses its label's text to get the price it charges.
 */
namespace Inkmarch.Game.Frontend;

/// <summary>Shows the price of the chosen element's next level.</summary>
public sealed class Switchprices : Component
{
    public const string Max = "Max";

    public required Label txt;

    protected override void OnFrame()
    {
        if (Scene.Find<Upgradesysteme>()?.Chosen is not { } chosen)
        {
            return;
        }

        var level = chosen.LevelIn(Preferences);
        if (level == ConquestStats.TopLevel)
        {
            txt.Text = Max;
        }
        else
        {
            // From level 0 the next level costs the factor once, from level 2 three times.
            txt.Show(chosen.PriceFactor * (level + 1));
        }
    }
}
