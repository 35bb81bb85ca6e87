namespace Inkmarch.Game.Units;

/// <summary>Once a second, sorts a unit in front of those further up the field, and lets a castle hide it.</summary>
public sealed class Layering : Component
{
    private const float OrdersPerUnit = 1000;

    public bool ShouldBeMaskable;
    public int parentYFactor;
    public float CastlesYMaskable;
    public SceneObject parent = null!;
    public SceneObject[] bodyParts = [];

    /// <summary>Each body part's order in the template.</summary>
    public int[] startLayer = [];

    /// <summary>The order of something that stands where a unit with its hip at this height does.</summary>
    public static int OrderAt(float y) => -(int)MathF.Ceiling(y * OrdersPerUnit);

    protected override void OnStart()
    {
        startLayer = Array.ConvertAll(bodyParts, static part => part.Get<SpriteView>()?.Order ?? 0);
        CastlesYMaskable = Scene.FindTagged(Tags.CastleMaskStarts)?.Position.Y ?? float.PositiveInfinity;
        StartRoutine(KeepSorted());
    }

    private Routine KeepSorted()
    {
        while (true)
        {
            Sort();
            yield return Wait.RealSeconds(1);
        }
    }

    private void Sort()
    {
        parentYFactor = -OrderAt(parent.Position.Y);
        ShouldBeMaskable = parent.Position.Y > CastlesYMaskable;
        for (var i = 0; i < bodyParts.Length; i++)
        {
            if (bodyParts[i].Get<SpriteView>() is { } view)
            {
                view.Order = startLayer[i] - parentYFactor;
                view.HiddenByMasks = ShouldBeMaskable;
            }
        }
    }
}
