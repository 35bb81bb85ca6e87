namespace Inkmarch.Content.Battles;

/// <summary>The words that the level table writes enemy scripts and armies in.</summary>
public static class EnemyScript
{
    public const TypeOfFigfhter Sword = TypeOfFigfhter.enemySwordman;
    public const TypeOfFigfhter Bow = TypeOfFigfhter.enemyBowman;
    public const TypeOfFigfhter Shield = TypeOfFigfhter.enemyShieldman;
    public const TypeOfFigfhter Mage = TypeOfFigfhter.enemyWizard;
    public const TypeOfFigfhter Brute = TypeOfFigfhter.enemyGiant;

    /// <summary>Longer than any battle lasts.</summary>
    private const int ScriptSeconds = 30 * 60;

    /// <summary>These units once, one after the other.</summary>
    public static IEnumerable<Spawning_Step> Send(int from, int every, params TypeOfFigfhter[] kinds) =>
        kinds.Select((kind, i) => new Spawning_Step(kind, from + (i * every)));

    /// <summary>These units in turn, for the rest of the battle.</summary>
    public static IEnumerable<Spawning_Step> Cycle(int from, int every, params TypeOfFigfhter[] kinds) =>
        Send(from, every, [.. Enumerable.Range(0, ScriptSeconds / every).Select(i => kinds[i % kinds.Length])]);

    public static TypeOfCharracter KindOf(TypeOfFigfhter sheet) => UnitKind.Of(sheet).Type;

    /// <summary>A band that leaves the gate together, as far as the enemy can pay.</summary>
    public static IEnumerable<Spawning_Step> At(int second, TypeOfFigfhter[] band) => Send(second, every: 0, band);

    /// <summary>These bands in turn, for the rest of the battle.</summary>
    public static IEnumerable<Spawning_Step> Raids(int from, int every, params TypeOfFigfhter[][] bands) =>
        Enumerable.Range(0, ScriptSeconds / every).SelectMany(i => At(from + (i * every), bands[i % bands.Length]));

    /// <summary>The slow come first, so that a band sets out together.</summary>
    public static TypeOfFigfhter[] Band(int swords = 0, int bows = 0, int shields = 0, int mages = 0, int brutes = 0) =>
    [
        .. Enumerable.Repeat(Brute, brutes), .. Enumerable.Repeat(Shield, shields), .. Enumerable.Repeat(Mage, mages),
        .. Enumerable.Repeat(Sword, swords), .. Enumerable.Repeat(Bow, bows),
    ];
}
