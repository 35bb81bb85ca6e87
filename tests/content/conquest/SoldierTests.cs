/*
 * Places single soldiers and passive targets on a drill ground and measures whom they choose, how
 * hard they hit, where they stand and how their damage changes. Wear on a side's tower serves as
 * the measure of harm done, because a wounded soldier wears down the tower of his own side. Tests
 * with formations pass a callback that lays the posts while the ground is being built, so the
 * posts are known before a soldier is placed. Positions are multiplied by the side's forward sign,
 * which lets one test serve both directions.
 */
using static Inkmarch.Tests.Content.Drillground;

namespace Inkmarch.Tests.Content;

/// <summary>How Conquest's soldiers fight, hold their posts and advance.</summary>
public sealed class SoldierTests
{
    /// <summary>
    /// Crosses both sides with the ranks, so a new rank is tested for both without a change here.
    /// </summary>
    public static IEnumerable<object[]> EveryKind =>
        from side in new[] { SubType.Good, SubType.Bad } from rank in Rank.All select new object[] { side, rank.Element };

    [Theory]
    [MemberData(nameof(EveryKind))]
    public void A_soldier_finds_a_foe_on_another_lane_kills_him_and_so_wears_down_his_tower(SubType side, Upgradable kind)
    {
        using var field = new Drillground();
        var (rank, victim) = (RankOf(kind), field.Target(side.Opposite(), 3 * side.Forward(), y: -4.9f, health: 200));
        var (soldier, holder) = (field.Place(side, rank, -3 * side.Forward(), y: -3.7f), HealthOf(victim));

        Assert.True(field.Driver.WaitUntil(() => holder.health < 200, 15));
        // The first loss of health may exceed the base damage by up to 14 for a fighter at close
        // quarters, but must equal it for one who shoots. A base of 50 allows 50 to 64 in the
        // first case and only 50 in the second.
        Assert.InRange(200 - holder.health - rank.Stats.Dammage(0), 0, rank.Shoots ? 0 : 14);
        Assert.Equal(rank.Shoots, soldier.DistanceTo(victim) > 4);
        Assert.Equal(side.Forward(), MathF.Sign(soldier.Scale.X));

        Assert.True(field.Driver.WaitUntil(() => holder.health <= 0, 20));
        // The tower takes the full loss, including any blow beyond zero: a victim who ends at -20
        // has worn it down by 220. The attacker's own tower must be untouched.
        Assert.Equal((200 - holder.health, 0), (field.WearOf(side.Opposite()), field.WearOf(side)));
        victim.Require<SwordWrapper>().Enabled = true;
        field.Driver.Wait(0.5f);
        Assert.False(victim.Exists());
    }

    [Fact]
    public void A_foe_on_the_own_lane_is_preferred_and_by_a_swordman_even_more()
    {
        using var field = new Drillground();
        // Three foes compete: one on the same lane at distance 4, one slightly aside at distance
        // 1, and one almost touching but 0.8 off the lane. The bowman takes the near one aside,
        // the swordman the far one straight ahead, and neither takes the closest.
        var (level, aside) = (field.Target(SubType.Bad, 4), field.Target(SubType.Bad, 1, Lane + 0.2f));
        field.Target(SubType.Bad, 0.1f, Lane - 0.8f);
        Assert.Equal(aside, field.Place(SubType.Good, Rank.Bowman, 0).Require<Mover>().GetClosestEnemy()!.Root);
        Assert.Equal(level, field.Place(SubType.Good, Rank.Swordman, 0).Require<Mover>().GetClosestEnemy()!.Root);
    }

    [Theory]
    [InlineData(SubType.Good)]
    [InlineData(SubType.Bad)]
    public void Kinds_take_their_posts_in_blocks_of_six_and_stand_still_there_although_a_foe_is_in_sight(SubType side)
    {
        SceneObject[] posts = [];
        using var field = new Drillground(scene => Posts.Controllers(scene, side, posts = Posts.Lay(scene)));
        field.Target(side.Opposite(), 7 * side.Forward());
        var wizards = Enumerable.Range(0, 7).Select(_ => Place(Rank.Wizard)).ToArray();
        SceneObject[] others = [Place(Rank.Bowman), Place(Rank.Giant), Place(Rank.Shieldman), Place(Rank.Swordman)];
        // Seven wizards need two blocks, 0 to 5 and 6 to 11, so the next kinds begin at 12, 18, 24
        // and 30. Once a wizard is gone, six fit into one block and each following kind moves up
        // by six.
        AssertPosts(12, 18, 24, 30);

        wizards[0].Destroy();
        AssertPosts(6, 12, 18, 24);

        SceneObject Place(Rank rank) => field.Place(side, rank, -side.Forward());

        void AssertPosts(params int[] indices)
        {
            field.Driver.Wait(7);
            foreach (var (soldier, post) in others.Zip(indices, (soldier, index) => (soldier, posts[index].Position)))
            {
                // The giant, second in the list, stands 0.15 above his post. The post's x is
                // mirrored for the side that faces left.
                var lift = soldier == others[1] ? 0.15f : 0;
                Assert.Equal(new Vector2(post.X * side.Forward(), post.Y + lift), soldier.Position);
                Assert.Equal(side.Forward(), MathF.Sign(soldier.Scale.X));
                Assert.False(soldier.Require<Animator>().IsRaised(SoldierFlags.Moving));
            }
        }
    }

