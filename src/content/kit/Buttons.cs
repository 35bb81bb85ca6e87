namespace Inkmarch.Content.Kit;

/// <summary>The kit's buttons. Each is named after its caption.</summary>
public static class Buttons
{
    private const float Border = 18;
    private const float Padding = 14;
    private const float LargestCaption = 36;

    extension(SceneObject parent)
    {
        public Button Button(
            string caption, float x, float y, float width, float height, Tone tone = Tone.Blue, Sprite? icon = null)
        {
            var button = parent.BlankButton(caption, x, y, width, height, tone);
            var iconSize = icon is null ? 0 : MathF.Min(height * 0.62f, 44);
            var iconRoom = iconSize * 1.15f;
            var label = button.Owner.Heading(caption, iconRoom / 2, 0, CaptionSize(height))
                .Within(width - (2 * Padding) - iconRoom);
            if (icon is not null)
            {
                button.Owner.Icon(icon, label.TextBounds.Min.X + ((iconSize - iconRoom) / 2), 0, iconSize);
            }

            return button;
        }

        /// <summary>A button's face with nothing on it yet.</summary>
        public Button BlankButton(string name, float x, float y, float width, float height, Tone tone = Tone.Blue)
        {
            var face = parent.Picture(Shapes.Toned("button", tone), x, y, width, height, name).Raised();
            face.Border = Border;
            face.DisabledSprite = Shapes.Toned("button", Tone.Grey);
            return face.Owner.Clickable();
        }

        /// <summary>A square button with an icon.</summary>
        public Button IconButton(string name, Sprite icon, float x, float y, float size = 56) =>
            parent.BlankButton(name, x, y, size, size, Tone.Dark).Owner.WithIcon(icon, size);

        public Button RoundButton(string name, Sprite icon, float x, float y, float size = 56, Tone tone = Tone.Dark)
        {
            var face = parent.Picture(Shapes.Toned("round", tone), x, y, size, size, name);
            face.DisabledSprite = Shapes.Toned("round", Tone.Grey);
            return face.Owner.Clickable().Owner.WithIcon(icon, size);
        }

        /// <summary>A caption on the left, a currency and a price on the right.</summary>
        public (Button Button, Label Price) PriceButton(
            string caption, Sprite currency, int price, float x, float y, float width, float height, Tone tone = Tone.Red)
        {
            var button = parent.BlankButton(caption, x, y, width, height, tone);
            var size = CaptionSize(height);
            var priceStart = (width / 2) - Padding - (size * 2.1f);
            var (left, right) = (Padding - (width / 2), priceStart - (size * 1.1f));
            button.Owner.Heading(caption, (left + right) / 2, 0, size).Within(right - left);
            button.Owner.Icon(currency, priceStart - (size * 0.58f), 0, size * 0.95f);
            return (button, button.Owner.Heading($"{price}", priceStart, 0, size).Left().Within(size * 2.1f).Tinted(Colors.Gold));
        }

        /// <summary>Turns an object that has an image (a card, a tile, a picture) into a button.</summary>
        public Button Clickable() => parent.Add(new Button { Feedback = PlayClick });

        /// <summary>Two faces in one place, of which one shows. A click on either shows the other; it starts on.</summary>
        public (Button WhileOn, Button WhileOff) Switch(string name, float x, float y)
        {
            var (on, off) = (parent.SwitchFace(name, x, y, isOn: true), parent.SwitchFace(name, x, y, isOn: false));
            off.Owner.Active = false;
            on.OnClick(() => (on.Owner.Active, off.Owner.Active) = (false, true));
            off.OnClick(() => (on.Owner.Active, off.Owner.Active) = (true, false));
            return (on, off);
        }

        private Button SwitchFace(string name, float x, float y, bool isOn)
        {
            var (caption, side) = isOn ? ("On", 1) : ("Off", -1);
            var face = parent.Capsule($"{name} {caption}", Artwork.Get("kit/bar-frame"), x, y, 92, 40).Owner;
            if (isOn)
            {
                face.Capsule("Light", Shapes.Toned("bar", Tone.Green), 0, 0, 79, 27);
            }

            face.Picture(Artwork.Get("kit/knob"), 26 * side, 0);
            face.Heading(caption, -15 * side, 0, 20).Tinted(isOn ? Colors.Paper : Colors.Muted);
            return face.Clickable();
        }

        private Button WithIcon(Sprite icon, float size)
        {
            parent.Icon(icon, 0, 0, size * 0.58f);
            return parent.Require<Button>();
        }
    }

    public static Label Caption(this Button button) => button.Owner.GetInChildren<Label>(inactiveToo: true)!;

    /// <summary>Gives a button of the oblong kind another colour.</summary>
    public static void Retone(this Button button, Tone tone) => button.Image.Sprite = Shapes.Toned("button", tone);

    /// <summary>Keeps a button of the oblong kind in one colour while something holds, and in another otherwise.</summary>
    public static void ToneFollows(this Button button, Func<bool> condition, Tone whileTrue, Tone otherwise)
    {
        var (ifSo, ifNot) = (Shapes.Toned("button", whileTrue), Shapes.Toned("button", otherwise));
        button.Owner.Add(new EveryFrame(() => button.Image.Sprite = condition() ? ifSo : ifNot));
    }

    /// <summary>
    /// Greys a button, and reddens its price, while what it buys cannot be paid for. It can still be pressed, so that the
    /// refusal can say what is short.
    /// </summary>
    public static void ShowsAffordable(this Button button, Func<bool> affordable, Label? price = null)
    {
        var (usual, greyed, priceColor) = (button.Image.Sprite, Shapes.Toned("button", Tone.Grey), price?.Color);
        button.Owner.Add(new EveryFrame(() =>
        {
            var payable = affordable();
            if (!payable)
            {
                button.Image.Sprite = greyed;
            }
            else if (button.Image.Sprite == greyed)
            {
                button.Image.Sprite = usual;
            }

            price?.Color = payable ? priceColor!.Value : Colors.Lack;
        }));
    }

    private static float CaptionSize(float height) => Math.Clamp(MathF.Round(height * 0.5f), 18, LargestCaption);

    private static void PlayClick(Button button) => button.Scene.Find<SFX_Options>()?.PlayButton();
}
