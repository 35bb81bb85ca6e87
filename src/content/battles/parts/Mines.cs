namespace Inkmarch.Content.Battles;

/// <summary>Places a side's two mines along the far edge of the field.</summary>
public static class Mines
{
    private const float GroundY = -3.68f;

    /// <summary>Miners' places are counted from a point this far ahead of the mine and above it, at a hip's height.</summary>
    private const float SlotShift = 0.1f;

    private static readonly float[] Places = [5.6f, 4.05f];

    /// <param name="yield">What each pays by itself, three times a minute.</param>
    public static List<Mine> Add(BattleScene battle, SubType side, int yield)
    {
        var label = FloatingLabels.Crystals(battle.Scene, scale: 1);
        var army = side == SubType.Good ? battle.Player : battle.Enemy;
        army.Miner.GetInChildren<Miner_Resouces>()!.AddCrystals = FloatingLabels.Crystals(battle.Scene, scale: 1.6f);
        return [.. Places.Select(x =>
        {
            var lift = Field.HipHeight - SlotShift;
            var mine = battle.Scene.Create("Mine", Field.At(side, x, GroundY + lift));
            FieldArt.Mine(mine, new Vector2(SlotShift * side.Forward(), -lift));
            return mine.Add(new Mine
            {
                state = side == SubType.Good ? State.owned : State.enemy,
                baseProd = yield,
                addCryst = label,
                crystals = Sfx.Crystal,
                xoffM = 0.46f,
                yoffM = 0.11f,
                randomX = 0.66f,
                maxDefX = side.Forward() * (Field.GateX + 0.6f - x),
            });
        })];
    }
}
