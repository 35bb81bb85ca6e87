/*
 * Runs a row of cards that follows current. MoveWithArrows steps it through SetCurrent, which
 * refreshes the arrows and the price; OnFrame then glides the marker and the row towards the
 * chosen card and rescales the cards. One index reads pannels, rays and UpgButtons, so they must
 * share an order, and the last two must be at least as long as pannels.
 */
namespace Inkmarch.Game.Frontend;

/// <summary>The Armoury's carousel: it brings the chosen card to the middle, enlarges it and shows its price.</summary>
public sealed class UpgradePannel : Component
{
    public const float ChosenScale = 0.65f;
    public const float OtherScale = 0.36f;
    public const string ShineFlag = "Play";

    private const float MarkerSpacing = 15.3f;
    private const float MarkerStart = -23;
    private const float ShineLingerSeconds = 2;

    public required SceneObject[] pannels, rays, UpgButtons;
    public int current = 2;
    public required SceneObject pannelHolder, currentMenuPannel, leftArrow, rightArrow, costHolder;
    public required Label costText, costHeadUp;

    /// <summary>The distance between two cards.</summary>
    public float middleFloat;

    public float elasticity, slowDo, scaler;

    private double[] lastChosenAt = [];

    /// <summary>
    /// Card 2, for example, stands at 15.3 * 2 - 23 = 7.6.
    /// </summary>
    public static float MarkerPlace(int card) => (MarkerSpacing * card) + MarkerStart;

    public int GetCurrent() => current;

    public void SetCurrent(int current)
    {
        // Clamped, so a step past either end stays on the end card.
        this.current = Math.Clamp(current, 0, pannels.Length - 1);
        leftArrow.Active = this.current > 0;
        rightArrow.Active = this.current < pannels.Length - 1;
        SetCost();
    }

    /// <summary>Pushes the row of cards: to the right, which chooses the card before, when the factor is positive.</summary>
    public void MoveWithArrows(int factor)
    {
        SetCurrent(factor >= 1 ? current - 1 : current + 1);
        pannelHolder.Get<Body>()?.Push(new Vector2(factor, 0));
    }

    public void SetCost()
    {
        var card = pannels[current].Require<UpgradeCharracter>();
        costHeadUp.Text = card.IsMaxed ? "" : "Cost : ";
        costText.Show(card.GetCost());
        costHolder.Active = !card.IsMaxed;
    }

    protected override void OnStart()
    {
        // Minus infinity makes the time since the last choice endless, so a card not yet chosen
        // does not shine.
        lastChosenAt = [.. pannels.Select(_ => double.NegativeInfinity)];
        SetCost();
    }

    protected override void OnFrame()
    {
        currentMenuPannel.GlideX(MarkerPlace(current), elasticity);
        if (pannelHolder.Get<Body>() is { } rb)
        {
            rb.Velocity = new Vector2(Motion.Approach(rb.Velocity.X, 0, slowDo * Time.Delta), 0);
        }

        // The row moves against the index: choosing card 2 shifts it two card distances to the
        // left.
        pannelHolder.GlideX(-middleFloat * current, elasticity);
        // Stamped before the loop, so the chosen card's age is about 0 and its button shines; once
        // another is chosen, it shines for 2 more seconds.
        lastChosenAt[current] = Time.RealNow;
        for (var i = 0; i < pannels.Length; i++)
        {
            rays[i].Active = i == current;
            var scale = new Vector2(i == current ? ChosenScale : OtherScale);
            pannels[i].Scale = Motion.Approach(pannels[i].Scale, scale, scaler * Time.Delta);
            UpgButtons[i].Get<Animator>()?.SetFlag(ShineFlag, Time.RealNow - lastChosenAt[i] <= ShineLingerSeconds);
        }
    }
}
