namespace Inkmarch.Tests.Content;

/// <summary>What holds for every scene of the scene list, its hidden panels and its templates included.</summary>
public sealed class EverySceneTests : IDisposable
{
    private const float SettlingSeconds = 2;

    private readonly Driver driver = new();

    public static TheoryData<int> Scenes => [.. SceneList.Scenes.Select(scene => scene.Index)];

    public void Dispose() => driver.Dispose();

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Nothing_in_it_is_missing_and_its_texts_can_be_read(int index)
    {
        Enter(index);

        List<string> faults = [.. Legibility.Faults(driver.Game), .. Covering.Faults(driver.Game)];
        foreach (var panel in driver.Game.OpenEachPanel())
        {
            faults.AddRange([
                .. Legibility.Faults(driver.Game, panel), .. Covering.Faults(driver.Game, panel),
                .. Wiring.Faults(panel.GetAllInChildren<Component>())]);
        }

        foreach (var step in driver.Game.ShowEachStep())
        {
            faults.AddRange([.. Covering.Faults(driver.Game, step, anyText: true), .. Covering.HandFaults(driver.Game, step)]);
        }

        driver.Game.CopyEachTemplate();
        faults.AddRange(Wiring.Faults(driver.Scene.Everything<Component>()));

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>
    /// The watch fails on a stopped clock and on a second music, here and in the scene that the way out leads to.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void It_plays_one_music_and_has_a_way_out(int index)
    {
        var watch = SceneWatch.Add(driver.Scene);
        Enter(index);
        Assert.True(driver.WaitUntil(() => watch.Playing.Any() || driver.Scene.Number != index, 10));
        Assert.Equal(index, driver.Scene.Number);

        WayOut.Take(driver, new Random(index));
        driver.Wait(SettlingSeconds);
    }

    private void Enter(int index)
    {
        UsualProgress.Reach(driver, index);
        driver.Load(index);
        driver.Wait(SettlingSeconds);
    }
}
