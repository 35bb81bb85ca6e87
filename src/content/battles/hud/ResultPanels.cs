/*
 * Builds both outcome panels of a level before the battle is decided and hands them to the referee
 * as templates. Template works out the text, the height and the buttons from the level number and
 * the saved progress, on top of Frame, which other battles can use too. A Coins component links
 * the panel to the result: its running count feeds the reward labels each frame, and it receives
 * the time label. The last level leaves early, with no rewards, bonus or ad offer.
 */
namespace Inkmarch.Content.Battles;

/// <summary>The win and loss panels of a campaign level. Each offers only buttons that pay what it shows.</summary>
public static class ResultPanels
{
    public const string ContinueButton = "Continue";
    public const string BonusButton = "Bonus";

    private const float Width = 600;

    public static void Add(HealthBar referee, string levelName, int level)
    {
        referee.lastCanvas = level > referee.Game.LastPaidLevel;
        referee.winPref = Template(referee.Owner, levelName, level, won: true);
        referee.loosePref = Template(referee.Owner, levelName, level, won: false);
    }

    /// <summary>
    /// The frame of any battle's result: a ribbon, a crest, a line of text, and music at the volume that the battle's own
    /// had. It is stored switched off.
    /// </summary>
    public static (SceneObject Panel, SceneObject Window) Frame(Scene scene, bool won, string line, float height, float music)
    {
        var panel = scene.Template(won ? "Victory" : "Defeat");
        panel.Active = false;
        panel.Add(new Canvas { DrawLayer = DrawLayer.Transition });
        // The sound plays only while its setting is 0, and a null clip keeps it silent.
        // MusicVolume differs: there only the value 1 mutes.
        var audible = scene.Game.Services.Preferences.GetInt(won ? Keys.WinSound : Keys.LooseSound) == 0;
        panel.Add(new WinSound { winSound = !audible ? null : won ? Sfx.VictoryPanel : Sfx.DefeatPanel });
        panel.AddResultMusic(won ? Music.Won : Music.Lost, music);

        var dialog = panel.Dialog(panel.Name, Width, height, closable: false);
        // The dialog is opened while the panel is still off, so it is already open when the panel
        // is switched on.
        dialog.Open();
        var (window, top) = (dialog.Window, height / 2);
        window.LocalPosition = new Vector2(0, -50);
        if (won)
        {
            dialog.Owner.Sunburst(0, top, 620, spin: 10).Tinted(Colors.Gold, 0.55f).Owner.MoveAmongSiblings(0);
        }

        window.Icon(won ? Icons.Crown : Icons.Skull, 0, top + 70, 104).Owner
            .Add(new Wobble { Bob = new Vector2(0, 3), Period = 2.4f });
        window.Paragraph(line, 0, top - 72, Width - 70, 60, 21);
        return (panel, window);
    }

    /// <summary>As loud as the music of a battle outside Conquest, under the main menu's battle music switch.</summary>
    public static float MusicVolume(Scene scene) => scene.Game.Preferences.GetInt(Keys.GameMusic) != 1 ? Music.Volume : 0;

    /// <summary>A line with the battle's time, which the end of the battle fills in.</summary>
    public static Label TimeLine(SceneObject window, float y)
    {
        window.Icon(Icons.Clock, -46, y, 28);
        return window.Heading("", -24, y, 26).Left();
    }

    private static SceneObject Template(SceneObject referee, string name, int level, bool won)
    {
        var (data, buttons) = (referee.Require<GameData>(), referee.Require<OpenAndCloseUis>());
        var isLast = level > referee.Scene.Game.LastPaidLevel;
        var line = (won, isLast) switch
        {
            (true, true) => $"{name} has fallen. The throne is yours!",
            (true, false) => $"{name} is yours.",
            _ => $"{name} holds out. Come back stronger.",
        };
        // Three sizes: 420 with rewards, the epilogue's height for the final victory, and 270 for
        // a defeat at the last level, which has only its text, time and button. The positions
        // below are measured from half of this.
        var height = !isLast ? 420 : won ? Epilogue.PanelHeight : 270;
        var (panel, window) = Frame(referee.Scene, won, line, height, MusicVolume(referee.Scene));
        var time = TimeLine(window, (height / 2) - 120);
        var coins = panel.Add(new Coins { looseCanvas = !won, fanfare = Music.Fanfare, time = time });

        // Beyond the last bonus level a defeat pays through the doubled reward only.
        var lateLoss = !won && level > GameData.LastBonusLevel;
        // One action serves both the Continue button and quitting, so both ways out pay alike. A
        // victory always takes the first branch, since lateLoss needs a defeat.
        Action goOn = won ? buttons.ShowUIntertAddV : lateLoss ? data.LooseDouble : buttons.ShowintertAddD;
        var next = window.Button(ContinueButton, 0, 58 - (height / 2), 256, 68, Tone.Green)
            .OnClick(Curtain.Behind(referee.Scene, goOn));

        // Closing the window on the panel keeps what it shows, as its plain button does.
        panel.Add(new WhenQuitting(goOn));
        if (isLast)
        {
            if (won)
            {
                Epilogue.Add(window);
            }

            return panel;
        }

        AddRewards(window, coins, lateLoss);
        var keys = referee.Scene.Game.Preferences;
        // Checked when the template is made, so it reflects the progress saved before this battle
        // ends. A reason rules out the bonus button, and Continue drops by 8, from -152 to -160,
        // to make room for the line.
        if (WhyNothingIsPaid(referee.Scene.Game, level, won) is { } reason)
        {
            window.Text(reason, 0, -108, 16).Tinted(Colors.Muted);
            next.Owner.LocalPosition -= new Vector2(0, 8);
        }
        else if (level <= GameData.LastBonusLevel && keys.GetInt(Keys.PrivacyPolicy) != 0)
        {
            // The bonus is the price of an ad, which needs the player's consent.
            Action bonus = won ? data.DoubleReward : data.LooseDouble;
            // Continue moves right to mirror the bonus button at -142. Both are 256 wide, so 28 is
            // left between them.
            next.Owner.LocalPosition += new Vector2(142, 0);
            // The delegates are joined in order, so the ad call runs before the bonus is paid.
            AddBonus(window, next.Owner.LocalPosition.Y, coins)
                .OnClick(Curtain.Behind(referee.Scene, buttons.ShowInterstitialAdd + bonus));
        }

        AddAdOffer(window, won ? buttons.ShowRewardedAddV : buttons.ShowRewardedAddD);
        return panel;
    }

