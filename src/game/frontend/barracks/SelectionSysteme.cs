namespace Inkmarch.Game.Frontend;

/// <summary>A station of the Barracks: works out its unit's stats and price from the stored level.</summary>
public sealed class SelectionSysteme : Component
{
    public int indexe;
    public typeOfUpgradble type;
    public int level;

    // The scene gives the values of level 0; they are kept as the bases.
    public float dammage, health, reech, cspeed, miningSpeed;
    public float basedammage, basehealth, basereech, baseSpeed, basecryst;
    public float dammageinc, healthinc, reechinc, speedinc, miningspeedinc;
    public int upgcost, baseUpgCost, upgcostInc;

    /// <summary>What one of these units costs in battle.</summary>
    public int cost;

    public string charrToUpg = "";
    public required SelectionMannager mannager;
    public UpgradeChrrachter? uc;
    public IAP_Master? master;
    public required Image hollow;
    public required Image circle;
    public float spiningSpeed;

    private UpgradeMenu_Zoom? Menu => Scene.Find<UpgradeMenu_Zoom>();

    private bool IsShown => Menu?.current == indexe;

    /// <param name="showcase">Takes the level of the last skin set instead of the stored one.</param>
    public void SetStats(bool showcase)
    {
        charrToUpg = Keys.LevelOf(type);
        level = showcase && master is not null ? master.level : Preferences.UnitLevel(charrToUpg);
        upgcost = baseUpgCost + (level * upgcostInc);
        SpecialLevel(level);
    }

    /// <summary>Shows the stats of a level, leaving the price as it is.</summary>
    public void SpecialLevel(int level)
    {
        dammage = basedammage + (level * dammageinc);
        health = basehealth + (level * healthinc);
        cspeed = baseSpeed + (level * speedinc);
        miningSpeed = basecryst + (level * miningspeedinc);
        Setstats();
    }

    public void Setstats()
    {
        if (IsShown)
        {
            Menu?.SetPannelStats(this);
        }
    }

    public void SetSelected()
    {
        mannager.current = indexe;
        Menu?.currentUpgdble = type;
        Menu?.SetCurrent(indexe);
        // Read afresh: a reset may have changed the level while another station was shown.
        SetStats(false);
        mannager.ActivateSelected();
        uc?.SetCost(upgcost);
        uc?.SetcharrToUpg(charrToUpg);
    }

    public void Set()
    {
        if (IsShown)
        {
            SetSelected();
        }
    }

    public string SetReech() => reech == 0 ? "Melee" : $"{ReachAt(level)}";

    public string ValueText(StationStat stat) => stat switch
    {
        StationStat.Health => $"{health}",
        StationStat.Reach => SetReech(),
        StationStat.Damage => $"{dammage}",
        StationStat.Speed => $"{cspeed}",
        _ => $"{miningSpeed}",
    };

    public float GainOf(StationStat stat) => stat switch
    {
        StationStat.Health => healthinc,
        StationStat.Reach => ReachAt(level + 1) - ReachAt(level),
        StationStat.Damage => dammageinc,
        StationStat.Speed => speedinc,
        _ => miningspeedinc,
    };

    // Before the start, since the first station to start switches the others off.
    protected override void OnWake()
    {
        (basedammage, basehealth, basereech) = (dammage, health, reech);
        (baseSpeed, basecryst, baseUpgCost) = (cspeed, miningSpeed, upgcost);
        uc ??= Scene.Find<UpgradeChrrachter>();
    }

    protected override void OnStart()
    {
        SetStats(false);
        if (indexe == 0)
        {
            SetSelected();
        }
    }

    protected override void OnFrame() => circle.Owner.LocalRotation += spiningSpeed * Time.Delta;

    /// <summary>Rounded down, as the battle does: reach grows by less than a whole step a level.</summary>
    private float ReachAt(int level) => MathF.Floor(basereech + (reechinc * level));
}
