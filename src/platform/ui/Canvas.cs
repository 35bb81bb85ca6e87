namespace Inkmarch.Platform.Ui;

/// <summary>Draws the elements below its object in the order of the hierarchy. A canvas further down draws its own.</summary>
public sealed class Canvas : Graphic
{
    private static readonly Color HoverLight = new(1, 1, 1, 0.16f);

    public Canvas() => DrawLayer = DrawLayer.Interface;

    /// <summary>Its elements lie in the world. Otherwise their world positions are points of the screen.</summary>
    public bool InWorld { get; set; }

    /// <summary>The camera through which the pointer meets a canvas in the world; unset, the main one.</summary>
    public Camera? Camera { get; set; }

    public override bool InScreenSpace => !InWorld;

    public override void Draw(DrawList list) => Draw(list, Owner, Matrix3x2.Identity, Color);

    /// <summary>Lists its elements that are in sight, from back to front.</summary>
    internal void Collect(List<ShownElement> shown, bool onlyCatching) =>
        Collect(shown, onlyCatching, Owner, WorldToScreen(), Screen.Bounds);

    internal Matrix3x2 WorldToScreen()
    {
        if (!InWorld || (Camera.IfExists() ?? Scene.MainCamera) is not { } camera)
        {
            return Matrix3x2.Identity;
        }

        var origin = camera.WorldToScreen(Vector2.Zero);
        var (x, y) = (camera.WorldToScreen(Vector2.UnitX) - origin, camera.WorldToScreen(Vector2.UnitY) - origin);
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);
    }

    private static bool IsShown(SceneObject child) => child.Active && child.Get<Canvas>() is null;

    // A button's swell is laid over the world's coordinates, so that it never moves the objects themselves.
    private static void Draw(DrawList list, SceneObject item, Matrix3x2 swell, Color tint)
    {
        if (item.Get<Fade>() is { Enabled: true } fade)
        {
            tint = tint with { A = tint.A * fade.Alpha };
        }

        var button = item.Get<Button>();
        if (button is not null)
        {
            tint *= button.Tint;
            swell = Matrix3x2.CreateScale(button.Swell, item.Position) * swell;
        }

        list.Place(item.ToWorld * swell);
        if (item.Get<Element>() is { Enabled: true } element)
        {
            element.Draw(list, tint);
            if (button is { IsLit: true })
            {
                list.Style = QuadStyle.Additive;
                element.Draw(list, tint * HoverLight);
                list.Style = QuadStyle.Plain;
            }
        }

        var mask = item.Get<CropBox>() is { Enabled: true } enabled ? enabled : null;
        if (mask is not null)
        {
            list.PushClip(mask.Bounds);
        }

        for (var i = 0; i < item.Children.Count; i++)
        {
            if (list.LookingAhead || IsShown(item.Children[i]))
            {
                Draw(list, item.Children[i], swell, tint);
            }
        }

        if (mask is not null)
        {
            list.PopClip();
        }
    }

    private void Collect(List<ShownElement> shown, bool onlyCatching, SceneObject item, in Matrix3x2 toScreen, Rect clip)
    {
        if (item.Get<Fade>() is { Enabled: true, Alpha: <= 0 })
        {
            return;
        }

        if (item.Get<Element>() is { Enabled: true } element && (!onlyCatching || element.CatchesPointer))
        {
            var box = element is Label label && !onlyCatching ? label.TextBounds : element.Bounds;
            var area = box.Transformed(item.ToWorld * toScreen).Intersection(clip);
            if (area is { Width: > 0, Height: > 0 })
            {
                shown.Add(new ShownElement(element, this, area));
            }
        }

        if (item.Get<CropBox>() is { Enabled: true } mask)
        {
            clip = clip.Intersection(mask.Bounds.Transformed(item.ToWorld * toScreen));
        }

        for (var i = 0; i < item.Children.Count; i++)
        {
            if (IsShown(item.Children[i]))
            {
                Collect(shown, onlyCatching, item.Children[i], toScreen, clip);
            }
        }
    }
}

/// <summary>An element in sight, and the part of the screen that it takes up.</summary>
public readonly record struct ShownElement(Element Element, Canvas Canvas, Rect Area);
