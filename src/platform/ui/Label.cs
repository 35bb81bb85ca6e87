namespace Inkmarch.Platform.Ui;

/// <summary>Text that shrinks, and if asked wraps, to fit its box. A width or height of 0 sets no limit.</summary>
public sealed class Label : Element
{
    [NotCopied]
    private TextLayout? layout;

    private int? shownNumber;

    public string Text
    {
        get;
        set => (field, shownNumber) = (value, null);
    } = "";

    /// <summary>Without a font nothing is drawn.</summary>
    public Font? Font { get; set; }

    public float FontSize { get; set; } = 20;

    /// <summary>It never shrinks below this size.</summary>
    public float SmallestSize { get; set; } = 16;

    public Align Align { get; set; }

    public bool Wraps { get; set; }

    /// <summary>The outline's width as a share of the font size.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The size that it has shrunk to.</summary>
    public float ShownSize => Laid()?.FontSize ?? FontSize;

    public bool Fits => Laid()?.Fits ?? true;

    /// <summary>The box that the letters take up, in the object's own coordinates.</summary>
    public Rect TextBounds
    {
        get
        {
            var (box, size) = (Bounds, Laid()?.Extent ?? Vector2.Zero);
            var top = box.Centre.Y + (size.Y / 2);
            return new Rect(LineStart(size.X), top - size.Y, size.X, size.Y);
        }
    }

    /// <summary>Shows a number, making no new text while it stays the same.</summary>
    public void Show(int number)
    {
        if (shownNumber != number)
        {
            Text = number.ToString();
            shownNumber = number;
        }
    }

    internal override void Draw(DrawList list, Color tint)
    {
        if (Laid() is not { } text)
        {
            return;
        }

        if (Outline > 0)
        {
            DrawLines(list, text, OutlineColor with { A = OutlineColor.A * Color.A } * tint, Outline * text.FontSize);
        }

        DrawLines(list, text, Color * tint, 0);
    }

    private void DrawLines(DrawList list, TextLayout text, Color color, float outline)
    {
        var baseline = TextBounds.Max.Y - (Font!.CapHeight * text.FontSize);
        foreach (var (letters, width) in text.Lines)
        {
            list.Text(Font, Text.AsSpan(letters), new Vector2(LineStart(width), baseline), text.FontSize, color, outline);
            baseline -= text.FontSize * TextLayout.LineSpacing;
        }
    }

    private float LineStart(float width) => Align switch
    {
        Align.Left => Bounds.Min.X,
        Align.Right => Bounds.Max.X - width,
        _ => Bounds.Centre.X - (width / 2),
    };

    private TextLayout? Laid()
    {
        if (Font is null)
        {
            return null;
        }

        layout ??= new TextLayout();
        layout.Arrange(new TextLayout.Request(Text, Font, FontSize, SmallestSize, Size, Wraps));
        return layout;
    }
}

/// <summary>Where the lines of a label lie in its box.</summary>
public enum Align
{
    Centre,
    Left,
    Right,
}
