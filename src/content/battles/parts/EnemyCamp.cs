namespace Inkmarch.Content.Battles;

/// <summary>What stands in for the enemy's castle in a battle that is won by killing every foe.</summary>
public static class EnemyCamp
{
    private static readonly Vector2[] Tents = [new(6.2f, -3.75f), new(7.7f, -4.05f), new(6.9f, -4.75f), new(8.3f, -5.2f)];

    public static void Add(BattleScene battle)
    {
        var camp = battle.Scene.Create("Enemy camp");
        foreach (var place in Tents)
        {
            camp.Child("Tent", place).Add(new SpriteView
            {
                Sprite = Artwork.Get("battle/tent"),
                Color = Color.Hex(battle.Land.Light.Tint),
                Order = FieldArt.OrderAt(place.Y),
            });
        }

        foreach (var fighter in battle.Player.Fighters)
        {
            fighter.Add<Regrouping>();
        }
    }
}
