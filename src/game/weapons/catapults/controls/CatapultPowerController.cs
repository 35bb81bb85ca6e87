namespace Inkmarch.Game.Weapons;

/// <summary>Keeps the fire mode and the chosen power written on the player's stone templates.</summary>
public sealed class CatapultPowerController : Component
{
    public Stone[] stones = [];
    public Slider? slider;
    public bool auto;

    protected override void OnWake() => slider = Scene.FindTagged(Tags.CatapultsSlider)?.Get<Slider>() ?? slider;

    protected override void OnFrame()
    {
        // A wreck has left the line, and keeps the mode that it broke in.
        auto = Scene.FindTagged(Tags.Catapult)?.Get<Catapult>()?.auto ?? auto;
        foreach (var stone in stones)
        {
            (stone.auto, stone.arrowSpeed) = (auto, slider?.Value ?? 0);
        }
    }
}