    [Theory]
    [InlineData(Upgradable.Swordman, 0.1f)]
    [InlineData(Upgradable.Bowman, 4)]
    public void A_soldier_fights_from_his_post(Upgradable kind, float gap)
    {
        var post = Vector2.Zero;
        using var field = new Drillground(scene =>
        {
            var posts = Posts.Lay(scene);
            // Captured while the ground is built, so the soldier can be placed exactly on his post
            // afterwards.
            post = posts[0].Position;
            Posts.Controllers(scene, SubType.Good, posts);
        });
        var soldier = field.Place(SubType.Good, RankOf(kind), post.X, post.Y);
        field.Target(SubType.Bad, post.X + gap, post.Y);
        field.Driver.Wait(5);
        // Two hits within 5 seconds show that he goes on fighting, and the next line that he stays
        // within 0.05 of his post, whether the foe is 0.1 or 4 away.
        Assert.True(field.WearOf(SubType.Bad) >= 2 * RankOf(kind).Stats.Dammage(0));
        Assert.True(Vector2.Distance(post, soldier.Position) < 0.05f);
    }

    [Fact]
    public void A_bowman_shoots_while_his_formation_walks_him_to_his_post_as_soon_as_he_would_alone()
    {
        var (alone, _) = FirstHit(formation: false);
        var (fallingIn, shortOfPost) = FirstHit(formation: true);
        // He must still be more than 0.3 short of his post when the first arrow lands; otherwise
        // the equal times below would say nothing about shooting on the way.
        Assert.True(shortOfPost > 0.3f);
        Assert.InRange(fallingIn, alone - 0.3, alone + 0.3);

        // Runs the same scene with or without controllers for the posts. The bowman starts 1.5
        // before the post and the target stands 3 beyond it, so only the formation differs.
        static (double Seconds, float ShortOfPost) FirstHit(bool formation)
        {
            var post = Vector2.Zero;
            using var field = new Drillground(scene =>
            {
                var posts = Posts.Lay(scene);
                post = posts[0].Position;
                if (formation)
                {
                    Posts.Controllers(scene, SubType.Good, posts);
                }
            });
            var bowman = field.Place(SubType.Good, Rank.Bowman, post.X - 1.5f, post.Y);
            field.Target(SubType.Bad, post.X + 3, post.Y);
            var start = field.Driver.Game.Time.Now;
            Assert.True(field.Driver.WaitUntil(() => field.WearOf(SubType.Bad) > 0, 8));
            return (field.Driver.Game.Time.Now - start, post.X - bowman.Position.X);
        }
    }

    [Fact]
    public void The_announcement_restores_only_those_whom_it_weakened()
    {
        using var field = new Drillground();
        var early = field.Place(SubType.Good, Rank.Swordman, 0).Require<Mover>();
        field.Scene.Create("Announcement").Add<BackUpAnnouncement>();
        field.Driver.Wait(4);
        var late = field.Place(SubType.Good, Rank.Swordman, 0).Require<Mover>();
        // The announcement cuts the damage of the soldier already present from 50 to 5. The one
        // placed 4 seconds later keeps 50, and must still have 50 when the first is restored,
        // instead of being raised as well.
        Assert.Equal((5, 50), (early.dammage, late.dammage));

        field.Driver.Wait(4.5f);
        Assert.Equal((50, 50), (early.dammage, late.dammage));
    }

    [Theory]
    [InlineData(GameMode.Normal, 9)]
    [InlineData(GameMode.Insane, 15)]
    public void A_burn_goes_by_the_dragon_of_the_current_mode_and_bursts_only_the_first_time(string mode, int strength)
    {
        using var field = new Drillground();
        var stored = field.Driver.Preferences;
        stored.SetString(Keys.GameMode, mode);
        // Both modes get a dragon level of their own, so reading the wrong key would give the
        // wrong strength.
        stored.SetInt(Keys.DragonLevel, 2);
        stored.SetInt(Keys.DragonLevel + GameMode.Insane, 4);
        var fire = ((defender)HealthOf(field.Target(SubType.Bad, 0))).fire!;
        // The totals accumulate. In normal mode the first burn brings 27 and the second only 18
        // more, to 45; the difference of one strength, 9, is the burst that must not be repeated.
        foreach (var total in new[] { 3 * strength, 5 * strength })
        {
            fire.Active = true;
            field.Driver.Wait(3);
            Assert.Equal(total, field.WearOf(SubType.Bad), tolerance: 1f);
        }
    }
}
