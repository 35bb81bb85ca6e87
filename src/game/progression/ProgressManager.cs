namespace Inkmarch.Game.Progression;

/// <summary>The player's saved progress: it counts the gold up, pays rewards, and leads into and out of battle.</summary>
public sealed partial class ProgressManager : Component
{
    public const float DoubledRewardFactor = 1.5f;

    /// <summary>The numbers are the scene's own: nothing is loaded, and neither the file nor a key is written.</summary>
    public bool playMoney;

    public SFX_Options? sfx;
    public EnemyProgressManager? epm;
    public Level_Indicator? indicator;
    public SoundSource? goldAudioSource;
    public SoundSource[] winAc = [], looseAc = [];
    public Label? coins, upg;
    public UpgradeCharracter? swordman, bowman, shieldman, wizard, giant, miner, avatar, castle;

    /// <summary>The gold may count, from the frame after the start on.</summary>
    public bool WaitToAdd;

    /// <summary>The kinds whose cards the Armoury shows, in its order; the castle's card comes after them.</summary>
    private static IEnumerable<ProgressSlot> Slots => Kinds.All.Select(kind => kind.Progress).OfType<ProgressSlot>();

    private IEnumerable<UpgradeCharracter?> Cards => Slots.Select(slot => slot.Card(this)).Append(castle);

    /// <summary>Takes the cards' levels.</summary>
    public void SetLevels()
    {
        foreach (var slot in Slots)
        {
            slot.SetLevel(this, slot.Card(this)?.level ?? slot.Level(this));
        }

        savedCastleLev = castle?.level ?? CastleCardLevel;
        castleLev = Math.Max(castleLev, savedCastleLev);
    }

    /// <summary>Gives the cards their levels.</summary>
    public void LoadLevels()
    {
        foreach (var slot in Slots)
        {
            slot.Card(this)?.level = slot.Level(this);
        }

        castle?.level = CastleCardLevel;
        upg?.Show(upgrades);
        UpdateAll();
    }

    public void UpdateAll()
    {
        indicator?.SetCurrentLevel(level);
        foreach (var card in Cards)
        {
            card?.UpdateAll();
        }
    }

    public void AddGold(int value) => targetGoldVal += value;

    public void SpendGold(int cost) => targetGoldVal -= cost;

    public void AddUpg(int value)
    {
        upgrades += value;
        upg?.Show(upgrades);
        AddWiningStrike();
    }

    /// <summary>Pays a battle's reward into both purses and returns to the Barracks.</summary>
    public void AddReward(int value)
    {
        Preferences.AddInt(Keys.GoldValue, value);
        targetGoldVal += value;
        LoadScene(SceneIndex.Barracks);
    }

    public void AddDoubledReward(int value)
    {
        targetGoldVal += (int)(value * DoubledRewardFactor);
        LoadScene(SceneIndex.Barracks);
    }

    public void LoadScene(int indexe)
    {
        Time.Scale = 1;
        AddWiningStrike();
        Scene.Load(indexe);
    }

    /// <summary>Enters the selected level without saving.</summary>
    public void LoadScene()
    {
        Scene.Find<Global_Game_Timer>()?.fromGame = true;
        Scene.Load(ChooseSelectedLevel());
    }

    public void LoadFightScene()
    {
        Time.Scale = 1;
        if (Preferences.GetInt(Keys.MenuTutorial) == 0)
        {
            Preferences.SetInt(Keys.MenuTutorial, 1);
            Scene.Load(SceneIndex.MainMenu);
            return;
        }

        epm?.SetAll();
        LoadScene(ChooseSelectedLevel());
    }

    public void Resete()
    {
        SaveSysteme.WipeProgress(Scene);
        LoadLevels();
        Scene.Load(SceneIndex.MainMenu);
    }

    public void CheckSounds() =>
        Owner.Get<SoundSource>()?.Enabled = !sfx.Exists() || Preferences.GetInt(sfx.currentVariable) != 1;

    // Loading before anything starts lets every reader see the real numbers, and keeps an early save from erasing them.
    protected override void OnWake()
    {
        if (playMoney)
        {
            return;
        }

        LoadiningStrike();
        level = Game.ReachedLevel();
        if (!Preferences.Contains(Keys.FavouriteSkin))
        {
            Preferences.SetInt(Keys.FavouriteSkin, SkinSet.NoFavourite);
        }
    }

    protected override void OnStart()
    {
        sfx = Scene.Find<SFX_Options>();
        epm = Scene.Find<EnemyProgressManager>();
        indicator = Scene.Find<Level_Indicator>();
        StartRoutine(AllowCounting());
        SilenceIfOff(Keys.WinSound, winAc);
        SilenceIfOff(Keys.LooseSound, looseAc);
        CheckSounds();
        coins?.Show(gold);
        LoadLevels();
    }

    protected override void OnFrame()
    {
        if (!WaitToAdd || gold == targetGoldVal)
        {
            return;
        }

        var lastSeen = playMoney ? gold : Preferences.GetInt(Keys.LastSeenGoldValue);
        gold = CountUp.Step(Math.Max(gold, lastSeen), targetGoldVal, Time.Delta);
        goldAudioSource?.Enabled = gold != targetGoldVal;
        coins?.Show(gold);
        if (gold == targetGoldVal && !playMoney)
        {
            AddWiningStrike();
            Preferences.SetInt(Keys.LastSeenGoldValue, gold);
        }
    }

    private int ChooseSelectedLevel()
    {
        var selected = indicator?.currentLevel ?? level;
        Preferences.SetInt(Keys.ActualLevel, selected);
        return SceneIndex.OfLevel(selected);
    }

    private void SilenceIfOff(string flag, SoundSource[] sources)
    {
        if (Preferences.GetInt(flag) == 1)
        {
            Array.ForEach(sources, source => source.IfExists()?.Enabled = false);
        }
    }

    private Routine AllowCounting()
    {
        yield return Wait.NextFrame;
        WaitToAdd = true;
    }
}
