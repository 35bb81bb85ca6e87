/*
 * Turns each campaign row into a scene definition whose callback sets up the battle, the land
 * templates, the plan's own content, the result panels, and the pause and instruction panels.
 */
namespace Inkmarch.Content.Battles;

/// <summary>Builds the battle of a row of the <see cref="Campaign"/>.</summary>
public static class CampaignBattle
{
    public static IEnumerable<SceneDefinition> Scenes => Campaign.Levels.Select((level, number) =>
        new SceneDefinition(SceneIndex.OfLevel(number), level.Name, scene => Build(scene, level, number))
        {
            Series = SceneIndex.CampaignSeries,
        });

    public static void Build(Scene scene, Level level, int number)
    {
        var battle = new BattleScene(scene, Music.OfLevel(number)) { Land = level.Land };
        // Each template holds just a LevelLayout with its number, so listing one for every level
        // builds no land yet.
        scene.Create("Layouts").Add(new Load_Scenes { scenes = [.. Campaign.Levels.Select((_, each) => Layout(scene, each))] });
        if (level.Battle.HasArmy)
        {
            battle.AddOrders();
        }

        level.Battle.Build(battle);
        ResultPanels.Add(battle.Referee, level.Name, number);
        battle.AddPause(() => battle.Progress.LoadScene(SceneIndex.Barracks));
        battle.AddInstructions(level.Name, level.Goal, [.. level.Battle.ExtraTips, .. level.Battle.Tips]);
    }

    private static SceneObject Layout(Scene scene, int number) => scene.Template("Layout").Add(new LevelLayout(number)).Owner;

    /// <summary>Builds a level's land once it is placed, so that the unused layouts cost nothing.</summary>
    private sealed class LevelLayout(int number) : Component
    {
        /// <summary>
        /// Integer division drops the half: level 3 gives 9 / 2 = 4, and level 15 gives 22.
        /// </summary>
        protected override void OnWake() => LandBuilder.Build(Scene, Campaign.Levels[number].Land, progress: number * 3 / 2);
    }
}
