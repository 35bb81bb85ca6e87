/*
 * Recounts tagged units from the scene each frame, so no running tally has to follow spawns and
 * deaths.
 */
namespace Inkmarch.Game.Battle;

/// <summary>Counts the player's fighters and catapults for the HUD.</summary>
public sealed class FightOptimisation : Component
{
    /// <summary>
    /// Catapults count towards the total as well as having their own label.
    /// </summary>
    private static readonly string[] CountedTags =
        [Tags.Giant, Tags.Wizard, Tags.Catapult, Tags.Bowman, Tags.Swordman, Tags.Shieldman];

    public Label? txt, CatapultText;
    public int numberOfFighters;

    public int GetNumberOfFighters() => numberOfFighters;

    public Label? GetTxt() => txt;

    protected override void OnFrame()
    {
        // Shows the previous frame's total, because the recount comes after it.
        txt?.Show(numberOfFighters);
        numberOfFighters = 0;
        foreach (var tag in CountedTags)
        {
            numberOfFighters += Scene.FindAllTagged(tag).Length;
        }

        CatapultText?.Show(Scene.FindAllTagged(Tags.Catapult).Length);
    }
}
