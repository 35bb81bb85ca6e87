/*
 * Rolls a new fill speed every half second, while each frame moves the bar by the current one. A
 * full bar skips ahead in the captions and empties again. Once the index passes the last caption,
 * the stored tutorial flags choose the scene to load.
 */
namespace Inkmarch.Game.Frontend;

/// <summary>The loading bar: fills by fits and starts under changing captions, then opens the right first scene.</summary>
public sealed class Charging_Slider : Component
{
    private const float RollSeconds = 0.5f;
    private const float StallBelow = 0.5f;
    private const float FillRate = 0.4f;

    public required Slider charger;
    public required Label text;
    public required List<string> texts;
    public int indexe;
    public float speed;

    public void SetSpeed()
    {
        var roll = CosmeticRandom.Fraction();
        // A roll under 0.5 stalls the bar; a roll of 0.8 adds 0.8 * 0.4 = 0.32 a second until the
        // next roll.
        speed = roll < StallBelow ? 0 : roll;
    }

    public void SetSlider()
    {
        if (charger.Value < charger.MaxValue)
        {
            charger.Value += speed * Time.Delta * FillRate;
            return;
        }

        indexe += CosmeticRandom.Range(1, 3);
        if (indexe >= texts.Count)
        {
            Log.Write("load");
            LoadSecne();
            return;
        }

        // The new caption stays at empty until the next roll, instead of inheriting the last
        // speed.
        speed = 0;
        BeginCaption();
    }

    public void LoadSecne()
    {
        if (Preferences.GetInt(Keys.GamePlayTutorial) != 1)
        {
            Scene.Load(SceneIndex.Tutorial);
        }
        else
        {
            Scene.Load(Preferences.GetInt(Keys.MenuTutorial) == 0 ? SceneIndex.Barracks : SceneIndex.MainMenu);
        }
    }

    protected override void OnStart()
    {
        BeginCaption();
        Every(RollSeconds, SetSpeed);
    }

    protected override void OnFrame() => SetSlider();

    private void BeginCaption()
    {
        charger.Value = 0;
        text.Text = texts[indexe];
    }
}
