namespace Inkmarch.Game.Frontend;

/// <summary>The Armoury's card of one unit type: its level, its stats, and the purchase of the next level.</summary>
public sealed class UpgradeCharracter : Component
{
    /// <summary>Each level costs its steps and a tenth of them more.</summary>
    private const int SurchargeDivisor = 10;

    /// <summary>Whose level key the card raises, so that battles see what was paid for.</summary>
    public typeOfUpgradble type;

    public int level, specialLevel;
    public float modifier = 1;

    /// <summary>A skin set has written this card's texts, and the card leaves them alone.</summary>
    public bool specialSkin;

    public bool notAffectedBySkin;
    public int cost, BaseCost, costIncrement;
    public float[] baseCapacities = [], capacitieIncrementsVal = [], capacitiesVal = [];
    public string[] specialNotes = [];
    public Label? lv, coins, upg;
    public Label[] capacities = [], capacitiesInc = [];
    public Color levelsColor = Color.White;
    public Levels_Sking_Manager? lsm;
    public Sound? UpgradeSound, notEnoughClip;
    public SceneObject? confetit, confetitPos;

    public bool IsMaxed => level >= ProgressManager.MaxUnitLevel;

    public static int CostAt(int level, int first, int step) => first + (step * level) + (step * level / SurchargeDivisor);

    public int GetCost() => cost;

    public void UpdateAll()
    {
        RaiseKey();
        cost = CostAt(level, BaseCost, costIncrement);
        UpgradeCapacities();
        if (!specialSkin)
        {
            SetText();
            SetProgressIncreasesText();
        }
    }

    public void Upgrade()
    {
        var pm = Scene.Find<ProgressManager>()!;
        if (IsMaxed || specialLevel != 0)
        {
            Refuse(lv, levelsColor);
        }
        else if (pm.gold < cost)
        {
            Refuse(coins, Color.White);
        }
        else if (pm.upgrades <= 0)
        {
            Refuse(upg, Color.White);
        }
        else
        {
            Buy(pm);
        }
    }

    public void SpecialLevel(int lvl)
    {
        specialLevel = lvl;
        modifier = SkinSet.OfLevel(lvl)?.Modifier ?? modifier;
        ShowOnPreview(lvl);
    }

    private void Buy(ProgressManager pm)
    {
        if (Owner.Get<SoundSource>() is { IsPlaying: false } source)
        {
            source.PlayOnce(UpgradeSound);
        }

        modifier = 1;
        level++;
        pm.SpendGold(cost);
        pm.upgrades--;
        RaiseKey();
        pm.SetLevels();
        SaveSysteme.savePlayer(pm);
        pm.LoadLevels();
        Scene.Find<UpgradePannel>()?.SetCost();
        confetit?.Copy((confetitPos ?? Owner).Position);
    }

    /// <summary>Battles go by the key, which falls behind the card if its file is lost or its last write is cut off.</summary>
    private void RaiseKey()
    {
        var paidFor = Math.Min(level, ProgressManager.MaxUnitLevel);
        if (paidFor > Preferences.UnitLevel(Keys.LevelOf(type)))
        {
            Preferences.SetInt(Keys.LevelOf(type), paidFor);
        }
    }

    private void Refuse(Label? text, Color finalColor)
    {
        Owner.Get<SoundSource>()?.PlayOnce(notEnoughClip);
        StartRoutine(Helper_Methods.Blink(text, finalColor: finalColor));
    }

    private void UpgradeCapacities() => capacitiesVal = [.. baseCapacities.Zip(capacitieIncrementsVal, Capacity)];

    private float Capacity(float atLevelZero, float gain)
    {
        var value = (atLevelZero + (gain * (specialLevel != 0 ? specialLevel : level))) * modifier;
        return modifier == 1 ? value : MathF.Floor(value);
    }

    private void SetText()
    {
        if (specialLevel == 0)
        {
            lv?.Text = $"Level {level + 1}";
        }

        ShowOnPreview(level);
        for (var i = 0; i < capacities.Length; i++)
        {
            capacities[i].Text = $"{capacitiesVal[i]}{specialNotes[i]}";
        }
    }

    private void SetProgressIncreasesText()
    {
        for (var i = 0; i < capacitiesInc.Length; i++)
        {
            var gain = capacitieIncrementsVal[i];
            capacitiesInc[i].Text = IsMaxed ? "max" : $"{(gain > 0 ? "+ " : "")}{gain}{specialNotes[i]}";
        }
    }

    private void ShowOnPreview(int shownLevel)
    {
        lsm?.level = shownLevel;
        lsm?.modifier = modifier;
        lsm?.Reload();
    }
}
