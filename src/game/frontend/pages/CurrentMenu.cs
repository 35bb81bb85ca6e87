/*
 * Keeps the open page in `current` and the offers tab in `currentIap`, and derives the menu's
 * layout from these two. SetCurrent changes the page and lets SetAll update buttons, arrows and
 * captions at once, while OnFrame glides the camera, tabs and indicators to goals reckoned mostly
 * from the rest positions stored in OnWake. MenuCameraSwipe writes `currentIap` and `custom`
 * directly, and calls SetCurrent when a drag is long or fast enough.
 */
namespace Inkmarch.Game.Frontend;

/// <summary>The main menu's page: it glides the camera there and moves the tabs, captions and indicators to match.</summary>
public sealed class CurrentMenu : Component
{
    public const float PageWidth = 26;
    public const float OfferTabsSlide = 72;
    public const float OfferTabSpacing = 130;
    public const float OffersSlide = 274;
    public const float UnitIndicatorSlide = 60;

    /// <summary>The chosen page's button rises by this share of its distance from the middle of the screen.</summary>
    public const float ButtonRise = 1f / 9;

    private const float OverFirstPageX = 35;
    private const float FirstPageDelay = 0.1f;
    private const float PanelRate = 2;
    private const float TabRate = 1.5f;

    public int current, currentIap;

    /// <summary>The pointer is held in a swipe, and the page indicator waits.</summary>
    public bool custom;

    public required Button close;
    public required SceneObject[] buttons, Arrows, texts, positions;
    public required SceneObject indicator, reference, charracIndic, iapButton, CostHolder, iapHolder, iapIndicator, iapOffres;
    public required Label[] iapTexts;

    /// <summary>The colours of the other offers tab and of the chosen one.</summary>
    public required Color[] colors;

    public float speed, cameraSpeed;

    private float pos2, iapHolder1, offrePos1, iapPos1, indPos1;

    public MenuPage Page => (MenuPage)current;

    private SceneObject MenuCamera => Scene.MainCamera!.Owner;

    /// <summary>
    /// Pages start one width from the origin: page 0 lies at 26, page 1 at 52 and page 3 at 104.
    /// </summary>
    public static float PageX(int page) => (PageWidth * page) + PageWidth;

    public void SetCurrent(int current)
    {
        Scene.Find<SFX_Options>()?.PlaySwipe();
        this.current = current;
        if (Page != MenuPage.Offers)
        {
            currentIap = 0;
            close.Click();
        }

        SetAll();
    }

    /// <summary>
    /// Takes 0 or 1 only: OnFrame indexes iapTexts with both currentIap and 1 - currentIap, so 2
    /// would give -1 and throw.
    /// </summary>
    public void SetCurrentIap(int currentIap) => this.currentIap = currentIap;

    /// <summary>Chooses an offers tab once the camera has come over that page.</summary>
    public void WaitToSetCurrent(int currentIap) => StartRoutine(ChooseTabOnArrival(currentIap));

    public void UpdateCamPos()
    {
        // SetAll repeats until the camera's X equals the goal exactly. This also shows a page that
        // was put into `current` without a call to SetAll, as SetcurrentMenu does.
        if (MenuCamera.Position.X != PageX(current))
        {
            MenuCamera.GlideX(PageX(current), cameraSpeed);
            SetAll();
        }
    }

    protected override void OnWake()
    {
        (pos2, iapHolder1, offrePos1) = (reference.Position.Y, iapHolder.LocalPosition.X, iapOffres.LocalPosition.Y);
        (iapPos1, indPos1) = (iapIndicator.LocalPosition.Y, charracIndic.LocalPosition.Y);
        Time.Scale = 1;
        if (Scene.Find<MenuArrival>() is { } arrival)
        {
            current = (int)arrival.page;
            MenuCamera.Position = new Vector2(PageX(current), 0);
            // Used up here, or the kept note would choose the page again on the next visit.
            arrival.Owner.Destroy();
        }
        else
        {
            After(FirstPageDelay, SetcurrentMenu);
        }

        SetAll();
    }

    protected override void OnFrame()
    {
        var inArmoury = Page == MenuPage.Armoury;
        iapButton.Require<CropBox>().Enabled = !inArmoury;
        CostHolder.Active = inArmoury;
        SlideOfferTabs();
        iapTexts[currentIap].Color = colors[1];
        iapTexts[1 - currentIap].Color = colors[0];
        iapIndicator.GlideY(iapPos1 - (currentIap * OfferTabSpacing), speed * TabRate);
        iapOffres.GlideY(offrePos1 + (currentIap * OffersSlide), speed * TabRate);
        charracIndic.GlideY(indPos1 + (inArmoury ? UnitIndicatorSlide : 0), speed * PanelRate);
        UpdateCamPos();
        if (!custom)
        {
            indicator.GlideX(positions[current].LocalPosition.X, speed);
        }
    }

    /// <summary>
    /// Without a ProgressManager the comparison with null is false, which opens the Armoury just as
    /// level 0 does.
    /// </summary>
    private void SetcurrentMenu() =>
        current = Scene.Find<ProgressManager>()?.level > 0 ? Random.Range(0, 2) : (int)MenuPage.Armoury;

    private void SetAll()
    {
        for (var page = 0; page < buttons.Length; page++)
        {
            var chosen = page == current;
            // Arrows holds two entries per page, so page 2 owns 4 and 5.
            Arrows[2 * page].Active = Arrows[(2 * page) + 1].Active = texts[page].Active = chosen;
            // Reckoned from pos2 and not from the button's own height, so repeated calls don't add
            // up. The absolute value makes the chosen button rise even when pos2 is negative: from
            // -90 it goes to -80.
            buttons[page].Position = buttons[page].Position with { Y = pos2 + (chosen ? MathF.Abs(pos2) * ButtonRise : 0) };
        }

        SlideOfferTabs();
    }

    private void SlideOfferTabs() =>
        iapHolder.GlideX(iapHolder1 + (Page == MenuPage.Offers ? OfferTabsSlide : 0), speed * PanelRate);

    private Routine ChooseTabOnArrival(int tab)
    {
        yield return Wait.EndOfFrame;
        // The limit of 35 is 9 units short of the offers page at 26, so the tab can change before
        // the camera has settled.
        yield return Wait.Until(() => MenuCamera.Position.X <= OverFirstPageX);
        currentIap = tab;
    }
}
