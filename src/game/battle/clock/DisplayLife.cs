namespace Inkmarch.Game.Battle;

/// <summary>Writes the castles' health on their bars, and can flip a pause button's picture.</summary>
public sealed class DisplayLife : Component
{
    public Label? life, enemyLife;
    public Slider? lifeSlider, enemyLifeSlider;
    public Image? pause;
    public Sprite? pauseUi, ContinueUi;

    public void Pause() => pause?.Sprite = pause.Sprite == pauseUi ? ContinueUi : pauseUi;

    public void Continue() => pause?.Sprite = pauseUi;

    protected override void OnFrame()
    {
        Show(life, lifeSlider);
        Show(enemyLife, enemyLifeSlider);
    }

    private static void Show(Label? label, Slider? bar)
    {
        if (bar is not null)
        {
            label?.ShowNumber(bar.Value);
        }
    }
}
