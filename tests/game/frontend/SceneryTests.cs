/*
 * Checks the moving background of the menus and levels by playing set lengths of time and
 * comparing positions, visible objects and sounds. Each test builds a small scene through Open,
 * which hands back the component under test. Play lets time run and Time.Scale at 0 holds game
 * time back, so a test can tell what follows the game's clock from what follows the real one. The
 * numbers expected are speeds, shares and waits worked out from the values given to the component.
 */
namespace Inkmarch.Tests.Game;

/// <summary>Clouds, boats, storms, birds and decorations.</summary>
public sealed class SceneryTests
{
    private readonly RunningGame game = new(new GameSetup());

    [Fact]
    public void Clouds_drift_in_game_time_and_turn_round_in_real_time()
    {
        var cloud = Open(scene => scene.Create("Cloud").Add(new Clouds { speed = 0.5f, direction = -1 }));
        game.Play(2);
        game.Time.Scale = 0;
        // The first 2 seconds at 0.5 bring the cloud to -1. With game time at a stop it stays
        // there for the next 359, but the real count reaches 361 and the direction turns. The last
        // 4 seconds then add 2, from -1 to 1.
        game.Play(359);
        Assert.Equal(-1, cloud.Owner.Position.X, 0.02f);

        game.Time.Scale = 1;
        game.Play(4);
        Assert.Equal(1, cloud.Owner.Position.X, 0.02f);
    }

    [Theory]
    [InlineData(true, false, 2, 1)]
    [InlineData(false, false, 2, 2)]
    [InlineData(true, true, 4, 1)]
    public void A_parallax_layer_follows_its_share_of_the_cameras_travel(
        bool horizontalOnly, bool laidOutForOrigin, float x, float y)
    {
        var layer = Open(scene =>
        {
            scene.Create("Camera", 4, 0).Add(new Camera());
            // With null the travel is counted from where the camera first stands, 4: from 4 to 6
            // is 2, and half of it moves the layer from 1 to 2. Counted from the origin the travel
            // is 6, so x becomes 1 + 3 = 4.
            Vector2? laidOutFor = laidOutForOrigin ? Vector2.Zero : null;
            return scene.Create("Hills", 1, 1)
                .Add(new ParallaxLayer { multiplier = 0.5f, horizontalOnly = horizontalOnly, laidOutFor = laidOutFor });
        });
        // The layer needs a frame before the camera moves, or it would take the new place for the
        // start and see no travel.
        game.Play(0.1f);
        game.Scene.MainCamera!.Owner.Position = new Vector2(6, 2);
        game.Play(0.1f);
        Assert.Equal(new Vector2(x, y), layer.Owner.Position);
    }

    [Fact]
    public void A_boat_prefers_a_foe_on_its_own_course_and_stands_off_from_it()
    {
        var boat = Open(scene =>
        {
            scene.Create("Near, off course", 1, 3).Tag = BadBoat.Tag;
            scene.Create("Far, ahead", 6, 0.2f).Tag = BadBoat.Tag;
            return scene.Create("Boat").Add(new GoodBoat { distance = 2 });
        });
        game.Play(0.5f);
        Assert.Equal(0.3f, boat.Owner.Position.Length(), 0.02f);
        // The boat aims half a unit below the foe. It passes over the nearer one at (1, 3) for the
        // one almost straight ahead.
        Assert.Equal(new Vector2(6, 0.2f - 0.5f), boat.attackTarg);

        game.Play(20);
        // The distance of 2 is kept from the foe itself, while the next check turns the boat
        // towards the aim below it. At 0.3 units in half a second, 20 seconds are more than enough
        // to arrive.
        Assert.Equal(2, Vector2.Distance(boat.Owner.Position, new Vector2(6, 0.2f)), 0.02f);
        Assert.Equal((boat.attackTarg - boat.Owner.Position).Angle(), boat.Owner.Rotation, 0.01f);
    }

