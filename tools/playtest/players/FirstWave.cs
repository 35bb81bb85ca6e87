namespace Inkmarch.Playtest;

/// <summary>Tells when the enemy's first wave has come in and been beaten or driven back.</summary>
public sealed class FirstWave
{
    private bool seen;

    public bool IsBeaten { get; private set; }

    /// <summary>Called at each look, with whether foes are in the player's half now.</summary>
    public void Watch(bool foesIn)
    {
        seen |= foesIn;
        IsBeaten |= seen && !foesIn;
    }
}
