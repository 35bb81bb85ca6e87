namespace Inkmarch.Game.Frontend;

/// <summary>Shows the medal won in each level of the map.</summary>
public sealed class Medals : Component
{
    public static readonly Vector2 MedalScale = new(0.04f, 0.066f), BlankScale = new(0.02f, 0.04f);

    public Image[] Buttons = [];
    public Sprite? golds, silver, bronze;

    /// <summary>Shown where there is no medal yet.</summary>
    public Sprite? Button;

    protected override void OnFrame()
    {
        for (var i = 0; i < Buttons.Length; i++)
        {
            (Buttons[i].Sprite, Buttons[i].Owner.Scale) = Preferences.GetString(Preferences.MedalKey(i + 1)) switch
            {
                ConquestRecord.Gold => (golds, MedalScale),
                ConquestRecord.Silver => (silver, MedalScale),
                ConquestRecord.Bronze => (bronze, MedalScale),
                _ => (Button, BlankScale),
            };
        }
    }
}
