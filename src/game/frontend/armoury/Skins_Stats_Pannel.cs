namespace Inkmarch.Game.Frontend;

/// <summary>The sliding panel that shows, one unit at a time, what a skin set makes of the army.</summary>
public sealed class Skins_Stats_Pannel : Component
{
    public const float PageWidth = 204;
    public const int PageCount = 6;

    public required SceneObject StatsHolder;
    public float speed;
    public int currentUpgCharr, currentSkinsCase;
    public float[] valuesCase1 = [], valuesCase2 = [], valuesCase3 = [];
    public List<Label> statsText = [], names = [];

    /// <summary>The texts on the Armoury's cards, which a worn set takes over.</summary>
    public List<Label> principalStatTexts = [], principalNames = [], IncreaseTexts = [];

    public void ModifyCurrent(int val)
    {
        if (currentUpgCharr + val is >= 0 and < PageCount)
        {
            currentUpgCharr += val;
        }
    }

    public void SetSkinCase(int skinCase)
    {
        currentSkinsCase = skinCase;
        if (SkinSet.All.ElementAtOrDefault(skinCase) is { } set)
        {
            Show(set, statsText, names, set.Name);
        }
    }

    public void ShowOnCards(SkinSet set) => Show(set, principalStatTexts, principalNames, set.CardName);

    protected override void OnFrame() => StatsHolder.GlideX(-PageWidth * currentUpgCharr, speed);

    private void Show(SkinSet set, List<Label> statTexts, List<Label> nameTexts, string name)
    {
        float[][] cases = [valuesCase1, valuesCase2, valuesCase3];
        foreach (var (text, value) in statTexts.Zip(cases[set.Favourite]))
        {
            text.Text = $"{value}";
        }

        nameTexts.ForEach(text => text.Text = name);
    }
}
