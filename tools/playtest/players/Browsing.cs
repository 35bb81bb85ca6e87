namespace Inkmarch.Playtest;

/// <summary>Works the menus at a person's pace.</summary>
public static class Browsing
{
    private const float PatienceSeconds = 15;
    private const float SecondsPerTap = 1;

    /// <summary>Taps each button as soon as it comes into reach, putting off any request for a rating.</summary>
    public static void Tap(Driver driver, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            driver.WaitUntil(() => !driver.TryTap("Later") && driver.CanTap(button), PatienceSeconds);
            driver.Tap(button);
            driver.Wait(SecondsPerTap);
        }
    }
}
