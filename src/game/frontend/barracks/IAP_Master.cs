namespace Inkmarch.Game.Frontend;

/// <summary>The Barracks' extras: the three skin sets, which replace every unit's level, the reset and the rewarded ad.</summary>
public sealed class IAP_Master : Component
{
    /// <summary>The level of the last set chosen.</summary>
    public int level;

    public List<SelectionSysteme> systems = [];
    public List<Levels_Sking_Manager> skins = [];
    public required ResourceSysteme rs;

    public int SetLevel(int indexe) => level = SkinSet.All.ElementAtOrDefault(indexe)?.Level ?? 0;

    public void SetToLevel(int indexe)
    {
        SetLevel(indexe);
        foreach (var type in Enum.GetValues<typeOfUpgradble>())
        {
            Preferences.SetInt(Keys.LevelOf(type), level);
        }
    }

    public void SetIap(int indexe)
    {
        SetToLevel(indexe);
        RereadLevels();
    }

    public void Reste()
    {
        SaveSysteme.WipeProgress(Scene);
        rs.SetResources();
        RereadLevels();
        systems.ForEach(station => station.Set());
    }

    public void WatchAd() => Scene.Find<ReredAdds>()?.AddGold();

    private void RereadLevels()
    {
        systems.ForEach(station => station.SetStats(false));
        skins.ForEach(sheet => sheet.Set());
    }
}
