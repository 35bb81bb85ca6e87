namespace Inkmarch.Content.Kit;

/// <summary>Canvases, pictures, and the panels that hold everything else. Places are centres, relative to the parent.</summary>
public static class Surfaces
{
    private const float FrameBorder = 20;
    private const float SoftBorder = 14;

    /// <summary>An empty canvas over the whole screen.</summary>
    public static SceneObject Screen(this Scene scene, string name, int order = 0, DrawLayer layer = DrawLayer.Interface) =>
        scene.Create(name).Add(new Canvas { Order = order, DrawLayer = layer }).Owner;

    /// <summary>A canvas in the world, laid out in pixels of which so many make a unit.</summary>
    public static SceneObject WorldCanvas(
        this SceneObject parent, string name, float x, float y, float pixelsPerUnit = Sprite.StandardPixelsPerUnit)
    {
        var canvas = parent.Child(name, x, y);
        canvas.Scale = new Vector2(1 / pixelsPerUnit);
        return canvas.Add(new Canvas { InWorld = true, DrawLayer = DrawLayer.Effects }).Owner;
    }

    extension(SceneObject parent)
    {
        /// <summary>A sprite stretched over a box; without a sprite, a plain box to tint.</summary>
        public Image Picture(Sprite? sprite, float x, float y, float width, float height, string name = "Picture") =>
            parent.Child(name, x, y).Add(new Image { Sprite = sprite, Size = new Vector2(width, height) });

        /// <summary>A sprite at its own size, with its pivot at the place.</summary>
        public Image Picture(Sprite sprite, float x, float y, string name = "Picture") => parent.Child(name, x, y)
            .Add(new Image { Sprite = sprite, Size = sprite.Bounds.Size, Pivot = -sprite.Bounds.Min / sprite.Bounds.Size });

        /// <summary>A sprite fitted into a square.</summary>
        public Image Icon(Sprite? sprite, float x, float y, float size) =>
            parent.Child("Icon", x, y).Add(new Image { Sprite = sprite, Size = new Vector2(size), KeepsAspect = true });

        /// <summary>Rays that turn by so many degrees a second, to set off what stands before them.</summary>
        public Image Sunburst(float x, float y, float size, float spin) =>
            parent.Icon(Shapes.Rays, x, y, size).Owner.Add(new Wobble { Spin = spin }).Owner.Require<Image>();

        /// <summary>A white box with round corners, to tint.</summary>
        public Image Rounded(float x, float y, float width, float height) =>
            parent.Sliced("Rounded", "rounded", SoftBorder, x, y, width, height);

        public Image Pill(float x, float y, float width, float height) =>
            parent.Capsule("Pill", Artwork.Get("kit/pill"), x, y, width, height);

        /// <summary>A white frame with round corners, to mark what is chosen.</summary>
        public Image Outline(float x, float y, float width, float height) =>
            parent.Sliced("Outline", "outline", FrameBorder, x, y, width, height);

        /// <summary>Dark, with a gold rim.</summary>
        public SceneObject Panel(string name, float x, float y, float width, float height) =>
            parent.Sliced(name, "panel", FrameBorder, x, y, width, height).Raised().Owner;

        /// <summary>Paper, with a gold rim.</summary>
        public SceneObject Card(string name, float x, float y, float width, float height) =>
            parent.Sliced(name, "card", FrameBorder, x, y, width, height).Raised().Owner;

        /// <summary>A small paper tile to lie on a panel.</summary>
        public SceneObject Tile(string name, float x, float y, float width, float height) =>
            parent.Sliced(name, "tile", SoftBorder, x, y, width, height).Owner;

        /// <summary>A dark field to lie on a card.</summary>
        public SceneObject Inset(string name, float x, float y, float width, float height) =>
            parent.Sliced(name, "inset", SoftBorder, x, y, width, height).Owner;

        /// <summary>A sunken field to lie on a panel.</summary>
        public SceneObject Well(string name, float x, float y, float width, float height) =>
            parent.Sliced(name, "well", SoftBorder, x, y, width, height).Owner;

        /// <summary>The dark band along the bottom of a screen.</summary>
        public SceneObject Footer(string name, float height)
        {
            var screen = Platform.Inputs.Screen.Size;
            var band = parent.Sliced(name, "strip", 8, 0, (height - screen.Y) / 2, screen.X + 8, height);
            band.BlocksPointer = true;
            return band.Owner;
        }

        /// <summary>A colour over the whole screen, which the pointer cannot pass.</summary>
        public Image Backdrop(string name, Color color) =>
            parent.Child(name).Add(new Image { Size = Platform.Inputs.Screen.Size, Color = color, BlocksPointer = true });

        /// <summary>A red banner with a heading on it.</summary>
        public Label Ribbon(string text, float x, float y, float width)
        {
            const float Height = 72, Tails = 2 * 44;
            var ribbon = parent.Sliced("Ribbon", "ribbon", Height, x, y, width, Height);
            return ribbon.Owner.Heading(text, 0, 5, 34).Within(width - Tails);
        }

        /// <summary>An object whose children are cut to a box.</summary>
        public SceneObject Masked(string name, float x, float y, float width, float height) =>
            parent.Child(name, x, y).Add(new CropBox { Size = new Vector2(width, height) }).Owner;

        internal Image Sliced(string name, string piece, float border, float x, float y, float width, float height)
        {
            var image = parent.Picture(Artwork.Get($"kit/{piece}"), x, y, width, height, name);
            image.Border = border;
            return image;
        }

        /// <summary>A sprite whose round ends grow with its height.</summary>
        internal Image Capsule(string name, Sprite sprite, float x, float y, float width, float height)
        {
            var image = parent.Picture(sprite, x, y, width, height, name);
            image.Border = (sprite.Bounds.Height / 2) - 0.5f;
            image.BorderScale = MathF.Min(width, height) / sprite.Bounds.Height;
            return image;
        }
    }

    public static T Tinted<T>(this T element, Color color, float alpha = 1)
        where T : Element
    {
        element.Color = color with { A = color.A * alpha };
        return element;
    }

    internal static Image Raised(this Image image)
    {
        image.Shadow = Shapes.Shadow;
        image.BlocksPointer = true;
        return image;
    }
}
