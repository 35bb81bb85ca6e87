/*
 * Fits a label's text to its box by trying sizes from the largest down. Arrange stores the
 * request, then has BreakLines rebuild the lines one unit smaller until Fits holds or the smallest
 * size is reached. BreakLines asks LineEnd where each line stops, and both measure at FontSize, so
 * that must be set before the first line is broken.
 */
namespace Inkmarch.Platform.Ui;

/// <summary>Breaks a text into lines at the largest size that fits, and keeps the result until the request changes.</summary>
internal sealed class TextLayout
{
    public const float LineSpacing = 1.3f;

    private Request last;

    public List<(Range Letters, float Width)> Lines { get; } = [];

    public float FontSize { get; private set; }

    /// <summary>The widest line, and the height from the first line's capitals to the last baseline.</summary>
    public Vector2 Extent { get; private set; }

    public bool Fits => (last.Box.X <= 0 || Extent.X <= last.Box.X) && (last.Box.Y <= 0 || Extent.Y <= last.Box.Y);

    public void Arrange(in Request request)
    {
        if (request == last)
        {
            return;
        }

        last = request;
        BreakLines(request.FontSize);
        while (!Fits && FontSize > request.SmallestSize)
        {
            // From 20 with a smallest size of 16, the tries are 20, 19, 18, 17 and 16.
            BreakLines(MathF.Max(FontSize - 1, request.SmallestSize));
        }
    }

    private void BreakLines(float fontSize)
    {
        FontSize = fontSize;
        Lines.Clear();
        var widest = 0f;
        // The equal sign gives an empty text, or one that ends in a line break, an empty last
        // line.
        for (var start = 0; start <= last.Text.Length;)
        {
            var end = LineEnd(start);
            var width = Measure(start, end);
            Lines.Add((start..end, width));
            widest = MathF.Max(widest, width);
            start = end + 1;
        }

        Extent = new Vector2(widest, fontSize * (last.Font.CapHeight + ((Lines.Count - 1) * LineSpacing)));
    }

    private int LineEnd(int start)
    {
        var text = last.Text;
        var lastBlank = -1;
        for (var at = start; ; at++)
        {
            var endsLine = at == text.Length || text[at] == '\n';
            if (!endsLine && text[at] != ' ')
            {
                continue;
            }

            // A line grown too wide goes back to its last blank. A first word wider than the box
            // has none, so it stays whole and Arrange has to shrink it.
            if (last.Wraps && last.Box.X > 0 && lastBlank >= 0 && Measure(start, at) > last.Box.X)
            {
                return lastBlank;
            }

            if (endsLine)
            {
                return at;
            }

            lastBlank = at;
        }
    }

    private float Measure(int start, int end) => last.Font.Measure(last.Text.AsSpan(start..end), FontSize);

    public readonly record struct Request(string Text, Font Font, float FontSize, float SmallestSize, Vector2 Box, bool Wraps);
}
