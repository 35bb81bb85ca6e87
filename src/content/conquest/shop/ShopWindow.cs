namespace Inkmarch.Content.Conquest;

/// <summary>One thing for sale, or to be had for watching an ad.</summary>
/// <param name="Draw">Draws it, about 100 pixels tall, around the middle of the given object.</param>
/// <param name="Calls">The button's calls: the offer, and then its payment if the offer does not take that itself.</param>
internal sealed record Ware(string Name, Action<SceneObject> Draw, params Action[] Calls)
{
    /// <summary>Without a price it is a gift.</summary>
    public (string Currency, int Amount)? Price { get; init; }

    public string Note { get; init; } = "";

    public Func<bool> IsOffered { get; init; } = () => true;

    /// <summary>What a click says while it is not offered. Without it the button is simply disabled.</summary>
    public string Refusal { get; init; } = "";
}

/// <summary>The frame that the coin, gem and energy panels share. It starts with its canvas switched off.</summary>
internal sealed class ShopWindow
{
    private const float ShelfWidth = 1080, ShelfHeight = 456, ShelfY = 28, Gap = 12;
    private const float RefusalY = 0;

    public ShopWindow(Scene scene, string title, string tag)
    {
        Screen = scene.Screen($"{title} panel", Stacking.Shops);
        Screen.Tag = tag;
        Screen.Require<Canvas>().Enabled = false;
        Screen.Backdrop("Dim", Colors.Dim);
        Window = Screen.Panel("Window", 0, -16, 1130, 620);
        Window.Ribbon(title, 0, 304, 440);
        Window.RoundButton("Close", Icons.Close, 555, 300, 50, Tone.Red)
            .OnClick(Screen.Add(new SwipeMenu { Canvas = Screen }).HideCanvas);
    }

    private readonly List<(Button Button, Ware Ware)> refusing = [];

    public SceneObject Screen { get; }

    public SceneObject Window { get; }

    public void Stock(string remark, params Ware[][] rows)
    {
        Window.Paragraph(remark, -305, -252, 470, 70, 18).Left().Tinted(Colors.Muted);
        var height = ((ShelfHeight + Gap) / rows.Length) - Gap;
        foreach (var (row, wares) in rows.Index())
        {
            var width = ((ShelfWidth + Gap) / wares.Length) - Gap;
            var y = ShelfY + ((((rows.Length - 1) / 2f) - row) * (height + Gap));
            foreach (var (column, ware) in wares.Index())
            {
                Display(ware, (column - ((wares.Length - 1) / 2f)) * (width + Gap), y, width, height);
            }
        }

        AddRefusals();
    }

    private void Display(Ware ware, float x, float y, float width, float height)
    {
        var tile = Window.Tile(ware.Name, x, y, width, height);
        float zoom = height > ShelfHeight / 2 ? 2.3f : 1, edge = MathF.Sqrt(zoom);
        float noteRoom = ware.Note.Length > 0 ? 10 : 0;
        tile.Heading(ware.Name, 0, (height / 2) - (24 * edge), 26 * edge).OnPaper().Within(width - 16);
        var art = tile.Child("Art", 0, 8 + noteRoom);
        art.Scale = new Vector2(zoom * (1 - (noteRoom / 70)));
        art.Icon(Shapes.Disc, 0, 0, 112).Tinted(Color.White, 0.55f);
        ware.Draw(art);
        tile.Text(ware.Note, 0, (70 * edge) - (height / 2), 16 * edge).OnPaper().Within(width - 12);

        var (buttonY, buttonWidth) = ((34 * edge) - (height / 2), MathF.Min(width - 24, 170 * edge));
        var button = ware.Price is var (currency, amount)
            ? tile.Button($"{amount}", 0, buttonY, buttonWidth, 46 * edge, Tone.Blue, BoosterIcons.OfCurrency(currency))
            : tile.Button("Watch", 0, buttonY, buttonWidth, 46 * edge, Tone.Green, Icons.Film);
        button.Owner.Name = "Get";
        if (ware.Refusal == "")
        {
            button.Clicks.AddRange(ware.Calls);
            tile.Add(new EveryFrame(() => button.Usable = ware.IsOffered()));
            return;
        }

        // It looks greyed, and still answers, to say why it is not for sale.
        button.ShowsAffordable(ware.IsOffered);
        refusing.Add((button, ware));
    }

    /// <summary>One line for the whole window, laid over its wares, says why one of them is not for sale.</summary>
    private void AddRefusals()
    {
        if (refusing.Count == 0)
        {
            return;
        }

        var notice = Window.Notice("", RefusalY);
        foreach (var (button, ware) in refusing)
        {
            button.OnClick(() =>
            {
                if (ware.IsOffered())
                {
                    Array.ForEach(ware.Calls, call => call());
                    return;
                }

                notice.GetInChildren<Label>()!.Text = ware.Refusal;
                (notice.Active, notice.Scale) = (true, Vector2.One);
                button.Scene.Find<SFX_Options>()?.PlaySound(Sfx.Refusal);
            });
        }
    }
}
