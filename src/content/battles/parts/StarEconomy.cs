namespace Inkmarch.Content.Battles;

/// <summary>The player's side of a star battle: the purse, and the zone of the field in which a tap places a unit.</summary>
public sealed class StarEconomy
{
    private const int StarLimit = 15;

    /// <summary>Where taps place units.</summary>
    public static readonly Rect Zone = new(new Vector2(-6.2f, Field.NearLane), new Vector2(-2.4f, Field.FarLane));

    /// <param name="post">The object to put the spawner on: the commander's, where there is one. It lies at the origin.</param>
    public StarEconomy(SceneObject hud, SceneObject post, int stars)
    {
        var scene = hud.Scene;
        var (amount, limit) = hud.Purse(Icons.Star);
        limit.Text = $"max {StarLimit}";
        limit.Tinted(Colors.Muted);
        Purse = amount.Owner.Add(new StarsDisplay { stars = stars, starsLimit = StarLimit });

        // Players aim at the ground, which lies a hip's height below the lanes.
        var ground = new Rect(Zone.Min - new Vector2(0, 0.1f), Zone.Max + new Vector2(0, 0.1f));
        var hint = Hint(hud);
        post.Add(new ColliderBox { Offset = ground.Centre, Size = ground.Size });
        Spawner = post.Add(new DefenderSpawner
        {
            closestX = Zone.Max.X,
            txt = amount,
            accelerate = Sfx.Accelerate,
            a_s = post.Add<SoundSource>(),
            spawnOtions = Marker(scene, ground),
            spawnOtions2 = hint,
        });

        Spawner.cancelButton = hint.RoundButton("Cancel", Icons.Close, 184, 0, 46, Tone.Red)
            .OnClick(Spawner.DeactiveElectricLines).Owner;
        Placeholder = Arrivals.Rune(scene, SubType.Good);
        Placeholder.Add(new HeardOnScreen { Sounds = [Sfx.Summons] });
    }

    public StarsDisplay Purse { get; }

    public DefenderSpawner Spawner { get; }

    /// <summary>Stands where a unit will arrive. The unit takes on its scale, which is 1.</summary>
    public SceneObject Placeholder { get; }

    /// <summary>Names the price of the card just pressed, with a buzz if the stars do not cover it.</summary>
    public void Ask(int price)
    {
        Spawner.DeactiveElectricLines();
        Spawner.SetCost(price);
        if (!Spawner.CanPay)
        {
            Spawner.Sound(Sfx.Refusal);
        }
    }

    /// <summary>Chooses a unit for the next tap on the field.</summary>
    public void Choose(SceneObject template)
    {
        Spawner.SetDummy(Placeholder);
        Spawner.SetDefender(template);
    }

    private static SceneObject Marker(Scene scene, Rect ground)
    {
        var marker = scene.Create("Placement zone", ground.Centre);
        marker.Add(new SpriteView
        {
            Sprite = Artwork.Get("battle/zone"),
            Size = ground.Size,
            DrawLayer = DrawLayer.Ground,
            Order = GroundOrder.Marks,
        });
        marker.Active = false;

        // It breathes, so that it stands out from any ground, snow and ice too.
        marker.Add(new Wobble { Pulse = 0.012f, Period = 1.4f });
        return marker;
    }

    private static SceneObject Hint(SceneObject hud)
    {
        var hint = hud.Panel("Placement hint", 0, 164, 370, 44);
        hint.Text("Click the blue ground by your castle", -10, 0, 18);
        hint.Active = false;
        return hint;
    }
}
