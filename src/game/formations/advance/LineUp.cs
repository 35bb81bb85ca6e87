namespace Inkmarch.Game.Formations;

/// <summary>Lines the player's soldiers of one kind up in columns, before the organised advance.</summary>
public abstract class LineUp(string tag) : Component
{
    public const int ColumnSize = 8;

    /// <summary>Soldier i takes the height of marker i.</summary>
    public SceneObject[] positions = [];
    public float smallestX = -2;

    /// <summary>Whether the soldier farthest from the last place is still walking.</summary>
    public bool IsAnyoneMoving = true;

    public bool Getbool() => IsAnyoneMoving;

    public float GetSmallestX() =>
        Scene.FindAllTagged(Tags.Shieldman).Select(static shieldman => shieldman.Position.X).DefaultIfEmpty().Min();

    /// <summary>How far ahead of <see cref="smallestX"/> a column stands.</summary>
    protected abstract float ColumnOffset(int column);

    protected override void OnFrame()
    {
        var soldiers = Scene.FindAllTagged(tag);
        for (var i = 0; i < Math.Min(soldiers.Length, positions.Length); i++)
        {
            var place = new Vector2(smallestX + ColumnOffset(i / ColumnSize), positions[i].Position.Y);
            var farthest = Farthest(soldiers, place);
            soldiers[i].WalkToPlace(place);
            soldiers[i].Turn(Perspective.Parade, right: soldiers[i].Position.X <= place.X);
            IsAnyoneMoving = farthest?.Get<Animator>()?.IsRaised(SoldierFlags.Moving) ?? false;
            if (IsAnyoneMoving)
            {
                Owner.Get<Isanyonemoving>()?.Enabled = true;
            }
        }
    }

    private static SceneObject? Farthest(ImmutableArray<SceneObject> soldiers, Vector2 place)
    {
        var (farthest, longest) = ((SceneObject?)null, 0f);
        foreach (var soldier in soldiers)
        {
            var distance = Vector2.Distance(soldier.Position, place);
            if (distance > longest)
            {
                (farthest, longest) = (soldier, distance);
            }
        }

        return farthest;
    }
}

/// <summary>Lines the shieldmen up in front.</summary>
public sealed class Organisedattackshield() : LineUp(Tags.Shieldman)
{
    protected override float ColumnOffset(int column) => 0.2f * column;
}

/// <summary>Lines the bowmen up behind.</summary>
public sealed class Organisedattackbow() : LineUp(Tags.Bowman)
{
    protected override float ColumnOffset(int column) => -0.3f * (column + 1);
}