    /// <summary>
    /// The level test comes first, so losing an old level again gives that reason even if its
    /// defeat was paid. Null means that the result pays.
    /// </summary>
    private static string? WhyNothingIsPaid(RunningGame game, int level, bool won) =>
        game.ReachedLevel() != level ? "Only your newest level pays."
        : !won && game.Preferences.GetInt(Keys.LossRewardTaken(level)) != 0 ? "A defeat pays only once."
        : null;

    private static void AddRewards(SceneObject window, Coins coins, bool doubled)
    {
        var treasury = Reward(window, "Treasury", Icons.Coins, -184);
        var chest = Reward(window, "War chest", Icons.Chest, 0);
        var points = Reward(window, "Points", Icons.Point, 184);
        points.Show(doubled ? 0 : GameData.WinPoints);
        // With the doubled reward no point is earned: the label shows 0 and Coins gets no label to
        // work on.
        coins.upgrade = doubled ? null : points;
        (coins.coinVal, coins.coins) = (window.Add<SoundSource>(), Sfx.CoinTick);
        window.Add(new EveryFrame(() =>
        {
            // These follow the count as it runs. With a reward of 10, a plain result ends at 10 in
            // both wells, while a doubled one ends at 20 in the chest and at the factor's share in
            // the treasury.
            treasury.Show(doubled ? DoubledTreasury(coins.currentCoins) : coins.currentCoins);
            chest.Show((doubled ? 2 : 1) * coins.currentCoins);
        }));
    }

    private static Label Reward(SceneObject window, string name, Sprite icon, float x)
    {
        var well = window.Well(name, x, -22, 172, 150);
        well.Text(name, 0, 54, 19).Tinted(Colors.Muted);
        well.Icon(icon, 0, 8, 56);
        return well.Heading("0", 0, -46, 36).Tinted(Colors.Gold);
    }

    private static Button AddBonus(SceneObject window, float y, Coins coins)
    {
        var button = window.BlankButton(BonusButton, -142, y, 256, 68, Tone.Blue);
        button.Owner.Icon(Icons.Film, -100, 0, 32);
        button.Owner.Heading(coins.looseCanvas ? "Swap point for gold" : "Triple the chest", 18, 12, 23);
        var sums = button.Owner.Heading("", 18, -14, 17);
        // Uses the full reward rather than the running count, so the offer shows its final sums
        // from the start. For a reward of 10 a victory offers a chest of 30, and a defeat one of
        // 20.
        button.Owner.Add(new EveryFrame(() => sums.Text = coins.looseCanvas
            ? $"Treasury {DoubledTreasury(coins.maxCoins)}, chest {2 * coins.maxCoins}"
            : $"War chest {3 * coins.maxCoins}"));
        return button;
    }

    private static void AddAdOffer(SceneObject window, Action watch)
    {
        // No offer is added if the scene has no ReredAdds or it may not show one. The button sits
        // at -246, below the window's lower edge at -210.
        if (window.Scene.Find<ReredAdds>() is { MayShow: true })
        {
            window.Button("Watch an ad: 100 gold", 0, -246, 280, 44, Tone.Dark, Icons.Film).OnClick(watch);
        }
    }

    /// <summary>
    /// The cast drops any fraction, so the sum shown is rounded down.
    /// </summary>
    private static int DoubledTreasury(int reward) => (int)(reward * ProgressManager.DoubledRewardFactor);
}
