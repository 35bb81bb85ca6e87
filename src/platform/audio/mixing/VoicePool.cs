namespace Inkmarch.Platform.Audio;

/// <summary>Decides which playbacks are heard, so that a hundred swords make a battle and not a roar.</summary>
internal sealed class VoicePool
{
    public const int MostEffects = 24;
    private const int MostOfOneSound = 4;

    /// <summary>Copies of a sound closer together than this many seconds blur into one loud, hollow sound.</summary>
    private const float ClosestRepeat = 0.05f;

    /// <summary>An effect whose samples come later than this many seconds joins in where it would be by then.</summary>
    private const double LatestStart = 0.3;

    private const double LatestLongStart = 3;

    private readonly List<Voice> voices = [];

    public int EffectCount => voices.Count(IsEffect);

    public void Offer(Playback playback, Samples samples)
    {
        playback.Offered = true;
        // A piece that comes a little late still begins with its first bar.
        var patience = playback.Sound.IsLong ? LatestLongStart : LatestStart;
        var voice = new Voice(playback, samples, playback.Sought || playback.Position > patience ? playback.Position : 0);
        if (voice.IsLasting || MakeRoomFor(voice))
        {
            voices.Add(voice);
        }
    }

    public void AddTo(Span<Vector2> mix)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].AddTo(mix))
            {
                voices.RemoveAt(i);
            }
        }
    }

    private static bool IsEffect(Voice voice) => !voice.IsLasting && !voice.IsLeaving;

    private static Voice Weaker(Voice? one, Voice other) => one is not null && one.Weight <= other.Weight ? one : other;

    private bool MakeRoomFor(Voice newcomer)
    {
        if (newcomer.Weight <= 0)
        {
            return false;
        }

        int effects = 0, twins = 0;
        Voice? weakest = null, weakestTwin = null;
        foreach (var voice in voices)
        {
            if (!IsEffect(voice))
            {
                continue;
            }

            effects++;
            weakest = Weaker(weakest, voice);
            if (voice.Playback.Sound != newcomer.Playback.Sound)
            {
                continue;
            }

            if (voice.Age < ClosestRepeat && voice.Playback.Volume * 2 > newcomer.Playback.Volume)
            {
                return false;
            }

            twins++;
            weakestTwin = Weaker(weakestTwin, voice);
        }

        var rival = twins >= MostOfOneSound ? weakestTwin : effects >= MostEffects ? weakest : null;
        if (rival?.Weight > newcomer.Weight)
        {
            return false;
        }

        rival?.Dismiss();
        return true;
    }
}
