namespace Inkmarch.Content.Battles;

/// <summary>Dresses the arrival of units that do not walk out of a gate.</summary>
public static class Arrivals
{
    /// <summary>The template of a glowing circle, to be placed as far below a unit's hip as a placeholder is.</summary>
    public static SceneObject Rune(Scene scene, SubType side)
    {
        var art = Artwork.Get("battle/rune");
        var rune = scene.Template("Rune");
        var circle = rune.Child("Circle", 0, DefenderSpawner.PlaceholderDrop - Field.HipHeight);
        circle.Add(new SpriteView { Sprite = art.Recolored(Livery.Of(side)) });
        circle.Add(new FieldDepth { Lift = Field.HipHeight - 0.01f });
        circle.Add(new Wobble { Pulse = 0.07f, Period = 0.6f });
        return rune;
    }

    /// <summary>Makes an army's fighters step out of a circle that fades behind them.</summary>
    public static void Announce(Army army) => Announce(army.Swordman.Scene, army.Side, army.Fighters);

    public static void Announce(Scene scene, SubType side, params IEnumerable<SceneObject> fighters)
    {
        var rune = Rune(scene, side);
        rune.Add(new FloatAway { Seconds = 0.7f });
        foreach (var fighter in fighters)
        {
            fighter.Add(new Arrival { Rune = rune, Sound = side == SubType.Good ? Sfx.UnitPlaced : null });
        }
    }

    /// <summary>A stone gate for units to step out of, behind the place of their hips.</summary>
    public static void Portal(Scene scene, Vector2 spot)
    {
        var foot = spot + new Vector2(0, 0.08f - Field.HipHeight);
        scene.Create("Portal", foot)
            .Add(new SpriteView { Sprite = Artwork.Get("battle/portal"), Order = FieldArt.OrderAt(foot.Y) });
    }

    private sealed class Arrival : Component
    {
        public required SceneObject Rune { get; init; }

        public Sound? Sound { get; init; }

        protected override void OnStart()
        {
            Rune.Copy(Owner.Position - new Vector2(0, DefenderSpawner.PlaceholderDrop));
            if (Sound is not null)
            {
                this.Sound(Sound);
            }
        }
    }
}
