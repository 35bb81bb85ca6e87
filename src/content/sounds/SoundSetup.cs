namespace Inkmarch.Content.Sounds;

/// <summary>Places a scene's music, ambience and interface sounds, each with the components that apply its switch.</summary>
public static class SoundSetup
{
    /// <summary>The player of clicks and swipes. Only the first of a run stays.</summary>
    public static SFX_Options AddInterfaceSounds(this Scene scene) =>
        scene.Create("Interface sounds").Add(new SFX_Options { button = Sfx.Click, swipe = Sfx.Swipe });

    /// <summary>For start-up, the main menu and the Barracks. A piece that is already playing goes on instead.</summary>
    public static Map_Upg_Music AddMenuMusic(this Scene scene, Sound piece)
    {
        var player = scene.Create("Menu music");
        return player.Add(new Map_Upg_Music { musicSource = player.Add(Looping(piece)), volume = Music.Volume });
    }

    /// <summary>For the camera of any later scene outside Conquest. It obeys the main menu's battle music switch.</summary>
    public static SoundSource AddBattleMusic(this SceneObject camera, Sound piece)
    {
        var source = camera.Add(Looping(piece));
        camera.Add(new SFX_InGame_State { gameMusic = [source] });
        return source;
    }

    /// <summary>A land's loop. Either of the two ambience flags silences it.</summary>
    public static SoundSource AddAmbience(this Scene scene, Sound loop)
    {
        var place = scene.Create("Ambience");
        var source = place.Add(new SoundSource { Sound = loop, Loop = true, PlaysAtOnce = true, Enabled = false });
        // In this order: the first switches the source on or off, the second only off.
        place.Add(new GamePlay_SFX { containsWaterFall = loop == Ambience.Waterfall });
        place.Add(new SFX_InGame_State { environemnt = [source] });
        return source;
    }

    /// <summary>For each of Conquest's menus. Only the first stays.</summary>
    public static Musicplayer AddConquestMusic(this Scene scene)
    {
        var player = scene.Create("Conquest music");
        player.Tag = Tags.MusicPlayer;
        player.Add(new SoundSource { Loop = true });
        return player.Add(new Musicplayer { menuMusics = [.. Music.Conquest], volume = Music.Volume });
    }

    /// <summary>For the camera of a Conquest battle. It obeys Conquest's music switch and volume.</summary>
    public static SoundSource AddConquestBattleMusic(this SceneObject camera, Sound piece)
    {
        camera.Add(new Playfightmusic { volume = Music.Volume });
        return camera.Add(Looping(piece));
    }

    /// <summary>A result panel's music, which waits for the end of the battle to ring out. Its volume is that of the switch.</summary>
    public static SoundSource AddResultMusic(this SceneObject panel, Sound piece, float volume)
    {
        var source = panel.Add(new SoundSource { Sound = piece, Loop = true, Volume = volume });
        panel.Add(new Entrance { music = source });
        return source;
    }

    // Silent until its component has read the flag, so that no scrap of music gets past a switch that is off.
    private static SoundSource Looping(Sound piece) => new() { Sound = piece, Loop = true, PlaysAtOnce = true, Volume = 0 };

    /// <summary>Starts a piece once the sounds that end a battle, and the panel's own, have rung out.</summary>
    private sealed class Entrance : Component
    {
        private const float Seconds = 4.5f;

        public SoundSource? music;

        protected override void OnStart() => music?.PlayAfter(Seconds);
    }
}
