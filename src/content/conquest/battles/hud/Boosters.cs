namespace Inkmarch.Content.Conquest;

/// <summary>The row of boosters. A press spends one; with none left it opens the shop that sells them.</summary>
public static class Boosters
{
    private const float Size = 50, Pitch = 55, LeftX = -367, Y = 270;

    /// <summary>Three accelerations make stars come about twice as fast.</summary>
    private const int Accelerations = 3;

    public static void Add(ConquestBattle battle, LevelTime time)
    {
        var (row, rain) = (battle.Hud.Child("Boosters", LeftX, Y), ArrowRain.Add(battle.Scene));
        var (sword, bow, shield) = (Rank.Swordman, Rank.Bowman, Rank.Shieldman);
        Legion(Keys.SwordLegion, sword, sword, sword, sword, sword, sword);
        Legion(Keys.BowsLegion, bow, bow, bow, bow, bow, bow);
        Legion(Keys.ShieldsLegion, shield, shield, shield, shield);
        Legion(Keys.MixteLegion, bow, sword, shield, sword, bow);
        Spending(Keys.DoubleResources, Sfx.Accelerate, () =>
        {
            for (var i = 0; i < Accelerations; i++)
            {
                battle.Economy.Purse.Accelerate();
            }
        });
        Spending(Keys.DoubleTime, Sfx.Accelerate, time.Double);
        Tile(row, Keys.ArrowRain).OnClick(rain.RainyDay);

        void Legion(string key, params Rank[] ranks)
        {
            var templates = Array.ConvertAll(ranks, battle.Player.Of);
            Spending(key, Sfx.Capture, () =>
            {
                foreach (var (i, template) in templates.Index())
                {
                    template.Copy(new Vector2(-6, Posts.LaneOf(i, ranks.Length)));
                }
            });
        }

        void Spending(string key, Sound sound, Action effect) => Tile(row, key).OnClick(() =>
        {
            var owned = battle.Stored.GetInt(key);
            if (owned <= 0)
            {
                battle.Shops.OpenFor(key);
                return;
            }

            battle.Stored.SetInt(key, owned - 1);
            battle.Scene.Game.Audio.PlayOnce(SoundEffects.AreOn(battle.Clock) ? sound : null);
            effect();
        });
    }

    private static Button Tile(SceneObject row, string key)
    {
        var button = row.BlankButton(key, row.Children.Count * Pitch, 0, Size, Size, Tone.Dark);
        var icon = button.Owner.Icon(BoosterIcons.Of(key), 0, 0, 42);
        var count = button.Owner.Badge("", 19, -19, 25);
        button.Owner.Add(new EveryFrame(() =>
        {
            var owned = button.Preferences.GetInt(key);
            count.Text = owned > 0 ? $"{owned}" : "+";
            icon.Alpha = owned > 0 ? 1 : 0.6f;
        }));
        return button;
    }
}
