namespace Inkmarch.Content.Conquest;

/// <summary>A scene's coin, gem and energy panels, with the switcher that opens them.</summary>
public sealed class ConquestShops
{
    private readonly ClesanMap switcher;
    private readonly ShopWindow coins, gems, energy;

    private ConquestShops(Scene scene, bool inBattle, bool onMap)
    {
        coins = new ShopWindow(scene, "Coins", Tags.CoinShop);
        gems = new ShopWindow(scene, "Gems and gifts", Tags.GemShop);
        energy = new ShopWindow(scene, "Energy", Tags.EnergyShop);
        var keeper = scene.Create("Shopkeeper");
        switcher = keeper.Add(new ClesanMap { inMap = onMap, Coins = coins.Screen, Gems = gems.Screen, energy = energy.Screen });
        Opener = keeper.Add<Opentheshop>();
        keeper.Add<mapRewards>();
        keeper.Add<AddUnike>();
        keeper.Add<Till>();

        var stock = new ShopStock(switcher, new Gifts(scene), inBattle);
        stock.Coins(coins);
        stock.Gems(gems);
        stock.Energy(energy);
        foreach (var window in (ShopWindow[])[coins, gems, energy])
        {
            Balances(window.Window, 250, -252);
        }
    }

    public Opentheshop Opener { get; }

    /// <summary>In a battle the panels also sell the boosters.</summary>
    public static ConquestShops AddInBattle(Scene scene) => new(scene, inBattle: true, onMap: false);

    public static ConquestShops AddToMenu(Scene scene, bool onMap = false) => new(scene, inBattle: false, onMap);

    public void OpenCoins() => OpenAlone(Opener.opencoins);

    public void OpenGems() => OpenAlone(Opener.opengems);

    public void OpenEnergy() => OpenAlone(Opener.OpenEnergy);

    /// <summary>Opens the panel that sells a booster during a battle.</summary>
    public void OpenFor(string boosterKey) => OpenAlone(Booster.Of(boosterKey).Currency == Keys.Coins ? OpenCoins : OpenGems);

    /// <summary>A row of the three balances, 580 pixels wide. Each opens its panel.</summary>
    public void Balances(SceneObject parent, float x, float y)
    {
        Balance(parent, "Coins", Icons.Coin, x - 191, y, 198, OpenCoins).Owner.Add<Addcoins>();
        Balance(parent, "Gems", Icons.Gem, x - 2, y, 164, OpenGems).Owner.Add<GemsManger>();
        var left = Balance(parent, "Energy", Icons.Energy, x + 189, y, 202, OpenEnergy).Right();
        left.Owner.LocalPosition = new Vector2(-14, 0);
        left.Owner.Add<Enrgyupdate>();
        var counter = left.Owner.Parent!;
        var limit = counter.Child("Limit");
        limit.Heading("/", -3, 0, 24).Tinted(Colors.Muted);
        limit.Heading("", 9, 0, 28).Left().Tinted(Colors.Muted).Owner.Add<MaxEnergy>();

        // The daily energy fills past the limit, and "32 / 24" would look like a mistake: it names what it added instead.
        var (daily, stored) = (counter.Heading("", -9, -2, 18).Left().Within(60).Tinted(Colors.Gain), switcher.Preferences);
        counter.Add(new EveryFrame(() =>
        {
            var over = stored.GetInt(Keys.Energy) - stored.EnergyLimit();
            (daily.Enabled, daily.Text) = (over > 0, $"+{over} daily");
            limit.Active = !daily.Enabled;
        }));
    }

    /// <summary>A counter with a plus, all of it a button.</summary>
    internal static Label Balance(SceneObject parent, string name, Sprite icon, float x, float y, float width, Action more)
    {
        var amount = parent.Counter($"More {name.ToLowerInvariant()}", icon, x, y, width).Within(width - 92);
        var panel = amount.Owner.Parent!;
        panel.Picture(Shapes.Toned("round", Tone.Green), (width / 2) - 25, 0, 32, 32).Owner.Icon(Icons.Plus, 0, 0, 18);
        panel.Clickable().OnClick(more);
        return amount;
    }

    private void OpenAlone(Action open)
    {
        switcher.CloseCoins();
        switcher.CloseGems();
        switcher.CloseEnergy();
        open();
    }
}
