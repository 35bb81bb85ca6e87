namespace Inkmarch.Content.Lands;

/// <summary>The looks of a castle. It falls into ruin by itself once <see cref="Standing"/> is destroyed.</summary>
public sealed class CastleArt
{
    /// <summary>Soldiers above this height pass behind the walls: that is every lane.</summary>
    public const float MaskLineY = -5.7f;

    /// <summary>The order at which a bowman stands on the wall-walk, behind its merlons.</summary>
    public const int WallWalkOrder = 2100;

    /// <summary>The order at which a bowman stands on top of the tower by the gate, inside the rim of its merlons.</summary>
    public const int TowerTopOrder = 2250;

    private const int BaileyOrder = 2000;
    private const int WallsOrder = 2200;
    private const int RimOrder = 2300;

    private static readonly Vector2 PlayersGate = new(-7.5f, -4.6f);

    /// <summary>From the gate to the far end of its wall, for a castle that faces right.</summary>
    private static readonly Vector2 HalfWall = new(0.5f, 0.847f);

    /// <summary>From the foot of the wall to the middle of its walk.</summary>
    private static readonly Vector2 UpToWalk = new(-0.25f, 0.97f);

    private static readonly Palette EnemyColors = Livery.Enemy.With(
        ("#c4bdb4", "#a59898"), ("#e6dfd0", "#c9bab2"), ("#97929c", "#786e7c"), ("#6c6878", "#514a5c"), ("#aaa4a4", "#8f8488"));

    private readonly Palette palette;
    private readonly Color tint;

    public CastleArt(Scene scene, SubType side, Land land)
    {
        var isPlayers = side == SubType.Good;
        (palette, tint) = (ColorsOf(side), Color.Hex(land.Light.Tint));
        var facing = new Vector2(isPlayers ? 1 : -1, 1);
        Root = scene.Create(isPlayers ? "Player's castle" : "Enemy's castle", PlayersGate * facing);
        Root.Scale = facing;
        Piece("shadow").Build(Root, DrawLayer.Ground);

        Standing = Root.Child("Standing");
        Piece("bailey").Build(Standing, DrawLayer.Default, BaileyOrder);
        Piece("walls").Build(Standing, DrawLayer.Default, WallsOrder);
        Piece("tower-rim").Build(Standing, DrawLayer.Default, RimOrder);
        Standing.Child("Mask").Add(new MaskView { Sprite = Artwork.Get("castle/mask") });
        var pole = Standing.Child("Flagpole", 0.33f, 2.3f);
        Piece("flagpole").Build(pole, DrawLayer.Default, BaileyOrder);
        pole.Child("Flag", 0, 0.38f).Add(new WavingFlag { Cloth = Piece("flag").Sprite!, Color = tint, Order = BaileyOrder });

        var collapse = Root.Add(new Collapse
        {
            Ruin = Piece("ruin"),
            Walls = [Piece("bailey"), Piece("walls"), Piece("tower-rim")],
            Stones = [Piece("stone-1"), Piece("stone-2"), Piece("stone-3")],
            Dust = Piece("dust"),
            Order = BaileyOrder,
        });
        Standing.Add(new Keystone { Collapse = collapse });
    }

    /// <summary>Stays for good, at the threshold of the gate. The enemy's is mirrored.</summary>
    public SceneObject Root { get; }

    /// <summary>The castle while it stands, with the mask that hides soldiers inside it.</summary>
    public SceneObject Standing { get; }

    public static Palette ColorsOf(SubType side) => side == SubType.Good ? Palette.None : EnemyColors;

    /// <summary>A world point at the foot of the gate's wall, from -1 at its near end to 1 at its far end.</summary>
    public Vector2 WallFoot(float along, float inFront = 0) => Root.PointToWorld((HalfWall * along) + new Vector2(inFront, 0));

    /// <summary>Where the feet of someone on the wall-walk are; it is free from about -0.4 to 0.7.</summary>
    public Vector2 WallWalk(float along) => Root.PointToWorld((HalfWall * along) + UpToWalk);

    private Prop Piece(string art) => new(Artwork.Get($"castle/{art}").Recolored(palette), 0, 0) { Color = tint };
}
