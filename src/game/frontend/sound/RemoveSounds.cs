namespace Inkmarch.Game.Frontend;

/// <summary>One of Conquest's two sound toggles: it shows one of two objects by its flag.</summary>
public sealed class RemoveSounds : Component
{
    /// <summary>It shows the music's flag, and not that of the other sounds.</summary>
    public bool music;

    public SceneObject? on, off;
    public int State;

    public void Mute(string path) => SetFlag(path, 1);

    public void UnMute(string path) => SetFlag(path, 0);

    public void WhatToSet() => Show(Preferences.GetInt(music ? Keys.Music : Keys.Sounds));

    protected override void OnFrame() => WhatToSet();

    private void SetFlag(string key, int flag)
    {
        Show(flag);
        Preferences.SetInt(key, flag);
    }

    private void Show(int flag)
    {
        State = flag;
        on?.Active = flag == 0;
        off?.Active = flag != 0;
    }
}
