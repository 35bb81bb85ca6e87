namespace Inkmarch.Content.Kit;

/// <summary>The pieces that show an amount: bars, counters, badges and pips.</summary>
public static class Gauges
{
    private const float BarRimShare = 0.22f;

    extension(SceneObject parent)
    {
        /// <summary>A full bar in a gold frame.</summary>
        public Slider Bar(
            string name, float x, float y, float width, float height, Tone tone = Tone.Blue, FillMode from = FillMode.FromLeft)
        {
            var frame = parent.Capsule(name, Artwork.Get("kit/bar-frame"), x, y, width, height).Owner;
            var rims = 2 * BarRimShare * MathF.Min(width, height);
            var fill = frame.Capsule("Fill", Shapes.Toned("bar", tone), 0, 0, width - rims, height - rims);
            fill.Fill = from;
            return frame.Add(new Slider { Fill = fill, Value = 1 });
        }

        /// <summary>A bar with a knob that the player drags.</summary>
        public Slider DragBar(string name, float x, float y, float width)
        {
            const float Height = 28;
            var bar = parent.Bar(name, x, y, width, Height, Tone.Gold);
            var knob = bar.Owner.Icon(Artwork.Get("kit/knob"), 0, 0, Height * 1.4f);
            knob.BlocksPointer = true;
            bar.Handle = knob.Owner;
            return bar;
        }

        /// <summary>A small panel with an icon and a number. The panel is the parent of the returned label.</summary>
        public Label Counter(string name, Sprite icon, float x, float y, float width = 150, float height = 48)
        {
            var panel = parent.Panel(name, x, y, width, height);
            var left = -width / 2;
            panel.Icon(icon, left + (height * 0.58f), 0, height * 0.62f);
            return panel.Heading("0", left + height, 0, height * 0.6f).Left().Within(width - height - 12);
        }

        /// <summary>A round mark with a short text. The disc is the parent of the returned label.</summary>
        public Label Badge(string text, float x, float y, float size = 28, Tone tone = Tone.Blue) =>
            parent.Picture(Shapes.Toned("round", tone), x, y, size, size, "Badge").Owner
                .Heading(text, 0, 0, MathF.Max(16, size * 0.58f));

        /// <summary>A dark pill with a currency and a price, for a tile's corner. It is the returned label's parent.</summary>
        public Label PriceTag(Sprite currency, int price, float x, float y, float width = 50)
        {
            var pill = parent.Pill(x, y, width, 24).Tinted(Colors.Ink).Owner;
            pill.Icon(currency, 13 - (width / 2), 0, 18);
            return pill.Heading($"{price}", 9, 0, 19).Within(width - 26);
        }

        /// <summary>A row of diamonds of which the first few are lit.</summary>
        public Pips Pips(float x, float y, int lit, float size = 20)
        {
            const int Count = ProgressManager.MaxUnitLevel + 1;
            var row = parent.Child("Pips", x, y);
            var marks = Enumerable.Range(0, Count).Select(i => row.Icon(null, (i - ((Count - 1) / 2f)) * size * 1.12f, 0, size));
            return row.Add(new Pips([.. marks]) { Lit = lit });
        }
    }
}
