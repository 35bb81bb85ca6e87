/*
 * Builds each land in a game of its own, with a castle and a row of soldiers for either side, lets
 * it run for a while and photographs the whole screen. Both sheets go through Fill and differ only
 * in where the camera stands and how much it sees.
 */
namespace Inkmarch.Playtest;

/// <summary>All the lands with both castles and some soldiers, under the close and the wide camera.</summary>
internal static class LandSheets
{
    public static IEnumerable<Sheet> All =>
    [
        new("lands-close", Columns: 4, 640, 360, sheet => Fill(sheet, new Vector2(-3.6f, -3.75f), size: 2.5f)),
        new("lands-wide", Columns: 4, 640, 360, sheet => Fill(sheet, new Vector2(0, -2), size: 5)),
    ];

    private static void Fill(ContactSheet sheet, Vector2 cameraAt, float size)
    {
        foreach (var (level, land) in LandTable.All.Index())
        {
            using var driver = new Driver();
            driver.Load(scene =>
            {
                scene.Create("Camera", cameraAt).Add(new Camera { Size = size });
                // Integer arithmetic makes progress grow half as fast again as the level: levels 0
                // to 4 give 0, 1, 3, 4 and 6.
                LandBuilder.Build(scene, land, progress: level * 3 / 2);
                _ = new CastleArt(scene, SubType.Good, land);
                _ = new CastleArt(scene, SubType.Bad, land);
                // The soldiers follow the camera, centred one unit to its right, so they are in
                // view on both sheets.
                AddSoldiers(scene, cameraAt.X + 1);
            });
            driver.Wait(10.2f);
            sheet.Add($"{level} {land.Name}", driver.Game);
        }
    }

    private static void AddSoldiers(Scene scene, float middle)
    {
        FigureKind[] kinds = [FigureKind.Swordman, FigureKind.Shieldman, FigureKind.Giant, FigureKind.Bowman, FigureKind.Wizard];
        foreach (var (rank, kind) in kinds.Index())
        {
            foreach (var (side, facing) in (ReadOnlySpan<(SubType, int)>)[(SubType.Good, 1), (SubType.Bad, -1)])
            {
                // Stepping by two modulo five visits the lanes in the order 0, 2, 4, 1, 3, so
                // neighbours in a row never share a lane and overlap less. The second rank, for
                // example, stands at -3.6 - 0.72 = -4.32.
                var lane = -3.6f - (rank * 2 % 5 * 0.36f);
                // Facing also picks the side of the middle: the player's soldiers stand 0.55 to
                // 2.75 to its left and the enemy's mirror them on the right.
                var soldier = scene.Create("Soldier", middle - (facing * 0.55f * (rank + 1)), lane);
                Figures.Build(soldier, kind, side);
                // A negative x scale flips the enemy's figures to look left.
                soldier.Scale = new Vector2(facing, 1);
            }
        }
    }
}
