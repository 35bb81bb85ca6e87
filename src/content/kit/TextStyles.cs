namespace Inkmarch.Content.Kit;

/// <summary>The text styles. A text is centred on its place unless it is turned <c>Left</c> or <c>Right</c>.</summary>
public static class TextStyles
{
    private const float HeadingOutline = 0.1f;

    extension(SceneObject parent)
    {
        /// <summary>The large gold name of a screen.</summary>
        public Label Title(string text, float x, float y, float size = 54) =>
            parent.Heading(text, x, y, size).Tinted(Colors.Gold);

        /// <summary>Heavy outlined letters, for headings, captions and numbers.</summary>
        public Label Heading(string text, float x, float y, float size = 28) =>
            parent.Lettering(text, x, y, size, Fonts.Heading).Outlined();

        public Label Text(string text, float x, float y, float size = 20) => parent.Lettering(text, x, y, size, Fonts.Text);

        /// <summary>A line on a dark plate, to be read over scenery. The plate is the label's parent.</summary>
        public Label Plaque(string text, float x, float y, float width, float size = 20) =>
            parent.Pill(x, y, width, size * 1.6f).Tinted(Colors.Night, 0.88f).Owner.Text(text, 0, 0, size).Within(width - size);

        /// <summary>Running text that wraps inside a box.</summary>
        public Label Paragraph(string text, float x, float y, float width, float height, float size = 20)
        {
            var label = parent.Text(text, x, y, size);
            label.Size = new Vector2(width, height);
            label.Wraps = true;
            return label;
        }

        private Label Lettering(string text, float x, float y, float size, Font font) => parent.Child("Text", x, y)
            .Add(new Label { Text = text, Font = font, FontSize = size, Color = Colors.Paper, OutlineColor = Colors.Ink });
    }

    extension(Label label)
    {
        /// <summary>A line then begins at its place; a paragraph keeps its box.</summary>
        public Label Left() => label.Aligned(Align.Left, 0);

        /// <summary>A line then ends at its place; a paragraph keeps its box.</summary>
        public Label Right() => label.Aligned(Align.Right, 1);

        /// <summary>Shrinks rather than grow wider than this.</summary>
        public Label Within(float width)
        {
            label.Size = label.Size with { X = width };
            return label;
        }

        /// <summary>In ink and without an outline.</summary>
        public Label OnPaper() => label.Outlined(0).Tinted(Colors.Ink);

        public Label Outlined(float share = HeadingOutline)
        {
            label.Outline = share;
            return label;
        }

        private Label Aligned(Align align, float pivot)
        {
            label.Align = align;
            label.Pivot = label.Wraps ? label.Pivot : label.Pivot with { X = pivot };
            return label;
        }
    }
}
