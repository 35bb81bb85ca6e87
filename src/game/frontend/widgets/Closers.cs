namespace Inkmarch.Game.Frontend;

/// <summary>Lets a button switch this object off.</summary>
public sealed class InactivateAuto : Component
{
    public void SetSoonInActive() => Owner.Active = false;
}

/// <summary>Switches its object off again some game time after each switching on.</summary>
public sealed class Disable_After_A_While : Component
{
    public float time;

    public void Dectivate() => Owner.Active = false;

    protected override void OnSwitchedOn() => After(time, Dectivate);
}

/// <summary>Puts the story away and lets the game go on.</summary>
public sealed class StoruAndElse : Component
{
    public SceneObject? storyChart;

    public void DeactivateStoryChart()
    {
        Time.Scale = 1;
        storyChart?.Active = false;
    }

    protected override void OnStart() => storyChart = Scene.FindTagged(Tags.StoryChart);
}

/// <summary>Closes a panel, either by its object or by its canvas; the second way also gives game time back.</summary>
public sealed class SwipeMenu : Component
{
    public required SceneObject Canvas;

    public void CloseCanvas() => Canvas.Active = false;

    public void HideCanvas()
    {
        Canvas.Get<Canvas>()?.Enabled = false;
        Time.Scale = 1;
    }
}
