/*
 * Sets up catapults and foes in a bare arena and checks range, lane band, damage, wear and
 * replacement. Battery places the catapults on the slots of a line, and Stand places foes by their
 * distance ahead of SlotX, turned by the side's Forward(), so the same distances serve both sides.
 * HealthOf reaches the health held below a unit. Tests then let time run until a health, a flag or
 * an object's existence changes.
 */
namespace Inkmarch.Tests.Content;

/// <summary>Catapults of both sides on a bare field: their aim, their victims, their line and their end.</summary>
public sealed class CatapultTests
{
    private const float SlotX = -5;

    [Theory]
    [InlineData(SubType.Good)]
    [InlineData(SubType.Bad)]
    public void A_catapult_hits_a_standing_foe_anywhere_in_its_range_and_band(SubType side)
    {
        float[] distances = [1.3f, 2.5f, 4, 5.5f, 6.9f], lanes = [-0.24f, 0, 0.24f];
        // Five distances times three lanes give fifteen spots, each tried in a fresh arena. The
        // filter keeps the spots that were not hit, so a failing Assert.Empty lists them.
        var misses = distances.SelectMany(distance => lanes.Select(lane => (distance, lane))).Where(spot =>
        {
            using var arena = new Arena();
            Battery(arena, side);
            var foe = HealthOf(Stand(arena, side, TypeOfCharracter.shieldman, spot.distance, spot.lane));
            // Waits for exactly one stone's damage off full health; a weaker or stronger blow
            // counts as a miss too.
            return !arena.Driver.WaitUntil(() => foe.health == UnitStats.Shieldman.Health.Base - SiegeEngine.BaseDammage, 8);
        });
        Assert.Empty(misses);
    }

    /// <summary>
    /// At level 0 a foe at 1 is too near and one at 7.5 too far, while level 1 reaches 7.5. A lane
    /// offset of 0.3 is outside the band, though 0.24 is hit in the test above.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, false)]
    [InlineData(0, 7.5f, 0, false)]
    [InlineData(1, 7.5f, 0, true)]
    [InlineData(0, 4, 0.3f, false)]
    public void It_throws_only_within_its_band_and_the_range_of_its_level(int level, float distance, float lane, bool throws)
    {
        using var arena = new Arena();
        Battery(arena, SubType.Good, level: level);
        Stand(arena, SubType.Good, TypeOfCharracter.giant, distance, lane);
        arena.Driver.Wait(1);
        // Find gives null when nothing was thrown, so one comparison covers both outcomes: no
        // stone, or a stone with 270 damage at level 1.
        Assert.Equal(throws ? 270 : null, arena.Scene.Find<Stone>()?.dammage);
    }

    [Theory]
    [InlineData(SubType.Good)]
    [InlineData(SubType.Bad)]
    public void A_stone_throws_one_victim_who_gets_up_and_fights_on_or_is_removed(SubType side)
    {
        using var arena = new Arena();
        var catapult = Battery(arena, side)[0];
        var frail = Stand(arena, side, TypeOfCharracter.swordman, 4);
        var beside = Stand(arena, side, TypeOfCharracter.swordman, 4.1f);
        // The two stand 0.1 apart and either may be the victim, so the wait ends when one is gone
        // and the other must have full health.
        Assert.True(arena.Driver.WaitUntil(() => !frail.Exists() || !beside.Exists(), 5));
        var left = frail.Exists() ? frail : beside;
        Assert.Equal(UnitStats.Swordman.Health.Base, HealthOf(left).health);
        // The survivor leaves the field so that the next stone can only be meant for the
        // shieldman.
        left.Destroy();

        var sturdy = Stand(arena, side, TypeOfCharracter.shieldman, 4).Require<UnitBehaviour>();
        Assert.True(arena.Driver.WaitUntil(() => sturdy.flyFalling, 10));
        (catapult.fireStone, catapult.HealthManager!.Decrease, sturdy.shouldAttack) = (null, 0, true);
        Assert.True(arena.Driver.WaitUntil(() => !catapult.Exists(), 40), "He did not get up and break the catapult.");
    }

    [Theory]
    [InlineData(SubType.Good)]
    [InlineData(SubType.Bad)]
    public void A_worn_out_catapult_leaves_a_wreck_and_the_next_rolls_into_its_slot(SubType side)
    {
        using var arena = new Arena();
        // The pattern names the two catapults in slot order; any other count would leave both null
        // and fail on the next line.
        var (first, second) = Battery(arena, side, count: 2) is [var one, var two] ? (one, two) : default;
        var slot = first.Owner.Position;
        // No foe is on the field, so the last ten points have to run out without a blow from
        // anyone.
        first.HealthManager!.health = 10;

        Assert.True(arena.Driver.WaitUntil(() => first.destroyCatapult!.Active, 4));
        // While the wreck still lies there, only the second catapult carries the side's tag.
        Assert.Single(arena.Scene.FindAllTagged(Tags.Side(side)));
        arena.Driver.Wait(SiegeEngine.WreckSeconds + 0.1f);
        Assert.False(first.Exists());
        Assert.Equal((slot, true), (second.Owner.Position, second.onPlace));
    }

    [Fact]
    public void The_enemys_catapult_can_take_over_the_choice_of_a_selector()
    {
        using var arena = new Arena();
        // The giant stands 0.5 off the lane, outside the band, so the catapult's own search must
        // come back empty first.
        var (catapult, foe) =
            ((BadCata)Battery(arena, SubType.Bad)[0], Stand(arena, SubType.Bad, TypeOfCharracter.giant, 4, lane: 0.5f));
        Assert.Null(catapult.GetClosestEnemy());

        catapult.Owner.Add<Ba>().closestEnemy = foe;
        // The tuple is evaluated from left to right, so the field is read after the call and shows
        // that the choice was also stored.
        Assert.Equal((foe, foe), (catapult.GetClosestEnemy(), catapult.closestEnemy));
    }

    /// <summary>
    /// Copies one template onto slots 0, 1 and so on; element 0 is therefore the catapult in the
    /// front slot, whose place the others wait for.
    /// </summary>
    private static SiegeEngine[] Battery(Arena arena, SubType side, int count = 1, int level = 0)
    {
        var template = Catapults.Template(arena.Scene, side, level);
        var line = Catapults.Line(template, new Vector2(SlotX, Arena.Lane));
        return [.. Enumerable.Range(0, count).Select(i => template.Owner.Copy(line.Slot(i)).Require<SiegeEngine>())];
    }

    /// <summary>A foe of that side's catapult, so far ahead of it and off its lane.</summary>
    private static SceneObject Stand(Arena arena, SubType side, TypeOfCharracter kind, float distance, float lane = 0) =>
        arena.Stand(side.Opposite(), kind, (SlotX + distance) * side.Forward(), Arena.Lane + lane);

    private static HealthManager HealthOf(SceneObject unit) => unit.GetInChildren<HealthManager>()!;
}
