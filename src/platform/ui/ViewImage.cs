namespace Inkmarch.Platform.Ui;

/// <summary>Shows its object's world graphic on a canvas. Switch the view itself off, or the world shows it as well.</summary>
public sealed class ViewImage : Element
{
    internal override void Draw(DrawList list, Color tint)
    {
        if (Owner.Get<SpriteView>() is { Sprite: { } sprite } view)
        {
            list.Sprite(sprite, sprite.LocalBounds, view.Flex, view.Color * Color * tint);
        }
        else
        {
            Owner.Get<Graphic>()?.Draw(list);
        }
    }
}
