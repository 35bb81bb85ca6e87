namespace Inkmarch.Game.Frontend;

/// <summary>The Barracks' camera, which glides from station to station, and the stats panel of the station it shows.</summary>
public sealed class UpgradeMenu_Zoom : Component
{
    public const float CameraHeight = -0.55f;

    private const float NoGainAlpha = 0.25f;

    public int current;
    public typeOfUpgradble currentUpgdble;
    public float increment;
    public float speed;
    public Vector2 nextPos;

    public required Label title;
    public required Label level;
    public required Label cost;
    public required Label Upgcost;

    /// <summary>The five rows, in the order of <see cref="StationStat"/>.</summary>
    public required List<StatRow> pannels;

    public required SceneObject costgo;
    public required SceneObject upgradeButton;
    public required SceneObject charUpgButton;
    public required SceneObject pannelLightning;
    public List<SceneObject> expoCh = [];
    public List<SceneObject> lightnings = [];
    public SceneObject? tuto;

    public static string TitleOf(typeOfUpgradble type) => Kinds.OfUpgrade(type).Title;

    public void SetCurrent(int current)
    {
        this.current = current;
        SetNextPos();
    }

    public void SetNextPos() => nextPos = new Vector2(increment * current, CameraHeight);

    /// <summary>Fills the panel with a station's present values.</summary>
    public void SetPannelStats(SelectionSysteme station)
    {
        var set = SkinSet.OfLevel(station.level)?.Name;
        title.Text = TitleOf(currentUpgdble);
        level.Text = set ?? $"Level {station.level + 1}";
        Upgcost.Text = set is null ? $"{station.upgcost}" : "";
        SetCost($"{station.cost}");
        foreach (var stat in Enum.GetValues<StationStat>())
        {
            var row = pannels[(int)stat];
            row.Value.Text = station.ValueText(stat);
            row.Gain.Text = set is null ? $"+{station.GainOf(stat)}" : "";
            row.Gain.Alpha = station.GainOf(stat) == 0 ? NoGainAlpha : 1;
        }

        enablePannel(currentUpgdble);
        MaxLevel(station.level);
    }

    /// <summary>Shows only the rows that mean something for a type.</summary>
    public void enablePannel(typeOfUpgradble chosen)
    {
        foreach (var stat in Enum.GetValues<StationStat>())
        {
            pannels[(int)stat].Row.Active = IsShown(stat, chosen);
        }
    }

    public void SetCost(string cost)
    {
        costgo.Active = cost != "0";
        this.cost.Text = cost;
    }

    public void MaxLevel(int level)
    {
        upgradeButton.Active = SkinSet.OfLevel(level) is null;
        charUpgButton.Active = level < ProgressManager.MaxUnitLevel;
        foreach (var row in pannels)
        {
            row.Gain.Enabled = charUpgButton.Active;
        }
    }

    public void UpdateSkin() => expoCh[current].GetInChildren<Levels_Sking_Manager>()?.Reload();

    public void LightningEffect()
    {
        // Off first, so that a quick second upgrade strikes again.
        foreach (var effect in (SceneObject[])[lightnings[current], pannelLightning])
        {
            effect.Active = false;
            effect.Active = true;
        }
    }

    public void ActivateTutoriel()
    {
        if (Preferences.GetInt(Keys.MenuTutorial) == 0)
        {
            tuto.IfExists()?.Active = true;
        }
    }

    protected override void OnStart()
    {
        Time.Scale = 1;
        SetNextPos();
        ActivateTutoriel();
    }

    protected override void OnFrame() => Owner.Position = Motion.Approach(Owner.Position, nextPos, speed * Time.Delta);

    private static bool IsShown(StationStat stat, typeOfUpgradble type) => Kinds.OfUpgrade(type).Panel.Contains(stat);
}

/// <summary>The rows of the Barracks' stats panel.</summary>
public enum StationStat
{
    Health,
    Reach,
    Damage,
    Speed,
    Mining,
}

/// <summary>A row of the stats panel, with its value and what the next level adds.</summary>
public sealed record StatRow(SceneObject Row, Label Value, Label Gain);
