namespace Inkmarch.Playtest;

/// <summary>
/// On the grid: marches its legions up together, and then sets them all on the nearest of the enemy's. A rusher sets them
/// on at once.
/// </summary>
public sealed class LegionLeading(PlayerKind kind) : ITactic
{
    private const int FarthestColumn = 3;
    private const float ChargeDistance = 4;

    /// <summary>A click on a fighter takes a moment to pick his legion.</summary>
    private const float PickSeconds = 0.2f;

    public void Act(Driver driver)
    {
        if (driver.Scene.Find<LegionManager>() is not { } manager)
        {
            return;
        }

        driver.TryTap("Cancel");
        var fighters = driver.Scene.FindAll<Fighter_Controller>().ToLookup(fighter => fighter.legion!.sub);
        var waiting = manager.Waiting(SubType.Good).OrderByDescending(legion => legion.currentPos!.Column).ToList();
        if (waiting.Count == 0 || fighters[SubType.Bad].MinBy(foe => foe.Owner.Position.X) is not { } nearest)
        {
            return;
        }

        if (kind == PlayerKind.Rush
            || nearest.Owner.Position.X - fighters[SubType.Good].Max(own => own.Owner.Position.X) < ChargeDistance)
        {
            // The rear is slow and has far to go, so it gets its orders first.
            Pick(driver, waiting[^1]);
            Click(driver, nearest);
        }
        else if (waiting.Find(legion => legion.currentPos!.Column < FarthestColumn && Ahead(legion).free) is { } laggard)
        {
            Pick(driver, laggard);
            driver.Tap(driver.OnScreen(Ahead(laggard).Owner.Position + Ahead(laggard).Owner.Require<ColliderBox>().Offset));
        }

        GridPos Ahead(Legion legion) => manager.gridSysteme.positions[legion.currentPos!.indexe + 1];
    }

    private static void Pick(Driver driver, Legion legion) =>
        Click(driver, legion.fightersController.First(each => each.Exists()));

    private static void Click(Driver driver, Fighter_Controller fighter)
    {
        driver.Tap(driver.OnScreen(fighter.Owner.Position));
        driver.Wait(PickSeconds);
    }
}
