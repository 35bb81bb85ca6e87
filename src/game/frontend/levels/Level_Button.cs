namespace Inkmarch.Game.Frontend;

/// <summary>How far the player has come with a level of the older map, and whether it is the chosen one.</summary>
public enum ButtonLevelState { current, currentNotChosen, locked, done, chosenDone }

/// <summary>One level on the older map.</summary>
public sealed class Level_Button : Component
{
    /// <summary>The level's number, counted from 1.</summary>
    public int indexe;

    public ButtonLevelState state;

    /// <summary>The pictures of the level reached, of a level won, and of a locked one.</summary>
    public required Sprite[] states;

    public required Image Art, lockim, hollow, circle;
    public required Label text;
    public required Button button;
    public SceneObject? parchemin;
    public float spiningSpeed;

    public void SetCurrent()
    {
        if (Scene.Find<LevelsMannager>() is { } manager)
        {
            manager.chosenLevel = indexe - 1;
            manager.SetButtonStates();
        }

        Preferences.SetInt(Keys.ActualLevel, indexe - 1);
    }

    public void SetPicture()
    {
        var locked = state == ButtonLevelState.locked;
        var won = state is ButtonLevelState.done or ButtonLevelState.chosenDone;
        var chosen = state is ButtonLevelState.current or ButtonLevelState.chosenDone;
        Art.Sprite = states[locked ? 2 : won ? 1 : 0];
        lockim.Enabled = locked;
        hollow.Enabled = chosen || won;
        circle.Enabled = chosen;
        text.Enabled = state != ButtonLevelState.done;
        parchemin?.Active = chosen;
        button.Enabled = !locked;
    }

    protected override void OnStart()
    {
        Every(1, SetPicture);
        text.Show(indexe);
    }

    protected override void OnFrame() =>
        circle.Owner.LocalRotation = (circle.Owner.LocalRotation + (spiningSpeed * Time.Delta)) % 360;
}
