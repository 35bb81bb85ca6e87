namespace Inkmarch.Game.Progression;

// The seventeen saved numbers, and their way into and out of the save file.
public sealed partial class ProgressManager
{
    /// <summary>The highest level that upgrades reach. Levels above it are skin sets.</summary>
    public const int MaxUnitLevel = 4;

    public int swordmanLev, bowmanLev, shieldmanLev, wizardLev, giantLev, catapultLev, avatarLev, castleLev;

    /// <summary>The gold on show, which counts toward <see cref="targetGoldVal"/>.</summary>
    public int gold;

    public int upgrades, level, skin_1, skin_2, skin_3;

    /// <summary>The gold that the player really has.</summary>
    public int targetGoldVal;

    public int specialLevel, minerLev;

    private int savedCastleLev;

    /// <summary>A set from the Barracks lifts <see cref="castleLev"/> in battle, but earns the card nothing.</summary>
    private int CastleCardLevel => castleLev <= MaxUnitLevel ? castleLev : Math.Min(savedCastleLev, MaxUnitLevel);

    public void AddWiningStrike() => SaveSysteme.savePlayer(this);

    /// <summary>Loads the save file. A unit raised further in the Barracks than on its card takes the higher level.</summary>
    public void LoadiningStrike()
    {
        if (SaveSysteme.laodVariable(Services) is { } record)
        {
            Take(record);
        }

        foreach (var kind in Kinds.All)
        {
            if (kind is { Progress: { } slot, LevelKey: { } key })
            {
                slot.SetLevel(this, AtLeastKey(slot.Level(this), key));
            }
        }

        castleLev = Preferences.UnitLevel(Keys.DefenceLevel);
    }

    internal void Clear()
    {
        Take(new VariablesLoader());
        (gold, castleLev) = (0, 0);
    }

    internal VariablesLoader ToRecord() => new()
    {
        swordmanLev = swordmanLev,
        bowmanLev = bowmanLev,
        shieldmanLev = shieldmanLev,
        wizardLev = wizardLev,
        giantLev = giantLev,
        catapultLev = catapultLev,
        avatarLev = avatarLev,
        castleLev = CastleCardLevel,
        gold = gold,
        upgrades = upgrades,
        level = level,
        skin_1 = skin_1,
        skin_2 = skin_2,
        skin_3 = skin_3,
        targetGoldVal = targetGoldVal,
        specialLevel = specialLevel,
        minerLev = minerLev,
    };

    private void Take(VariablesLoader record)
    {
        (swordmanLev, bowmanLev, shieldmanLev) = (record.swordmanLev, record.bowmanLev, record.shieldmanLev);
        (wizardLev, giantLev, catapultLev) = (record.wizardLev, record.giantLev, record.catapultLev);
        (avatarLev, minerLev, savedCastleLev) = (record.avatarLev, record.minerLev, record.castleLev);
        (targetGoldVal, upgrades, level) = (record.targetGoldVal, record.upgrades, record.level);
        (skin_1, skin_2, skin_3, specialLevel) = (record.skin_1, record.skin_2, record.skin_3, record.specialLevel);
    }

    private int AtLeastKey(int cardLevel, string key) =>
        Preferences.UnitLevel(key) is var keyLevel and <= MaxUnitLevel ? Math.Max(cardLevel, keyLevel) : cardLevel;
}
