namespace Inkmarch.Content.Weapons;

/// <summary>
/// The panel that works the player's catapults: the mode switch, the power bar, and the fire button in its charger.
/// </summary>
public static class FireControl
{
    public const string FireButton = "Fire", AutoButton = "Auto", ManualButton = "Manual";

    /// <summary>Longer than a catapult takes to wind: an order that had to wait for it would find the power gone.</summary>
    private const float ChargeSeconds = CatapultClips.CycleSeconds + 0.2f;
    private const float Width = 384, Height = 92;
    private const float ButtonSize = 84;

    /// <summary>Adds the panel, which shows while the line's first catapult is on its slot.</summary>
    /// <param name="byHand">The battle starts in manual mode.</param>
    public static ShootSysteme Add(SceneObject hud, CatapultsController line, float x, float y, bool byHand = false)
    {
        var panel = hud.Panel("Fire control", x, y, Width, Height);
        line.powerControllers = [panel];
        panel.Active = false;

        var power = panel.Bar("Power", -50, -22, 256, 26, Tone.Gold);
        (power.Owner.Tag, power.MaxValue, power.Value) = (Tags.CatapultsSlider, CatapultShootSysteme.FullPower, 0);
        var cue = power.Owner.Heading("", 0, 0, 16);
        var (control, fire) = AddFireButton(panel, power);
        var mode = line.Owner.Add(new ShootSysteme
        {
            inCatapultLevel = byHand,
            shoot = fire,
            slider = power,
            images = [control.shottCharger, .. power.Owner.GetAllInChildren<Image>(inactiveToo: true)],
        });
        mode.on = ModeButton(panel, AutoButton, -116, mode.Auto);
        mode.off = ModeButton(panel, ManualButton, 16, mode.Custom);
        if (byHand)
        {
            mode.Custom();
        }

        line.Owner.Require<CatapultPowerController>().slider = power;
        panel.Add(new EveryFrame(() =>
        {
            control.Owner.Require<ColliderCircle>().Enabled = !mode.auto;
            cue.Text = mode.auto ? AutoCue(line) : control.trigerd ? "" : control.ready ? "Hold Fire, then let go" : "Winding...";
        }));
        AddLandingMarks(line, control, power);
        return mode;
    }

    // A catapult that stands idle beside a fight would otherwise seem broken.
    private static string AutoCue(CatapultsController line) =>
        line.catapults.Any(static found => found.Get<Catapult>() is { HasFoeInRange: true })
            ? "Firing at will"
            : "No foe in lane and range";

    private static (CatapultShootSysteme Control, Button Fire) AddFireButton(SceneObject panel, Slider power)
    {
        var dial = panel.Child("Dial", 138, 6);
        dial.Icon(Shapes.Disc, 0, 0, ButtonSize + 22).Tinted(Colors.Ink);
        var charger = dial.Icon(Shapes.Disc, 0, 0, ButtonSize + 15).Tinted(Colors.Gold);
        charger.Fill = FillMode.Clockwise;
        var fire = dial.RoundButton(FireButton, CatapultArt.Stone, 0, 0, ButtonSize, Tone.Red);
        var icon = fire.Owner.Children[0];
        (icon.LocalPosition, icon.Scale) = (new Vector2(0, 13), new Vector2(0.66f));
        fire.Owner.Heading(FireButton, 0, -15, 22);

        dial.Add(new ColliderCircle { Radius = ButtonSize / 2 });
        var control = dial.Add(new CatapultShootSysteme
        {
            shottCharger = charger,
            powerBar = power.Fill!,
            slider = power,
            chargeSpeed = 1 / ChargeSeconds,
        });

        return (control, fire.OnClick(control.shoot));
    }

    /// <summary>Returns the frame that marks the mode as the chosen one.</summary>
    private static SceneObject ModeButton(SceneObject panel, string caption, float x, Action choose)
    {
        var button = panel.Button(caption, x, 16, 122, 38, Tone.Dark).OnClick(choose);
        var chosen = button.Owner.Outline(0, 0, 128, 44).Tinted(Colors.Gold).Owner;
        chosen.Active = false;
        button.ToneFollows(() => chosen.Active, Tone.Blue, Tone.Dark);
        return chosen;
    }

    /// <summary>
    /// While power builds up, a ring on each catapult's lane shows where its stone would come down. Beyond the view it turns into
    /// an arrow at the edge.
    /// </summary>
    private static void AddLandingMarks(CatapultsController line, CatapultShootSysteme control, Slider power)
    {
        var (ring, beyond) = (Artwork.Get("weapons/landing-mark"), Artwork.Get("weapons/landing-beyond"));
        for (var i = 0; i < RandomSpawn.MostCatapults; i++)
        {
            var slot = i;
            var mark = line.Owner.Child("Landing mark")
                .Add(new SpriteView { Sprite = ring, DrawLayer = DrawLayer.Ground, Order = GroundOrder.Aim });
            mark.Owner.Add(new EveryFrame(() =>
            {
                var catapult = control.trigerd ? line.catapults.ElementAtOrDefault(slot)?.Get<Catapult>() : null;
                mark.Enabled = catapult is { onPlace: true };
                if (catapult is not null && line.Scene.MainCamera is { } camera)
                {
                    var (x, edge) =
                        (Stones.LandingX(catapult, power.Value), camera.ScreenToWorld(new Vector2(Screen.Width / 2, 0)).X);
                    mark.Sprite = x < edge ? ring : beyond;
                    mark.Owner.Position = new Vector2(MathF.Min(x, edge), catapult.target.Y - Figure.RootHeight);
                }
            }));
        }
    }
}
