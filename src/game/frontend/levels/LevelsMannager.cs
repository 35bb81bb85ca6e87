namespace Inkmarch.Game.Frontend;

/// <summary>The older level map: it knows the level reached and the level chosen, and gives each button its state.</summary>
public sealed class LevelsMannager : Component
{
    public int currentLevel, chosenLevel;
    public List<Level_Button> buttons = [];

    public void SetButtonStates()
    {
        foreach (var button in buttons)
        {
            button.state = StateOf(button.indexe - 1);
            button.SetPicture();
        }
    }

    protected override void OnStart()
    {
        currentLevel = chosenLevel = Game.ReachedLevel();
        SetButtonStates();
    }

    private ButtonLevelState StateOf(int level) => (level.CompareTo(currentLevel), level == chosenLevel) switch
    {
        ( > 0, _) => ButtonLevelState.locked,
        (0, true) => ButtonLevelState.current,
        (0, false) => ButtonLevelState.currentNotChosen,
        (_, true) => ButtonLevelState.chosenDone,
        (_, false) => ButtonLevelState.done,
    };
}
