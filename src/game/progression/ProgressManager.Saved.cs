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

    /// <summary>Loads the save file. Where a card and its level key differ, both take the higher level.</summary>
    public void LoadiningStrike()
    {
        if (SaveSysteme.laodVariable(Services) is { } record)
        {
            Take(record);
        }

        swordmanLev = AgreeWithKey(swordmanLev, Keys.SwordmanLevel);
        bowmanLev = AgreeWithKey(bowmanLev, Keys.BowmanLevel);
        shieldmanLev = AgreeWithKey(shieldmanLev, Keys.ShieldmanLevel);
        wizardLev = AgreeWithKey(wizardLev, Keys.WizardLevel);
        giantLev = AgreeWithKey(giantLev, Keys.GiantLevel);
        minerLev = AgreeWithKey(minerLev, Keys.MinerLevel);
        avatarLev = AgreeWithKey(avatarLev, Keys.DefBowLevel);
        AgreeWithKey(savedCastleLev, Keys.DefenceLevel);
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

    // The key is ahead after an upgrade in the Barracks, and behind when its file was lost or its last write cut off.
    private int AgreeWithKey(int cardLevel, string key)
    {
        int level = Math.Clamp(cardLevel, 0, MaxUnitLevel), keyLevel = Preferences.UnitLevel(key);
        if (level > keyLevel)
        {
            Preferences.SetInt(key, level);
        }

        return keyLevel <= MaxUnitLevel ? Math.Max(level, keyLevel) : level;
    }
}
