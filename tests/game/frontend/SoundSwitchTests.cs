/*
 * Opens small scenes that hold music, ambience and buttons, and compares the sounds that can be
 * heard with those expected. One game with six scenes serves a test case, and sound players can
 * live on from one scene to the next, so the order in which scenes are entered decides what plays.
 * Preferences are the switches: they are set before a scene opens, or through its options and a
 * click. Enter opens a scene and plays a moment of it; the helpers at the end build what the
 * scenes share.
 */
namespace Inkmarch.Tests.Game;

/// <summary>Which music plays where, and what each switch silences.</summary>
public sealed class SoundSwitchTests
{
    /// <summary>
    /// It has to be static, because the initializer of game uses it and cannot reach instance
    /// members.
    /// </summary>
    private static readonly Sound BattlePiece = Music.Battles[0];

    private readonly RunningGame game = new(new GameSetup
    {
        Scenes =
        [
            new(SceneIndex.MainMenu, "Menu", scene => BuildMenu(scene, Music.Menu)),
            new(SceneIndex.Barracks, "Barracks", scene => BuildMenu(scene, Music.Barracks)),
            new(SceneIndex.FirstLevel, "Battle", scene =>
            {
                AddCamera(scene).AddBattleMusic(BattlePiece);
                scene.AddAmbience(Ambience.Waterfall);
            }),
            new(SceneIndex.ConquestMenu, "Conquest", scene => scene.AddConquestMusic()),
            new(SceneIndex.ConquestMap, "Map", scene => scene.AddConquestMusic()),
            new(SceneIndex.FirstConquestLevel, "Conquest battle", scene => AddCamera(scene).AddConquestBattleMusic(BattlePiece)),
        ],
    });

    private Preferences Preferences => game.Services.Preferences;

    private IEnumerable<Sound> Audible => game.Audio.Audible;

    /// <summary>
    /// The meaning of a value differs from key to key. GameMusic at 1 silences the March in an
    /// ordinary battle and at 2 lets it play, yet at 1 it leaves the Conquest battle alone. Volume
    /// silences Conquest's menu at 0, Music at 1. Either of the two environment keys stops the
    /// waterfall.
    /// </summary>
    [Theory]
    [InlineData(SceneIndex.MainMenu, Keys.MenuMusic, 1, "")]
    [InlineData(SceneIndex.MainMenu, Keys.GameMusic, 1, "Theme")]
    [InlineData(SceneIndex.FirstLevel, Keys.GameMusic, 1, "Waterfall")]
    [InlineData(SceneIndex.FirstLevel, Keys.GameMusic, 2, "March Waterfall")]
    [InlineData(SceneIndex.FirstLevel, Keys.EnvironementSound, 1, "March")]
    [InlineData(SceneIndex.FirstLevel, Keys.EnvironementSoundns, 1, "March")]
    [InlineData(SceneIndex.ConquestMenu, Keys.Music, 1, "")]
    [InlineData(SceneIndex.ConquestMenu, Keys.Volume, 0, "")]
    [InlineData(SceneIndex.FirstConquestLevel, Keys.Music, 1, "")]
    [InlineData(SceneIndex.FirstConquestLevel, Keys.GameMusic, 1, "March")]
    public void A_flag_silences_its_own_sounds_from_the_first_moment_and_no_others(int scene, string key, int value, string heard)
    {
        Preferences.SetInt(key, value);
        game.Scene.Open(scene);
        // Sounds are gathered at the opening and again after 0.1 seconds, so one that is heard at
        // first and only then silenced still counts. The set drops repeats, and the names are
        // sorted before the comparison.
        HashSet<Sound> sounds = [.. Audible];
        game.Play(0.1f);
        sounds.UnionWith(Audible);

        Assert.Equal(heard, string.Join(' ', sounds.Select(sound => sound.Name).Order()));
    }

    [Fact]
    public void Exactly_one_piece_plays_wherever_the_player_goes()
    {
        (int Scene, IReadOnlyList<Sound> Pieces)[] journey =
        [
            (SceneIndex.MainMenu, [Music.Menu]), (SceneIndex.Barracks, [Music.Menu]), (SceneIndex.FirstLevel, [BattlePiece]),
            (SceneIndex.Barracks, [Music.Barracks]), (SceneIndex.ConquestMenu, Music.Conquest),
            (SceneIndex.ConquestMap, Music.Conquest), (SceneIndex.FirstConquestLevel, [BattlePiece]),
            (SceneIndex.ConquestMap, Music.Conquest), (SceneIndex.MainMenu, [Music.Menu]),
        ];
        // The order of the journey matters. The Barracks entered from the menu keep the menu's
        // piece, but after a battle they play their own, because the battle has ended the kept
        // music.
        foreach (var (scene, pieces) in journey)
        {
            Enter(scene);
            // Only music is counted, since the waterfall also sounds in the first level. Single
            // fails on silence as well as on two pieces at once.
            Assert.Contains(Assert.Single(Audible, Music.All.Contains), pieces);
        }
    }

