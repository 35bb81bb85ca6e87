namespace Inkmarch.Tests.Content;

/// <summary>Picking, moving and pairing legions on the grid.</summary>
public sealed class GridTests : IDisposable
{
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
        Assert.Equal([0, 11, 22, 1, 12, 23, 10, 21, 32, 9, 20, 31], Manager.legions.Select(legion => legion.currentPos!.indexe));
        Assert.Equal([0, 1, 12, 22, 23], Positions[11].adjascent);
        Assert.Equal([9, 20, 21], Positions[10].adjascent);
    }

    [Fact]
    public void A_picked_legion_marches_to_a_free_neighbour_faces_that_way_and_frees_its_square()
    {
        Click(Manager.legions[9]);
        Assert.Null(Manager.actifLegion);
        Click(Own(3));
        Assert.Equal([2, 13], Lit);
        Click(Own(4));
        Assert.Equal([2, 13, 24], Lit);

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
        Click(Manager.legions[10]);
        Assert.Equal((giants, swordmen), (Manager.actifLegion, giants.enemyLegion));
        Assert.Empty(Lit);
        Assert.True(Positions[0].free);

        Assert.True(driver.WaitUntil(() => swordmen.Strength == 0, 60));
        Assert.Equal(10, Manager.legions.Count(legion => legion.enemyLegion is null));
        Assert.True(driver.WaitUntil(() => Manager.Waiting(SubType.Bad).Count() < 5, 30));
    }

    [Fact]
    public void A_fighter_follows_his_opponent_no_further_than_the_field_in_sight()
    {
        var (giants, swordmen) = (Own(0), Manager.legions[9]);
        Click(giants);
        Click(swordmen);
        swordmen.fightersController.ForEach(fighter => fighter.Owner.Position = fighter.Owner.Position with { X = -9 });

        var farthest = 0f;
        driver.WaitUntil(
            () => (farthest = Math.Min(farthest, giants.fightersController.Min(fighter => fighter.Owner.Position.X))) < -9,
            seconds: 6);
        // A blow may push him a little further, but he walks no further.
        Assert.InRange(farthest, -GridBattle.FieldEnd - 0.3f, -GridBattle.FieldEnd + 1);
    }

    private Legion Own(int number) => Manager.legions[number];

    private void Click(Legion legion)
    {
        driver.Tap(driver.OnScreen(legion.fightersController[0].Owner.Position));
        driver.Wait(0.2f);
    }
}
