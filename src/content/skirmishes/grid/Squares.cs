namespace Inkmarch.Content.Skirmishes;

/// <summary>The grid on the ground: chalked squares, the lit ones to march to, and the ones that legions hold.</summary>
public static class Squares
{
    /// <summary>A legion stands in one rank of this width. Its first fighter's hip is on the grid's position.</summary>
    public const float RankWidth = 0.56f;

    /// <summary>The order of the rings under fighters' feet, above all squares.</summary>
    public const int RingOrder = GroundOrder.Marks + 3;

    private static readonly Vector2 ToMiddle = new(RankWidth / 2, -0.15f);

    /// <summary>The template of a position. Its near edge takes no clicks: the next line's heads rise over it.</summary>
    public static GridPos Position(Scene scene)
    {
        var position = scene.Template("Position");
        position.Add(new ColliderBox { Size = new Vector2(1.02f, 0.64f), Offset = ToMiddle + new Vector2(0, 0.06f) });
        var light = Lay(position.Child("Light", ToMiddle), Artwork.Get("skirmish/cell-lit"), GroundOrder.Marks + 1);
        var boot = Lay(light.Owner.Child("Boot"), Icons.Boot, GroundOrder.Marks + 2);
        boot.Size = new Vector2(0.3f);
        boot.Owner.Add(new Wobble { Pulse = 0.08f });
        return position.Add<GridPos>();
    }

    public static void Chalk(GridSysteme grid)
    {
        for (var i = 0; i < grid.numberOfSteps; i++)
        {
            Lay(grid.Owner.Child("Square", grid.PlaceOf(i) + ToMiddle), Artwork.Get("skirmish/cell"), GroundOrder.Marks);
        }
    }

    /// <summary>
    /// Colours the square that a legion holds: by its side, or in gold while it is picked. Picking and marching are heard.
    /// </summary>
    public static void Mark(Legion legion, LegionManager manager)
    {
        var mark = Lay(legion.Owner.Child("Square"), Artwork.Get("skirmish/cell-held"), GroundOrder.Marks + 1);
        var color = legion.sub == SubType.Good ? Colors.Player : Colors.Enemy;
        var (wasPicked, lastSquare) = (false, legion.currentPos);
        mark.Owner.Add(new EveryFrame(() =>
        {
            var isPicked = manager.actifLegion == legion;
            if (isPicked != wasPicked && legion.currentPos is not null && (isPicked || legion.currentPos != lastSquare))
            {
                legion.Sound(isPicked ? Sfx.Selected : Sfx.MarchOrder);
            }

            (wasPicked, lastSquare) = (isPicked, legion.currentPos);
            mark.Enabled = legion.currentPos is not null;
            mark.Owner.Position = (legion.currentPos?.Owner.Position ?? default) + ToMiddle;
            mark.Color = isPicked ? Colors.Gold : color;
        }));
    }

    private static SpriteView Lay(SceneObject place, Sprite sprite, int order) =>
        place.Add(new SpriteView { Sprite = sprite, DrawLayer = DrawLayer.Ground, Order = order });
}
