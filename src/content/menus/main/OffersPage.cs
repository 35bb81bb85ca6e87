/*
 * Builds the offers page and the tabs beside it, and exposes the parts that slide. The two sheets
 * hang one screen apart on one rail, while the tabs and their mark have rails of their own, so
 * each moves separately. Nothing here moves them: whoever does so shifts the exposed carriages in
 * the units of CurrentMenu, and the rails turn those into pixels.
 */
namespace Inkmarch.Content.Menus;

/// <summary>The offers: the skin sets and, on a second sheet below them, the free gold.</summary>
internal sealed class OffersPage
{
    private const float TabSpacing = 130;
    private const float TabsSlide = 200;
    private const float FirstTabY = 60;

    public OffersPage(MenuFrame frame, UpgradeCharracter[] cards)
    {
        // A slide of OffersSlide units covers one screen height, which is how far below the skin
        // sets the free gold hangs.
        var sheets = Rail.On(frame.Page(MenuPage.Offers), "Offers", 0, 0, Screen.Height / CurrentMenu.OffersSlide);
        Sheets = sheets.Carriage;
        SkinSetsSheet.Build(sheets.Face.Child("Skin sets", 72, -8), cards);
        FreeGold(sheets.Face.Child("Free gold", 72, -8 - Screen.Height));

        // The tabs wait 200 pixels to the left of their place; a slide of OfferTabsSlide units to
        // the right brings them to -566.
        var tabs = Rail.On(frame.Bars, "Offer tabs", -566 - TabsSlide, FirstTabY, TabsSlide / CurrentMenu.OfferTabsSlide);
        Tabs = tabs.Carriage;
        TabButtons = [Tab(tabs.Face, "Skin sets", Icons.Crown, 0), Tab(tabs.Face, "Free gold", Icons.Gift, -TabSpacing)];
        // One OfferTabSpacing moves the mark by 130 pixels, the distance between the tabs, so
        // TabSpacing must serve both.
        var mark = Rail.On(tabs.Face, "Tab mark", 0, 0, TabSpacing / CurrentMenu.OfferTabSpacing);
        mark.Face.Outline(0, 0, 130, 126).Tinted(Colors.Gold);
        TabMark = mark.Carriage;
    }

    public SceneObject Sheets { get; }

    public SceneObject Tabs { get; }

    public SceneObject TabMark { get; }

    public Button[] TabButtons { get; }

    private static Button Tab(SceneObject tabs, string name, Sprite icon, float y)
    {
        var tab = tabs.Panel(name, 0, y, 120, 116);
        tab.Icon(icon, 0, 16, 58);
        tab.Heading(name, 0, -32, 23);
        return tab.Clickable();
    }

    private static void FreeGold(SceneObject sheet)
    {
        var panel = sheet.Panel("Gift", 0, 0, 900, 470);
        var stage = panel.Well("Stage", -205, 0, 450, 430);
        stage.Icon(Shapes.Glow, 0, 20, 420).Tinted(Colors.Gold, 0.55f);
        stage.Sunburst(0, 10, 400, spin: 12).Tinted(Colors.Gold, 0.35f);
        stage.Picture(Artwork.Get("menus/hoard"), 0, -130);
        foreach (var (x, y, size) in new[] { (-130, 90, 34), (120, 130, 42), (160, 10, 26), (-20, 160, 24) })
        {
            // Bigger sparks pulse more slowly: size 42 gives a period of about 1.9, size 24 about
            // 1.1. The sizes are whole numbers, so the float divisor keeps the fraction.
            stage.Icon(Icons.Spark, x, y, size).Owner.Add(new Wobble { Pulse = 0.3f, Period = size / 22f });
        }

        panel.Title($"{FreeReward.Gold} gold", 235, 156, 64);
        panel.Paragraph("Every two hours your people bring a gift for the Treasury.", 235, 74, 350, 70, 22);
        var clock = panel.Well("Countdown", 235, -28, 320, 76);
        clock.Icon(Icons.Clock, -118, 0, 44);
        var reward = panel.Add(new FreeReward
        {
            countDown = clock.Heading("", 26, 0, 42).Tinted(Color.White),
            notEnoughSound = Sfx.Refusal,
        });
        // Only the tone follows the countdown. A click on the grey button still reaches FeeReward.
        panel.Button("Collect", 235, -142, 320, 76, Tone.Green, Icons.Gift).OnClick(reward.FeeReward)
            .ToneFollows(() => reward.countDown?.Text == FreeReward.ReadyText, Tone.Green, Tone.Grey);
    }
}
