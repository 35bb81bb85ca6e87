namespace Inkmarch.Content.Lands;

/// <summary>Lightning behind the hills, and its thunder.</summary>
public sealed record Storm(float Depth) : Feature
{
    /// <summary>The round is longer than a strike stays switched on, so that each is ready again for its turn.</summary>
    private static readonly ImmutableArray<(float Second, float X)> Strikes = [(4, 2.4f), (11, -2.2f), (17, 0.9f), (26, -3.6f)];

    internal override void Lay(Layout land) => land.AddLive(Depth, plane => plane.Add(new Thunder
    {
        times = [.. Strikes.Select(strike => strike.Second)],
        thunders = [.. Strikes.Select(strike => Strike(plane, strike.X))],
    }));

    private static SceneObject Strike(SceneObject plane, float x)
    {
        var strike = plane.Child("Strike", x, 0);
        strike.Active = false;
        var glare = new Prop(Layout.Plain("sky/glow"), 0, 1.5f, 9) { Color = Color.Hex(0x7c86b8), Shines = true };
        var bolt = new Prop(Layout.Plain("sky/bolt"), Vector2.Zero, new Vector2(MathF.Sign(x), 1));
        foreach (var prop in (ReadOnlySpan<Prop>)[glare, bolt])
        {
            prop.Build(strike, DrawLayer.Background).Owner.Add(new Flash());
        }

        strike.Add(new Thunder_SFX { thunderSound = Sfx.Thunder });
        return strike;
    }
}
