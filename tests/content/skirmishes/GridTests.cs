/*
 * Taps legions and squares in the grid battle and checks where the legions stand, whom they fight
 * and which squares light up. The constructor removes EnemyAdvance, so these tests move the red
 * legions themselves; the idle-player test needs an enemy that comes, and opens a second driver
 * that keeps it. Squares run in three rows of 11, so a square's number is row * 11 + column, and
 * the expected lists follow from that.
 */
namespace Inkmarch.Tests.Content;

/// <summary>Picking, moving and pairing legions on the grid.</summary>
public sealed class GridTests : IDisposable
{
    private const float FighterHalfWidth = 0.5f;

    private readonly Driver driver = new();

    public GridTests()
    {
        driver.Begin(SceneIndex.Grid);
        driver.The<EnemyAdvance>().Remove();
        driver.Wait(0.5f);
    }

    private LegionManager Manager => driver.The<LegionManager>();

    private List<GridPos> Positions => Manager.gridSysteme.positions;

    private IEnumerable<int> Lit => Positions.Where(position => position.Owner.Active).Select(position => position.indexe);

    public void Dispose() => driver.Dispose();

    [Fact]
    public void The_legions_fill_two_columns_at_either_edge_and_no_neighbour_wraps_round()
    {
        // Own legions are numbers 0 to 5 and red ones 6 to 11. Square 11 is the first of the
        // second row, so 10, at the far end of the row above, is no neighbour of it, nor is 11 one
        // of 10.
        Assert.Equal([0, 11, 22, 1, 12, 23, 10, 21, 32, 9, 20, 31], Manager.legions.Select(legion => legion.currentPos!.indexe));
        Assert.Equal([0, 1, 12, 22, 23], Positions[11].adjascent);
        Assert.Equal([9, 20, 21], Positions[10].adjascent);
    }

    [Fact]
    public void A_picked_legion_marches_to_a_free_neighbour_faces_that_way_and_frees_its_square()
    {
        Click(Own(3));
        // Own(3) stands on 1, whose neighbours are 0, 2, 11, 12 and 13. Legions hold 0, 11 and 12,
        // which leaves 2 and 13.
        Assert.Equal([2, 13], Lit);
        Click(Own(4));
        Assert.Equal([2, 13, 24], Lit);

        // The second march starts where the first ended: 12 to 13 goes right, then 13 to 2 goes
        // one column back to the left.
        foreach (var (square, facesRight) in new[] { (13, true), (2, false) })
        {
            Click(Own(4));
            driver.Tap(driver.OnScreen(Positions[square].Owner.Position + new Vector2(0.28f, -0.1f)));
            driver.Wait(3);
            Assert.Equal(Positions[square].Owner.Position.X, Own(4).fightersController[0].Owner.Position.X, 0.01f);
            Assert.All(Own(4).fightersController, fighter => Assert.Equal(facesRight, fighter.Owner.FacesRight()));
            Assert.Null(Manager.actifLegion);
            Assert.Empty(Lit);
        }

        // Own(1) is on 11, with neighbours 0, 1, 12, 22 and 23. Just 12 is lit, because Own(4)
        // gave it up.
        Click(Own(1));
        Assert.Equal([12], Lit);
    }

    [Fact]
    public void Paired_legions_fight_each_other_alone_and_the_next_one_struck_hits_back()
    {
        var (giants, swordmen) = (Own(0), Manager.legions[9]);
        Click(giants);
        Click(swordmen);
        Assert.Equal((swordmen, giants), (giants.enemyLegion, swordmen.enemyLegion));
        Assert.True(Positions[0].free);

        // Another red legion shows its free squares around it, where the one that was set on the swordmen stood.
        Click(Manager.legions[10]);
        Assert.Equal((giants, swordmen, null), (Manager.actifLegion, giants.enemyLegion, Manager.legions[10].enemyLegion));
        // These surround square 20. Square 9 is among them because the swordmen left it when they
        // were paired; 10, 21, 31 and 32 are still held.
        Assert.Equal([8, 9, 19, 30], Lit);

        Assert.True(driver.WaitUntil(() => swordmen.Strength == 0, 60));
        Assert.Equal(10, Manager.legions.Count(legion => legion.enemyLegion is null));
        Assert.True(driver.WaitUntil(() => Manager.Waiting(SubType.Bad).Count() < 5, 30));
    }

    [Fact]
    public void With_nothing_picked_a_red_legion_is_picked_by_a_click_and_marches_like_any_other()
    {
        var foes = Manager.legions[9];
        Click(foes);
        Assert.Equal(foes, Manager.actifLegion);
        Assert.Equal([8, 19], Lit);

        driver.Tap(driver.OnScreen(Positions[8].Owner.Position + new Vector2(0.28f, -0.1f)));
        driver.Wait(3);
        Assert.Equal((8, false, true), (foes.currentPos!.indexe, Positions[8].free, Positions[9].free));
        Assert.Equal(Positions[8].Owner.Position.X, foes.fightersController[0].Owner.Position.X, 0.01f);
        Assert.All(foes.fightersController, fighter => Assert.False(fighter.Owner.FacesRight()));
        Assert.Null(Manager.actifLegion);

        // Picked in turn, a blue legion can still be set on it.
        Click(Own(3));
        Click(foes);
        Assert.Equal(foes, Own(3).enemyLegion);
    }

    [Fact]
    public void The_enemy_fights_the_idle_player_out_to_the_end_and_every_fighter_stays_in_view()
    {
        using var played = new Driver();
        played.Begin(SceneIndex.Grid);
        var view = played.Scene.MainCamera!.Area;
        var leftmost = float.MaxValue;
        var rightmost = float.MinValue;

        // The condition is also the probe: each time it is asked, the two extremes widen to take
        // in the fighters' places at that moment, so a fighter who strays and returns still
        // counts.
        var ended = played.WaitUntil(() =>
        {
            foreach (var fighter in played.Scene.FindAllTagged(Tags.Side(SubType.Good))
                .Concat(played.Scene.FindAllTagged(Tags.Side(SubType.Bad))))
            {
                (leftmost, rightmost) = (MathF.Min(leftmost, fighter.Position.X), MathF.Max(rightmost, fighter.Position.X));
            }

            return Skirmish.IsWipedOut(played.Scene);
        }, 240);

        Assert.True(ended, "the idle player's legions were not wiped out");
        // A fighter's root is at his hip: a body and a swung weapon reach this far beyond it.
        Assert.InRange(leftmost - FighterHalfWidth, view.Min.X, view.Max.X);
        Assert.InRange(rightmost + FighterHalfWidth, view.Min.X, view.Max.X);
    }

    private Legion Own(int number) => Manager.legions[number];

    /// <summary>
    /// The tap lands on the legion's first fighter, so the legion must still have one.
    /// </summary>
    private void Click(Legion legion)
    {
        driver.Tap(driver.OnScreen(legion.fightersController[0].Owner.Position));
        driver.Wait(0.2f);
    }
}
