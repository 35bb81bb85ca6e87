/*
 * Every two seconds CalculateTime shows or hides the panel, judging by the stored stamp, the
 * stored count and the saved level. Later adds one to the count and restarts the stamp, while
 * NeverAskAgain and Rate set the count straight to its limit. Meanwhile a routine cycles the stars
 * until SetStarsSelected stops it, and OnFrame paints what starsSelcted holds.
 */
namespace Inkmarch.Game.Progression;

/// <summary>Asks a seasoned player to rate the game, at most every two minutes, until they answer for good.</summary>
public sealed class Rate_Us : Component
{
    private const int NeverAgain = 5;
    private const int FirstLevelAsked = 5;
    private const float FirstCheckSeconds = 3;
    private const float CheckSeconds = 2;
    private const float StarSeconds = 0.5f;
    private static readonly TimeSpan Interval = TimeSpan.FromMinutes(2);

    public SceneObject? holder;
    public List<Image> stars = [];
    public int starsSelcted;

    /// <summary>The player has picked a number of stars, which ends their animation.</summary>
    public bool custom;

    private TimeStamp LastAsked => new(Services, Keys.RateUsStamp, Keys.RateUsTimeSet);

    public void CalculateTime()
    {
        // Elapsed is evaluated first, so it runs at every check: with no stamp yet it writes one
        // and returns zero, and the two minutes count from there. A missing save gives a null
        // level, which fails the comparison.
        var due = LastAsked.Elapsed() > Interval
            && Preferences.GetInt(Keys.RateUsShown) < NeverAgain
            && SaveSysteme.laodVariable(Services)?.level >= FirstLevelAsked;
        holder?.Active = due;
        if (due)
        {
            Log.Write("reason");
        }
    }

    public void SetStarsSelected(int val) => (starsSelcted, custom) = (val, true);

    public void Later()
    {
        Preferences.AddInt(Keys.RateUsShown, 1);
        Owner.Active = false;
        LastAsked.Restart();
    }

    public void NeverAskAgain()
    {
        Preferences.SetInt(Keys.RateUsShown, NeverAgain);
        Owner.Active = false;
    }

    public void Rate()
    {
        Services.Links.Open(Services.Settings.StorePage);
        Preferences.SetInt(Keys.RateUsShown, NeverAgain);
        holder?.Active = false;
    }

    protected override void OnStart()
    {
        Every(CheckSeconds, CalculateTime, FirstCheckSeconds);
        StartRoutine(AnimateStars());
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < stars.Count; i++)
        {
            // starsSelcted is the index of the last lit star: 2 lights stars 0, 1 and 2.
            stars[i].Color = i > starsSelcted ? Color.Black : Color.White;
        }
    }

    private Routine AnimateStars()
    {
        while (!custom)
        {
            yield return Wait.RealSeconds(StarSeconds);
            // Checked again because the player may choose during the wait, and the next step would
            // overwrite that choice.
            if (!custom)
            {
                starsSelcted = starsSelcted + 1 < stars.Count ? starsSelcted + 1 : 0;
            }
        }
    }
}
