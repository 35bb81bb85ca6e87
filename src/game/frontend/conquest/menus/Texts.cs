namespace Inkmarch.Game.Frontend;

/// <summary>Shows how many of each booster the player owns.</summary>
public sealed class Texts : Component
{
    /// <summary>The boosters in the order of <see cref="texts"/>, which is not the shop's.</summary>
    public static readonly ImmutableArray<string> Order =
    [
        Keys.SwordLegion, Keys.BowsLegion, Keys.ShieldsLegion, Keys.MixteLegion,
        Keys.DoubleTime, Keys.ArrowRain, Keys.DoubleResources,
    ];

    public SceneObject[] texts = [];

    protected override void OnFrame()
    {
        for (var i = 0; i < Math.Min(texts.Length, Order.Length); i++)
        {
            texts[i].Get<Label>()?.Show(Preferences.GetInt(Order[i]));
        }
    }
}
