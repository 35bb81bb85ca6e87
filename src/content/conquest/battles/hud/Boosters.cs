/*
 * Builds a row of tiles, most of which pair a stock in the preferences with an effect. Add passes
 * each of those effects to Spending, which looks at the stock only when the tile is pressed.
 * Legion wraps one such effect, copying soldiers to the player's end of the field. Tiles line up
 * in the order of the calls, so moving a call moves its tile.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>The row of boosters. A press spends one; with none left it opens the shop that sells them.</summary>
public static class Boosters
{
    private const float Size = 62, Pitch = 68, LeftX = -362, Y = 266;

    /// <summary>Three accelerations make stars come about twice as fast.</summary>
    private const int Accelerations = 3;

    public static void Add(ConquestBattle battle, LevelTime time)
    {
        var (row, rain) = (battle.Hud.Child("Boosters", LeftX, Y), ArrowRain.Add(battle.Scene));
        var (sword, bow, shield) = (Rank.Swordman, Rank.Bowman, Rank.Shieldman);
        Legion(Keys.SwordLegion, sword, sword, sword, sword, sword, sword);
        Legion(Keys.BowsLegion, bow, bow, bow, bow, bow, bow);
        Legion(Keys.ShieldsLegion, shield, shield, shield, shield);
        // Ranks run from the far lane to the near one, so the shield takes the middle and the bows
        // the outside.
        Legion(Keys.MixteLegion, bow, sword, shield, sword, bow);
        Spending(Keys.DoubleResources, Sfx.Accelerate, () =>
        {
            for (var i = 0; i < Accelerations; i++)
            {
                battle.Economy.Purse.Accelerate();
            }
        });
        Spending(Keys.DoubleTime, Sfx.Accelerate, time.Double);
        // This press goes straight to the rain, without the stock check, shop or sound of
        // Spending.
        Tile(row, Keys.ArrowRain).OnClick(rain.RainyDay);

        void Legion(string key, params Rank[] ranks)
        {
            var templates = Array.ConvertAll(ranks, battle.Player.Of);
            Spending(key, Sfx.Capture, () =>
            {
                foreach (var (i, template) in templates.Index())
                {
                    // LaneOf divides by the number of rows less one, so a legion needs at least
                    // two ranks. Four land at 0, 1/3, 2/3 and 1 of the way across.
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
        // The children are counted before this picture joins them, so the first tile sits at 0 and
        // the second at 68. Any other child of the row would shift the tiles after it.
        var button = row.Picture(BoosterIcons.Of(key), row.Children.Count * Pitch, 0, Size, Size, key).Owner.Clickable();
        var count = button.Owner.Badge("", 21, -22, 27);
        var (badge, some, none) =
            (count.Owner.Parent!.Require<Image>(), Shapes.Toned("round", Tone.Green), Shapes.Toned("round", Tone.Dark));
        // The stock is read anew every frame, so the badge follows both spending and purchases
        // without being told.
        button.Owner.Add(new EveryFrame(() =>
        {
            var owned = button.Preferences.GetInt(key);
            (count.Text, badge.Sprite) = owned > 0 ? ($"{owned}", some) : ("+", none);
        }));
        return button;
    }
}
