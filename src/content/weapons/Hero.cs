namespace Inkmarch.Content.Weapons;

/// <summary>The hero of the campaign, who stands over the gate of the player's castle and is aimed by dragging.</summary>
public static class Hero
{
    /// <summary>As long as his bow takes to be loosed and nocked again.</summary>
    public const float ChargeSeconds = 1.35f;

    /// <summary>His place along the wall-walk, between its bowmen.</summary>
    private const float Along = 0.15f;
    private const float ChargerWidth = 60;

    /// <summary>Where a fireball that has met nobody bursts: the ground under the nearest lane.</summary>
    private const float FloorY = Field.NearLane - Field.HipHeight;

    /// <summary>Places him without shots; <see cref="Volleys"/> sells them.</summary>
    public static AvatarBody Add(CastleArt castle, int level)
    {
        var scene = castle.Root.Scene;
        var gear = new HeroGear(scene, level);
        var root = gear.Body.Root;
        HeroGear.MarkGround(scene, FloorY);
        var dragLine = root.Add(new LineView
        {
            Width = 0.025f,
            EndWidth = 0.07f,
            Color = Colors.Ink with { A = 0.6f },
            EndColor = Color.Hex(0xff6f1f),
            DrawLayer = DrawLayer.Foreground,
        });

        root.Add(new LineCollision { line = dragLine });
        var charger = AddCharger(root);
        var body = root.Add(new AvatarBody
        {
            aimingArrow = gear.AimingArrow,
            instantiantingPoint = gear.Shoulder,
            fireBall = gear.Fireball,
            charger = charger.shottCharger.Owner,
            direction = new Vector2(AvatarBody.LongestPull, AvatarBody.FlattestPull),
        });
        root.Add(new HeroHand { Body = body, Bow = gear.Bow, Charger = charger, Guide = gear.Guide });
        root.Add(new HeroPost
        {
            Wall = castle.Standing,
            GroundY = castle.WallFoot(Along).Y,
            Flight = root.Add(new Avatar_Run_Away { controller = gear.Body.Controller, sManager = gear.Body.Speeds }),
        });
        var hero = root.Copy(castle.WallWalk(Along) + new Vector2(0, Field.HipHeight)).Require<AvatarBody>();
        BurstMark.Add(hero, FloorY);
        return hero;
    }

    /// <summary>A bar over his head, shown while he has shots.</summary>
    private static AvatarSysteme AddCharger(SceneObject root)
    {
        var canvas = root.WorldCanvas("Charger", 0, 0.6f);
        var frame = canvas.Pill(0, 0, ChargerWidth, 12).Tinted(Colors.Ink);
        var fill = canvas.Picture(null, 0, 0, ChargerWidth - 8, 6, "Fill").Tinted(Colors.Gold);
        (fill.Fill, fill.Enabled) = (FillMode.FromLeft, false);
        canvas.Add(new EveryFrame(() => frame.Enabled = fill.Enabled));
        return canvas.Add(new AvatarSysteme { shottCharger = fill, chargeSpeed = 1 / ChargeSeconds });
    }

    /// <summary>Keeps him behind the merlons while the wall stands; when it falls he drops to the ground and runs.</summary>
    private sealed class HeroPost : Component
    {
        public required SceneObject Wall { get; init; }

        public required Avatar_Run_Away Flight { get; init; }

        public float GroundY { get; init; }

        protected override void OnWake() => WallPost.DrawOnWalk(Owner);

        protected override void OnLateFrame()
        {
            if (Wall.Exists())
            {
                return;
            }

            var hero = Owner.Require<AvatarBody>();
            hero.isInSpecialLevel = false;
            hero.StandDown();
            (Flight.castleDestroyed, Flight.RunAwayTarg.Y) = (true, WallPost.Drop(Owner, GroundY));
        }
    }
}
