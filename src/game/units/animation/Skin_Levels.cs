namespace Inkmarch.Game.Units;

/// <summary>Dresses a figure in the look of its level, and hides its sprites while it is off screen.</summary>
public sealed class Skin_Levels : Component
{
    public int level;
    public TypeOfFigfhter type;
    public ProgressManager? pm;
    public List<LookPicker> resolvers = [];
    public List<SpriteView> managers = [];

    public void SetLevel()
    {
        var label = $"Level {level}";
        foreach (var picker in resolvers)
        {
            picker.Label = label;
        }
    }

    /// <summary>Hit zones must hang on bones and not on these sprites: a fight goes on out of sight.</summary>
    public void SetSkinsState(bool state)
    {
        foreach (var skin in managers)
        {
            skin.Enabled = skin.Owner.Active = state;
        }
    }

    /// <summary>Takes the saved level of its kind, without changing the look.</summary>
    public void GetDummyLevel()
    {
        pm = Scene.Find<ProgressManager>();
        level = pm is not null && Kinds.OfPlayerSheet(type) is { TakesOrders: true, Progress: { } saved } ? saved.Level(pm) : level;
    }

    protected override void OnStart()
    {
        resolvers = Owner.GetAllInChildren<LookPicker>();
        managers = [.. resolvers.Select(picker => picker.Owner.Get<SpriteView>()).OfType<SpriteView>()];
        SetLevel();
    }
}
