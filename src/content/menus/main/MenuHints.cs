namespace Inkmarch.Content.Menus;

/// <summary>The note that slides up to explain a page, or why a level will not open.</summary>
internal sealed class MenuHints
{
    private const float ShownY = -236;
    private const float HiddenY = -430;
    private const float LockY = 96;
    private const float ShadeAlpha = 0.5f;

    private static readonly string[] Lines =
    [
        "A set dresses your soldiers in its own armour and strength. Take it off to upgrade them again.",
        "An upgrade costs one point and gold from the Treasury. The Barracks raises the same army from the War chest.",
        "Choose a land and fight for it. The first victory in each fills both of your purses.",
        "Changes to the battle sounds count from the next battle on. Drag sideways to turn the pages.",
        "Win the battle before this one to open the way.",
    ];

    private readonly Lerp_Objects slide;
    private bool blocksPage;

    public MenuHints(SceneObject canvas)
    {
        // While a page's note is up or going, the page under it takes no click: one meant for the note's cross must
        // not land on whatever the note covers once it has slid away by itself.
        var shade = canvas.Picture(null, 0, 0, Screen.Width, Screen.Height, "Hint shade").Tinted(Colors.Night, ShadeAlpha);
        shade.Owner.Clickable().OnClick(PutAway);
        var note = canvas.Card("Hint", 0, HiddenY, 760, 88);
        note.Icon(Shapes.Toned("round", Tone.Blue), -334, 0, 52).Owner.Icon(Icons.Info, 0, 0, 32);
        slide = note.Add(new Lerp_Objects { isUI = true, speed = 10, onPos = new(0, ShownY), offPos = new(0, HiddenY) });
        slide.associated = [.. Lines.Select(line => note.Paragraph(line, 24, 0, 630, 70, 21).OnPaper().Left().Owner)];
        slide.associated.ForEach(line => line.Active = false);
        Close = note.RoundButton("Close hint", Icons.Close, 372, 36, 36, Tone.Red).OnClick(PutAway);
        note.Add(new EveryFrame(() => shade.Owner.Active = blocksPage && slide.associated.Exists(line => line.Active)));
        shade.Owner.Active = false;
    }

    public Button Close { get; }

    public void Explain(MenuPage page) => Show((int)page, ShownY, blocking: true);

    /// <summary>The lock's note stands over the land's picture, where it hides no control, so the strip stays open.</summary>
    public void ExplainLock() => Show(Lines.Length - 1, LockY, blocking: false);

    private void Show(int line, float y, bool blocking)
    {
        blocksPage = blocking;
        slide.onPos = new Vector2(0, y);
        slide.SetCurrent(line);
    }

    private void PutAway()
    {
        if (slide.on)
        {
            slide.SetOnOff();
        }
    }
}
