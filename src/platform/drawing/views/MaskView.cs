namespace Inkmarch.Platform.Drawing;

/// <summary>Hides the sprites marked <see cref="SpriteView.HiddenByMasks"/> wherever its own sprite has ink.</summary>
public sealed class MaskView : Graphic
{
    public Sprite? Sprite { get; set; }

    public override void Draw(DrawList list)
    {
        if (Sprite != null)
        {
            list.Mask(Sprite);
        }
    }
}
