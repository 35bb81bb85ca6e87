/*
 * Plays camera, curtain, battle and tutorial components in a simulated game and then reads their
 * public fields and getters. The driver field supplies input, time and scenes; xUnit builds a new
 * instance of the class for each test case, so nothing passes from one case to the next, and
 * Dispose closes the driver. The camera tests start with the Camera helper, which opens a scene
 * with a rig and calls one chosen PanZoom method in each frame. The star battle begins a battle of
 * its own and disposes of it itself.
 */
using Inkmarch.Tests.Content;

namespace Inkmarch.Tests.Game;

/// <summary>Battle pieces that a level may use, although none of today's does.</summary>
public sealed class SpareControlsTests : IDisposable
{
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(288, 2)]
    [InlineData(-600, -3)]
    public void A_plain_drag_keeps_the_ground_under_the_pointer_within_the_limits(float pixels, float x)
    {
        // The camera moves against the drag: 288 pixels to the left take it 2 units to the right,
        // so 144 pixels make a unit. At that rate the -600 would give about -4.17, but the camera
        // stops at minX, -3.
        var camera = Camera(each => each.TouchStarted());
        driver.Drag(Vector2.Zero, new Vector2(-pixels, 0), 0.2f);
        Assert.Equal(x, camera.Owner.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, -1)]
    public void The_arrows_push_the_camera_only_while_the_hero_aims_and_a_flick_only_while_he_does_not(bool aiming, int way)
    {
        var camera = Camera(each => each.MoveSmoothly());
        // Both inputs are given in both cases and pull opposite ways, so the sign tells which one
        // was obeyed: the arrows' -50 pushes the camera to the left, while the flick to the left
        // sends it to the right.
        camera.arrowEnabled = aiming;
        camera.MoveWithArrows(-50);
        driver.Drag(Vector2.Zero, new Vector2(-300, 0), 0.2f);
        driver.Wait(0.3f);
        Assert.Equal(way, MathF.Sign(camera.Owner.Position.X));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(900, 0)]
    public void The_colour_under_the_pointer_is_read_and_never_beyond_the_picture(float x, float y)
    {
        var camera = Camera(each => each.GetColor());
        // The first index is x and the second is y. Pixel 1 reads [1, 0], and 900, far past the
        // two columns, is held at the last one, so both cases give red.
        camera.renderText = new[,] { { Color.White }, { Color.Red } };
        driver.MoveTo(Screen.FromPixel(x, y));
        Assert.Equal(Color.Red, camera.color);
    }

    [Fact]
    public void A_curtain_that_stays_shut_shows_its_caption_after_two_seconds_even_in_a_pause()
    {
        driver.Load(Curtain.Add);
        var curtain = driver.Scene.Find<Inter_Scenes_Transitions>()!;
        var caption = curtain.Text = curtain.Owner.Child("Caption");
        driver.Game.Step();
        // With the scale at 0 game time stands still, so the caption can only come from a count in
        // real time. The waits of 1.9 and 0.2 seconds end on either side of the two seconds.
        driver.Game.Time.Scale = 0;
        curtain.SetTransition(true);
        driver.Wait(1.9f);
        Assert.False(caption.Active);
        driver.Wait(0.2f);
        Assert.True(caption.Active);

        curtain.SetTransition(false);
        driver.Game.Step();
        Assert.False(caption.Active);
    }

    [Fact]
    public void Both_of_the_cameras_components_bring_it_back_within_their_limits()
    {
        var settings = Camera(_ => { });
        var mover = settings.Owner.Require<Lerp_Pos>();
        settings.Owner.Position = new Vector2(9, 0);

        // The wider limit has to go first: 9 becomes 3 here and then 2 in the mover's own clamp.
        // The other way round the position would already be 2, and this call would have nothing to
        // bring back.
        settings.clamP();
        Assert.Equal(3, settings.Owner.Position.X);
        mover.clamP();
        mover.SetActive();
        mover.ZoomOnAvatar(true);
        Assert.Equal((2, true, true), (settings.Owner.Position.X, mover.active, mover.onAvatar));
    }

    [Fact]
    public void A_pause_picture_flips_and_is_set_back()
    {
        var display = new DisplayLife { pause = new Image(), pauseUi = Icons.Pause, ContinueUi = Icons.Play };
        display.Continue();
        Assert.Equal(Icons.Pause, display.pause.Sprite);
        display.Pause();
        Assert.Equal(Icons.Play, display.pause.Sprite);
    }

    [Fact]
    public void A_mine_draws_its_places_back_in_a_retreat()
    {
        var mine = driver.Scene.Create("Mine").Add(new Mine { maxDefX = 2 });
        var atWork = mine.miningPos(0);
        mine.Retreat();
        Assert.Equal(atWork - new Vector2(2, 0), mine.miningPos(0));
        mine.Defend();
        Assert.Equal(atWork, mine.miningPos(0));
    }

    [Fact]
    public void A_star_battle_tells_its_counts_grows_its_second_counter_and_gives_a_giant_for_nothing()
    {
        using var battle = Battles.Begin(Battles.Stars);
        var (own, foes, tally) =
            (battle.The<StarsDisplay>(), battle.The<EnemyResourceSysteme>(), battle.The<FightOptimisation>());
        (own.stars, foes.stars, own.resourceSpeed, tally.numberOfFighters) = (4, 5, 30, 6);

        own.SetresourceSpeed(2);
        own.AddStar();
        battle.The<EnemySpawnSysteme>().SpwnGiant();

        Assert.Equal(1.3f, own.star, 1e-4f);
        // GetStar tells stars, still 4, and not the star counter that AddStar has just raised. The
        // label reads 0 although numberOfFighters is 6; no frame is played between the two.
        Assert.Equal((4, 5, 6, "0"), (own.GetStar(), foes.GetStar(), tally.GetNumberOfFighters(), tally.GetTxt()!.Text));
        Assert.Single(battle.Scene.FindAll<OffenderGiant>());
    }

    [Fact]
    public void One_fighter_of_a_grid_legion_can_be_sent_off_alone()
    {
        driver.Begin(SceneIndex.Grid);
        var fighters = driver.The<Legion>().fightersController;
        fighters[0].SetAttackState(true);
        Assert.Equal([true, false], fighters.Select(fighter => fighter.shouldAttack));
    }

    [Fact]
    public void A_tutorial_step_can_end_after_a_wait_that_goes_on_in_a_pause()
    {
        driver.Load(SceneIndex.Tutorial);
        var flow = driver.The<Steps_Fllow>();
        driver.Game.Time.Scale = 0;
        flow.StartRoutine(flow.WaitToAddcurrent(2));
        // The two waits end at 1.9 and 2.1 seconds, around the 2 that the routine was given, while
        // game time stands still.
        driver.Wait(1.9f);
        Assert.Equal(BattleStep.Castle, flow.Step);
        driver.Wait(0.2f);
        Assert.Equal(BattleStep.Mines, flow.Step);
    }

    [Fact]
    public void A_result_panel_can_sound_a_defeat_and_a_tower_tell_its_health()
    {
        var stage = driver.Scene.Create("Stage");
        stage.Add(new WinSound { LooseSound = Sfx.Defeat }).PlayLooseSound();
        Assert.Equal([Sfx.Defeat], driver.Game.Audio.Audible);

        var (tower, rain) = (stage.Add(new Gtower { health = 50 }), stage.Add(new Camerashake { arrow = stage }));
        // SetHealth takes its argument off the health: 50 less 20 leaves 30.
        tower.SetHealth(20);
        rain.Setbool(true);
        Assert.Equal((30, true), (tower.GetHealth(), rain.shake));
    }

    /// <summary>
    /// Returns the settings only after the scene is loaded, so a test can use Owner at once. The
    /// limits of -3 and 3 are the ones that the tests above count on.
    /// </summary>
    private PanZoom Camera(Action<PanZoom> eachFrame)
    {
        var settings = new PanZoom { minX = -3, maxX = 3, minYToInitiate = -10 };
        driver.Load(scene =>
        {
            var rig = scene.Create("Camera").Add(new Camera { Size = ZommInAndOut.CloseSize }).Owner;
            // Without gravity the rig moves only by what a test does to it.
            rig.Add(new Body { GravityShare = 0 });
            rig.Add(settings).Owner.Add(new EveryFrame(() => eachFrame(settings)));
        });
        return settings;
    }
}
