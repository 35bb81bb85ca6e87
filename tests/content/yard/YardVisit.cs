namespace Inkmarch.Tests.Content;

internal static class YardVisit
{
    /// <summary>Enters the practice yard, closes its instructions and opens a station.</summary>
    public static void EnterYard(this Driver driver, string station)
    {
        driver.Load(SceneIndex.PracticeYard);
        driver.Wait(1.5f);
        driver.Tap(InstructionPanel.StartButton);
        driver.Tap(station);
    }
}
