namespace Inkmarch.Content.Battles;

/// <summary>The pieces along the top of a battle's screen.</summary>
public static class TopBar
{
    public const float Y = 326;

    /// <summary>The row of small counters under the purse.</summary>
    public const float SecondRowY = 277;

    /// <summary>The middle of the enemy's place; the player's is its mirror image.</summary>
    public const float SideX = 230;

    private const float SideWidth = 324;
    private const int CrystalLimit = 99;

    extension(SceneObject hud)
    {
        /// <summary>The battle clock.</summary>
        public Label Clock()
        {
            var text = hud.Panel("Clock", 0, Y, 116, 48).Heading("00 : 00", 0, 0, 28);
            hud.Add(new Span { text = text });
            return text;
        }

        /// <summary>A castle's health, with its number.</summary>
        public Slider CastleBar(SubType side, float health)
        {
            var bar = side == SubType.Good
                ? hud.Bar("Castle health", -SideX, Y, SideWidth, 32)
                : hud.Bar("Enemy castle health", SideX, Y, SideWidth, 32, Tone.Red, FillMode.FromRight);
            (bar.MaxValue, bar.Value, bar.Rounded) = (health, health, true);
            bar.Owner.Add(new DisplayLife { lifeSlider = bar, life = bar.Owner.Heading("", 0, 0, 19) });
            return bar;
        }

        /// <summary>The player's money, and beside it a smaller note.</summary>
        public (Label Amount, Label Note) Purse(Sprite currency)
        {
            var amount = hud.Counter("Purse", currency, -524, Y, 204).Within(66);
            return (amount, amount.Owner.Parent!.Text("", 88, 0, 17).Right().Tinted(Colors.Crystal));
        }

        /// <summary>The purse and the count of miners, and the stock of crystals that they show.</summary>
        public (ResourcesManager Stock, Label Income) CrystalPurse(int crystals, int minerLimit)
        {
            var (amount, income) = hud.Purse(Icons.Crystal);
            var miners = hud.Tally("Miners", Icons.Pick, place: 1);
            var stock = new ResourcesManager
            {
                resources = crystals,
                resourcesLimit = CrystalLimit,
                resources_Txt = amount,
                miners_Txt = miners,
                max_Miners = miners.Owner.Parent!.Heading($"/{minerLimit}", 6, 0, 24).Left().Tinted(Colors.Muted),
            };
            return (stock, income);
        }

        /// <summary>The goal of a battle that is won by killing everybody, and how many of them are yet to come.</summary>
        public void FoesLeft(Func<int>? coming = null) =>
            hud.Goal("Foes left", Icons.Skull, () => hud.Scene.FindAllTagged(Tags.Enemy).Length + (coming?.Invoke() ?? 0));

        /// <summary>One of the two small counters under the purse.</summary>
        public Label Tally(string name, Sprite icon, int place) =>
            hud.Counter(name, icon, -576 + (104 * place), SecondRowY, 100, 40);

        /// <summary>Stands in for the enemy's bar where there is no castle to fell: a caption and a live number.</summary>
        public SceneObject Goal(string caption, Sprite icon, Func<int> number)
        {
            var panel = hud.Panel("Goal", SideX - 42, Y, 240, 48);
            panel.Icon(icon, -92, 0, 30);
            panel.Text(caption, -68, 0, 19).Left();
            var count = panel.Heading("", 102, 0).Right().Tinted(Colors.Gold);
            panel.Add(new EveryFrame(() => count.Show(number())));
            return panel;
        }
    }
}
