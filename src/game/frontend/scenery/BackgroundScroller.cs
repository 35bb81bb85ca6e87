namespace Inkmarch.Game.Frontend;

/// <summary>Runs the picture of its sprite sideways through its frame, as flowing water does.</summary>
public sealed class BackgroundScroller : Component
{
    public float backgroundScrollSpeed;

    private SpriteView? view;
    private Vector2 offset;

    protected override void OnStart()
    {
        view = Owner.Get<SpriteView>();
        offset = new Vector2(backgroundScrollSpeed, 0);
    }

    protected override void OnFrame() => view?.Scroll += offset * Time.Delta;
}
