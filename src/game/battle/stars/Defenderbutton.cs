namespace Inkmarch.Game.Battle;

/// <summary>A unit button that is always in its place, unlike a card. Early levels show only the first few of the row.</summary>
public sealed class Defenderbutton : Component, IPointerListener
{
    /// <summary>The level that it belongs to, and its place in the row.</summary>
    public int levelIndexe, number;
    public required SceneObject template;

    /// <summary>Its highlight, and those of the other buttons.</summary>
    public Component? electricLine;
    public Component[] otherElectricLine = [];
    public SceneObject? cancelButton;

    /// <summary>Runs first at every press; the scene sets the price and the placeholder here.</summary>
    public Action? Pressed;

    public void OnPointerPressed()
    {
        Pressed?.Invoke();
        Scene.Find<DefenderSpawner>()?.SetDefender(template);
        electricLine?.Enabled = true;
        Array.ForEach(otherElectricLine, highlight => highlight.Enabled = false);
        cancelButton?.Active = true;
    }

    protected override void OnStart() => Owner.Active = levelIndexe switch
    {
        <= 3 => number <= 3,
        <= 5 => number <= 4,
        <= 7 => number <= 5,
        _ => true,
    };
}
