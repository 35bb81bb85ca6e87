/*
 * Checks how fighters are matched with foes, by the newer Tracking with Score_2_0 and by the older
 * Wait_List with Score. The constructor opens a scene that holds just the Tracking, and tests add
 * fighters through the Fighter and Older helpers. A pairing is worked out as the game steps, so
 * nothing can be read before the first Step or Play.
 */
namespace Inkmarch.Tests.Game;

/// <summary>Who is given which foe.</summary>
public sealed class PairingTests
{
    private readonly RunningGame game = new(new());

    public PairingTests() => game.Scene.Open(scene => scene.Create("Pairing").Add(new Tracking { minX = -7, maxX = 7 }));

    [Fact]
    public void Each_family_shares_the_foes_out_nearest_first()
    {
        // ToList keeps the same six fighters for the assertion; without it, reading the sequence
        // again would create six more.
        var swordmen = Enumerable.Range(0, 6).Select(i => Fighter(SubType.Good, -1 - (0.1f * i))).ToList();
        var bowman = Fighter(SubType.Good, -3, SubTypes.range);
        var (far, near) = (Fighter(SubType.Bad, 2), Fighter(SubType.Bad, 1));

        game.Step();

        // Six swordmen over two foes make three each, the nearest three getting the nearer foe.
        // The bowman is counted in a family of his own, so he gets the near foe although three
        // swordmen already have it.
        Assert.Equal([near, near, near, far, far, far], swordmen.Select(score => score.theEnemy));
        Assert.Same(near, bowman.theEnemy);
    }

    /// <summary>
    /// The window's border at 7 is already outside. A foe 10 away is passed over although both
    /// stand inside the window, and a wall bowman is refused even at a distance of 1.
    /// </summary>
    [Theory]
    [InlineData(0, 6.9f, TypeOfCharracter.swordman, true)]
    [InlineData(0, 7, TypeOfCharracter.swordman, false)]
    [InlineData(-5, 5, TypeOfCharracter.swordman, false)]
    [InlineData(0, 1, TypeOfCharracter.defenciveBowman, false)]
    public void A_foe_outside_the_window_or_out_of_sight_or_on_a_wall_is_passed_over(
        float ours, float theirs, TypeOfCharracter kind, bool taken)
    {
        var fighter = Fighter(SubType.Good, ours);
        // The kind is set before the step, so the pairing sees it from the start.
        Fighter(SubType.Bad, theirs).fighterType = kind;

        game.Step();

        Assert.Equal(taken, fighter.theEnemy is not null);
    }

    [Fact]
    public void A_selector_falls_back_on_a_tower_as_soon_as_its_opponent_is_gone()
    {
        var tower = game.Scene.Create("Tower");
        tower.Tag = Tags.BadTower;
        var selector = Fighter(SubType.Good, 0).Owner.Add<Good>();
        var foe = Fighter(SubType.Bad, 1);
        game.Play(0.1f);
        Assert.Same(foe.Owner, selector.closestEnemy);

        foe.Remove();
        // Two frames are allowed for the change: the opponent has to disappear before the selector
        // can turn to the tower.
        game.Step();
        game.Step();

        Assert.Same(tower, selector.closestEnemy);
    }

    [Fact]
    public void The_older_pairing_spreads_the_larger_side_over_the_smaller_and_its_towers()
    {
        // The tower gets a tag and no Score, so finding one on it below shows that the pairing
        // gave it one, aimed at the soldiers.
        game.Scene.Create("Tower", 6, 0).Tag = Tags.BadTower;
        var boss = game.Scene.Create("Older pairing");
        boss.Add<Towers_Tracking>();
        boss.Add(new Wait_List { goods = Tags.Soldiers });
        var ours = Enumerable.Range(1, 4).Select(i => Older(SubType.Good, -i)).ToList();
        var (near, far) = (Older(SubType.Bad, 1), Older(SubType.Bad, 2));

        game.Step();

        // Four over two make two each, in order of distance. In return, each foe is given the
        // first of its own pair, ours[0] and ours[2].
        Assert.Equal([near, near, far, far], ours.Select(score => score.theEnemy));
        Assert.Equal((ours[0], ours[2]), (near.theEnemy, far.theEnemy));
        Assert.Equal(Tags.Soldiers, game.Scene.FindTagged(Tags.BadTower)!.Require<Score>().enemyToTrack);
    }

    [Fact]
    public void A_selector_is_listed_while_it_lives_and_takes_its_ray_with_it()
    {
        var lists = game.Scene.Create("Lists").Add<Assignation>();
        var selector = Fighter(SubType.Bad, 0).Owner.Add<Ba>();
        // The ray sits on a child object, so its disappearance below does not follow from removing
        // one component alone.
        var ray = selector.Owner.Child("Ray").Add<FightRayCast>();
        game.Step();
        Assert.Same(selector, Assert.Single(lists.bads));

        selector.Remove();
        game.Play(0.1f);

        Assert.Empty(lists.bads);
        Assert.False(ray.Exists());
    }

    /// <summary>
    /// The older pairing goes by tags, for the fighter as well as for its foes, so both have to be
    /// set.
    /// </summary>
    private Score Older(SubType side, float x)
    {
        var unit = game.Scene.Create("Fighter", x, 0);
        unit.Tag = Tags.Side(side);
        return unit.Add(new Score { enemyToTrack = Tags.Side(side.Opposite()) });
    }

    /// <summary>
    /// Needs no tag: the side is a field of the score. Wall bowmen are excluded here for each
    /// fighter.
    /// </summary>
    private Score_2_0 Fighter(SubType side, float x, SubTypes family = SubTypes.melee) => game.Scene.Create("Fighter", x, 0)
        .Add(new Score_2_0 { subtype = side, sub = family, notToConsider = TypeOfCharracter.defenciveBowman });
}
