namespace Inkmarch.Game.Weapons;

/// <summary>The arrow rain: spends a stored rain and drops arrows over the whole field. It shakes nothing.</summary>
public sealed class Camerashake : Component
{
    public const float RainSeconds = 15;

    private const float SecondsBetweenArrows = 0.05f;
    private const float LeftEdge = -5.7f, RightEdge = 5.85f, Height = 4;

    /// <summary>The shop panel that opens when no rain is stored.</summary>
    public SceneObject? gems;
    public bool raining;
    public required SceneObject arrow;

    /// <summary>A tower is giving way.</summary>
    public bool shake;

    public void Setbool(bool value) => shake = value;

    public void RainyDay()
    {
        var stored = Preferences.GetInt(Keys.ArrowRain);
        if (stored <= 0)
        {
            AvatarAndDragon.OpenShop(gems);
            return;
        }

        Preferences.SetInt(Keys.ArrowRain, stored - 1);
        StartRoutine(Pour());
        if (!raining)
        {
            raining = true;
            StartRoutine(ClearUp());
        }
    }

    protected override void OnStart() => gems = Scene.FindTagged(Tags.GemShop);

    private Routine Pour()
    {
        while (true)
        {
            arrow.Copy(new Vector2(Random.Range(LeftEdge, RightEdge), Height), arrow.Rotation);
            yield return Wait.RealSeconds(SecondsBetweenArrows);
        }
    }

    private Routine ClearUp()
    {
        yield return Wait.RealSeconds(RainSeconds);
        raining = false;
        StopRoutines();
    }
}
