namespace Inkmarch.Game.Frontend;

/// <summary>A message that hides its canvas a little after it is told to.</summary>
public sealed class Messages : Component
{
    private const float ShownSeconds = 3;

    public void Off() => StartRoutine(HideSoon());

    private Routine HideSoon()
    {
        yield return Wait.RealSeconds(ShownSeconds);
        Owner.Get<Canvas>()?.Enabled = false;
    }
}
