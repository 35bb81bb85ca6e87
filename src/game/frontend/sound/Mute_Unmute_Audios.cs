namespace Inkmarch.Game.Frontend;

/// <summary>Switches off, and on again, every sound source that was on when its scene loaded.</summary>
public sealed class Mute_Unmute_Audios : Component
{
    public List<SoundSource> sources = [];

    public void SetSourcesfalse() => sources.ForEach(source => source.Enabled = false);

    public void SetSourcestrue() => sources.ForEach(source => source.Enabled = true);

    public void EnableTransitionCanvas() { }

    protected override void OnWake() => sources = [.. Scene.FindAll<SoundSource>().Where(source => source.Enabled)];

    protected override void OnStart()
    {
        if (Scene.Find<Global_Game_Timer>() is not { fromGame: true })
        {
            return;
        }

        Log.Write("false");
        Owner.Active = false;
    }
}
