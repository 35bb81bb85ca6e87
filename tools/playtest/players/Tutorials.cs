/*
 * Polls the scene and answers the step it shows, keeping no progress of its own, so a tap without
 * effect is tried again on the next turn. Finish starts the game if needed and gives PlayUntil the
 * main menu as its goal. PlayUntil looks for one of three step trackers: the two battle ones go to
 * the Follow overloads, and the menu one is answered on the spot.
 */
namespace Inkmarch.Playtest;

/// <summary>Goes through the three tutorials by pointer, doing what each step asks, from wherever they stand.</summary>
public sealed class Tutorials(Driver driver)
{
    private const float PatienceSeconds = 6 * 60;
    private const float ThinkingSeconds = 0.5f;

    /// <summary>A place on the field that no button covers.</summary>
    private static readonly Vector2 Grass = new(0, -110);
    private static readonly Vector2 Stride = new(300, 0);

    /// <summary>Plays until the main menu opens, starting the game first if need be. Its consent panel is left open.</summary>
    public void Finish()
    {
        if (driver.Scene.Number < 0)
        {
            driver.Load(SceneIndex.StartUp);
        }

        PlayUntil(() => driver.Scene.Number == SceneIndex.MainMenu);
    }

    public void PlayUntil(Func<bool> reached)
    {
        var end = driver.Game.Time.RealNow + PatienceSeconds;
        // This wait also paces the loop, with one round of actions after each half second without
        // success. The goal is tested before the deadline, so reaching it late still counts.
        while (!driver.WaitUntil(reached, ThinkingSeconds))
        {
            if (driver.Game.Time.RealNow > end)
            {
                throw new StepFailedException($"The tutorial is stuck at: {string.Join(" | ", driver.Texts)}");
            }

            if (driver.Scene.Find<Steps_Fllow>() is { } battle)
            {
                Follow(battle.Step);
            }
            else if (driver.Scene.Find<Steps_Flow_Special_Level>() is { } aiming)
            {
                Follow(aiming.Step);
            }
            else if (driver.Scene.Find<Menu_Steps_Flow>() is { } menu)
            {
                driver.TryTap(
                    menu.Step switch { MenuStep.Station => "Swordman", MenuStep.Upgrade => "Upgrade", _ => "To battle" });
            }
        }
    }

    private void Follow(BattleStep step)
    {
        driver.TryTap("Resume");
        switch (step)
        {
            case BattleStep.FirstMiner or BattleStep.TwoMiners:
                TapIfAsked("Click the miner", "Miner");
                break;
            case BattleStep.Swordman or BattleStep.Bowman or BattleStep.Shieldman:
                TapIfAsked($"Click the {step}", $"{step}");
                break;
            case BattleStep.Scout:
                // The pointer goes from (300, -110) to (-300, -110), and the Return step makes the
                // same stroke backwards.
                driver.Drag(Grass + Stride, Grass - Stride, 0.5f);
                break;
            case BattleStep.Return:
                driver.Drag(Grass - Stride, Grass + Stride, 0.5f);
                break;
            case BattleStep.Attack or BattleStep.Fight:
                // The text on screen decides which of the two buttons is tapped, as either request
                // can stand during these steps.
                TapIfAsked("Click Attack", "Attack");
                TapIfAsked("Train more", "Swordman");
                break;
            default:
                driver.Tap(Grass);
                break;
        }
    }

    private void Follow(AimingStep step)
    {
        // Relies on the order of AimingStep: a step before Done, other than Hero, gets a shot.
        // From Done on nothing is tapped, and PlayUntil just waits for its goal.
        if (step == AimingStep.Hero)
        {
            driver.Tap(Grass);
        }
        else if (step < AimingStep.Done)
        {
            HeroAiming.Shoot(driver, driver.Scene.FindTagged(Tags.ScareCrow)!.Position + new Vector2(0, Field.HipHeight));
            driver.Wait(1.2f);
        }
    }

    private void TapIfAsked(string cue, string button)
    {
        // Case is ignored because some cues are built from step names: "Click the Swordman" must
        // also match "Click the swordman". Only the start of a text has to fit, so words may
        // follow the cue.
        if (driver.Texts.Any(text => text.StartsWith(cue, StringComparison.OrdinalIgnoreCase)))
        {
            driver.TryTap(button);
        }
    }
}