    [Fact]
    public void A_second_menus_links_reach_the_players_kept_from_the_first()
    {
        // The Barracks come first, so their player is the one kept. The main menu's button and
        // options must then work that player, which is why the Barracks' piece is expected at the
        // end.
        Enter(SceneIndex.Barracks);
        Enter(SceneIndex.MainMenu);
        var options = game.Scene.Find<OptionsScript>()!;
        var button = game.Scene.Find<Button>()!;

        options.SetPreferenceFalse(Keys.MenuMusic);
        button.Click();
        // The click itself is silent too, not just the music.
        Assert.Empty(Audible);

        options.SetPreferenceTrue(Keys.MenuMusic);
        button.Click();
        Assert.Equal([Music.Barracks, Sfx.Click], Audible);
    }

    [Fact]
    public void Each_Conquest_piece_gets_its_own_time_and_then_a_pause()
    {
        Enter(SceneIndex.ConquestMap);
        for (var piece = 0; piece < 6; piece++)
        {
            // The first piece makes a round of 200 seconds (197 + 2 + 1) and the others one of
            // 225. The test takes the length from whichever piece is playing, so it does not
            // depend on their order. The 0.1 seconds played by Enter keep the looks off the very
            // edges.
            game.Play(Audible.Single() == Music.Conquest[0] ? 197 : 222);
            Assert.Single(Audible);
            game.Play(2);
            Assert.Empty(Audible);
            game.Play(1);
        }
    }

    [Fact]
    public void The_waterfall_is_wound_back_at_twenty_seconds()
    {
        Enter(SceneIndex.FirstLevel);
        game.Play(40);

        // With the 0.1 seconds of Enter, 40.1 have passed. The sound goes back to second 1, not to
        // 0: it reaches 20 at 20 seconds and again at 39, and 1.1 seconds later it stands at 2.1.
        Assert.Equal(2.1f, game.Scene.Find<GamePlay_SFX>()!.Owner.Require<SoundSource>().Position, 0.02f);
    }

    [Fact]
    public void The_end_screen_stops_the_music_and_retries_with_full_energy()
    {
        Preferences.SetInt(Keys.MaxEnergy, 7);
        Enter(SceneIndex.FirstConquestLevel);
        var screen = game.Scene.Create("End screen").Add(new Battlesounds { LooseSound = Sfx.Defeat });
        // One step is enough for the end screen to stop the battle's piece and sound the defeat.
        game.Step();
        Assert.Equal([Sfx.Defeat], Audible);

        screen.Reload();
        game.Play(0.1f);

        Assert.Contains(BattlePiece, Audible);
        Assert.Equal(7, Preferences.GetInt(Keys.Energy));
    }

    [Fact]
    public void Unmuting_brings_back_only_what_was_on()
    {
        game.Scene.Open(scene =>
        {
            var speaker = scene.Create("Speaker");
            speaker.Add<Mute_Unmute_Audios>();
            speaker.Add(new SoundSource { Sound = Music.Menu, PlaysAtOnce = true });
            // This source is off before the muting, so the unmuting must not switch it on; a call
            // that simply enabled every source would make both pieces heard.
            speaker.Add(new SoundSource { Sound = BattlePiece, PlaysAtOnce = true, Enabled = false });
        });
        var mute = game.Scene.Find<Mute_Unmute_Audios>()!;

        mute.SetSourcesfalse();
        Assert.Empty(Audible);
        mute.SetSourcestrue();
        Assert.Equal([Music.Menu], Audible);
    }

    private static SceneObject AddCamera(Scene scene) => scene.Create("Camera").Add<Camera>().Owner;

    private static void BuildMenu(Scene scene, Sound piece)
    {
        var options = scene.Create("Options");
        options.Add(new OptionsScript { musicSource = scene.AddMenuMusic(piece) });
        // The button is tied to the result of this scene's own AddInterfaceSounds call, and that
        // link is what the test of a second menu relies on.
        options.Add<Button>().OnClick(scene.AddInterfaceSounds().PlayButton);
    }

    /// <summary>
    /// The short play gives the new scene its first frames before a test listens.
    /// </summary>
    private void Enter(int scene)
    {
        game.Scene.Open(scene);
        game.Play(0.1f);
    }
}
