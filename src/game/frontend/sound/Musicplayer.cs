namespace Inkmarch.Game.Frontend;

/// <summary>The music of Conquest's menus: one random piece after another, kept across loads within those menus.</summary>
public sealed class Musicplayer : Component
{
    private const int FirstPieceSeconds = 198;
    private const int SecondPieceSeconds = 223;
    private const float PauseSeconds = 2;

    public SoundSource _as = null!;
    public Sound[] menuMusics = [];
    public float volume = 0.25f;
    public int timeToWait;
    public bool play;

    /// <summary>Plays a random piece, which may be the same again.</summary>
    public void changeClip()
    {
        _as.Sound = CosmeticRandom.Pick(menuMusics);
        _as.Play();
        ChangeTimeToWait();
    }

    public void ChangeTimeToWait() => timeToWait = Array.IndexOf(menuMusics, _as.Sound) switch
    {
        0 => FirstPieceSeconds,
        1 => SecondPieceSeconds,
        _ => timeToWait,
    };

    protected override void OnWake()
    {
        _as = Owner.Require<SoundSource>();
        if (!KeepIfOnlyOne())
        {
            Owner.Destroy();
        }
    }

    protected override void OnStart() => StartRoutine(PlayPieces());

    protected override void OnFrame()
    {
        play = Preferences.GetInt(Keys.Music) == 0;
        _as.Volume = play ? volume * Volumecontroller.StoredIn(Preferences) : 0;
    }

    protected override void OnSceneLoaded()
    {
        if (Scene.Number is < SceneIndex.ConquestMenu or > SceneIndex.ConquestMap)
        {
            Owner.Destroy();
        }
    }

    // Going to battle switches it off for good, and the next menu brings a new one: kept, they would pile up.
    protected override void OnSwitchedOff() => Owner.Destroy();

    private Routine PlayPieces()
    {
        while (true)
        {
            _as.Enabled = true;
            changeClip();
            yield return Wait.RealSeconds(timeToWait);
            _as.Enabled = false;
            yield return Wait.RealSeconds(PauseSeconds);
        }
    }
}
