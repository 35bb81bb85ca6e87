namespace Inkmarch.Content.Battles;

/// <summary>The tents at the enemy's end of a field on which it has no castle.</summary>
public static class EnemyCamp
{
    private static readonly Vector2[] Places = [new(6.2f, -3.75f), new(7.7f, -4.05f), new(6.9f, -4.75f), new(8.3f, -5.2f)];

    public static void Add(Scene scene, Land land)
    {
        var camp = scene.Create("Enemy camp");
        foreach (var place in Places)
        {
            camp.Child("Tent", place).Add(new SpriteView
            {
                Sprite = Artwork.Get("battle/tent"),
                Color = Color.Hex(land.Light.Tint),
                Order = FieldArt.OrderAt(place.Y),
            });
        }
    }
}