    [Fact]
    public void Strikes_come_one_a_second_in_their_order_and_the_round_repeats()
    {
        var storm = Open(scene => scene.Create("Storm").Add(new Thunder
        {
            times = [3, 1],
            thunders = [scene.Create("first"), scene.Create("second")],
        }));
        storm.thunders.ForEach(strike => strike.Active = false);
        List<string> seen = [];
        for (var second = 0; second < 9; second++)
        {
            // The half second at the start puts every look in the middle of a second, away from
            // the moment a strike appears. The round takes five seconds: first at 2 and 7, second
            // at 3 and 8.
            game.Play(second == 0 ? 0.5f : 1);
            seen.AddRange(storm.thunders.Where(strike => strike.Active).Select(strike => $"{second} {strike.Name}"));
            // These strikes are bare objects that cannot hide themselves, so they are switched off
            // by hand; otherwise one strike would be noted again in each later second.
            storm.thunders.ForEach(strike => strike.Active = false);
        }
        Assert.Equal(["2 first", "3 second", "7 first", "8 second"], seen);
    }

    [Fact]
    public void A_strike_rumbles_after_each_flash_and_hides_itself()
    {
        var strike = Open(scene => scene.Create("Strike").Add(new Thunder_SFX { thunderSound = Sfx.Thunder })).Owner;
        // The second turn shows that switching the object on again starts the whole course anew:
        // silence at 0.4 seconds, thunder at 1.6, hidden by 18.1.
        for (var turn = 0; turn < 2; turn++)
        {
            strike.Active = true;
            game.Play(0.4f);
            Assert.Empty(game.Audio.Audible);
            game.Play(1.2f);
            Assert.Equal([Sfx.Thunder], game.Audio.Audible);
            game.Play(16.5f);
            Assert.False(strike.Active);
        }
    }

    /// <summary>
    /// Levels 10 and 11, and 18 and 19, stand on the two sides of a change of cliff, while the
    /// number of tents stays the same across each pair.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(3, 1, 0)]
    [InlineData(10, 2, 0)]
    [InlineData(11, 2, 1)]
    [InlineData(14, 3, 1)]
    [InlineData(18, 4, 1)]
    [InlineData(19, 4, 2)]
    public void The_level_picks_the_cliff_and_the_decorations(int level, int spawners, int cliff)
    {
        var manager = Open(scene => scene.Create("Environment").Add(new EnvironementManager
        {
            levelIndexe = level,
            clifs = [.. Enumerable.Range(0, 3).Select(_ => scene.Create("Cliff"))],
            spawners = [.. Enumerable.Range(0, 4).Select(_ => scene.Create("Tent"))],
            Unlockable = [.. Enumerable.Range(0, 8).Select(_ => scene.Create("Banner").Add(new SpriteView { Enabled = false }))],
        }));
        // The tents start switched off, so those found active were put up by the manager. The
        // cliffs start switched on, so it must also hide the two that do not fit.
        Array.ForEach(manager.spawners, spawner => spawner.Active = false);
        game.Play(1.1f);
        Assert.Equal(spawners, manager.spawners.Count(spawner => spawner.Active));
        // Each tent brings two banners.
        Assert.Equal(2 * spawners, manager.Unlockable.Count(image => image.Enabled));
        Assert.Same(manager.clifs[cliff], Assert.Single(manager.clifs, each => each.Active));
    }

    [Fact]
    public void Flocks_cross_and_vanish_but_do_not_gather_during_a_pause()
    {
        Open(scene => scene.Create("Environment", 10, 0)
            .Add(new EnvironementManager { birds = scene.Template("Bird").Add(new Birds()).Owner }));
        game.Time.Scale = 0;
        // The pause lasts 90 seconds, twice the time in which a flock must turn up once the game
        // runs.
        game.Play(90);
        Assert.Empty(game.Scene.FindAll<Birds>());

        game.Time.Scale = 1;
        for (var second = 0; second < 45 && game.Scene.Find<Birds>() is null; second++)
        {
            game.Play(1);
        }

        var flock = game.Scene.FindAll<Birds>();
        Assert.InRange(flock.Length, 1, 7);
        // The division is between whole numbers, so the birds fly in pairs: 0 and 1 at the
        // leader's height, 2 and 3 one unit higher, and so on.
        Assert.All(flock.Index(), bird => Assert.Equal(flock[0].Owner.Position.Y + (bird.Index / 2), bird.Item.Owner.Position.Y));
        game.Play(15.1f);
        Assert.All(flock, bird => Assert.False(bird.Exists()));
    }

    /// <summary>
    /// Scene.Open takes a builder without a result, so the component is carried out through a
    /// captured variable. This relies on the builder having run by the time Open returns.
    /// </summary>
    private T Open<T>(Func<Scene, T> build)
    {
        T built = default!;
        game.Scene.Open(scene => built = build(scene));
        return built;
    }
}
