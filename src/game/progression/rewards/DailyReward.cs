/*
 * Tops up Conquest's energy and runs the countdown to the next refill. CheckTime fetches the
 * network's time, and updateTime compares it with the stored date and time of the last claim, then
 * either claims or lets Configure set the countdown. A claim stores Standby and checks again,
 * which starts a fresh period. OnFrame only moves the bar; when it runs out, it asks for another
 * check instead of paying.
 */
namespace Inkmarch.Game.Progression;

/// <summary>Refills Conquest's energy on each new day, or after a wait, by the network's time and never the device's.</summary>
public sealed class DailyReward : Component
{
    /// <summary>
    /// Deliberately not a time: it fails to parse in updateTime, which then stores the current time
    /// and date as the new start.
    /// </summary>
    private const string Standby = "Standby";
    private const string TimeOfDayFormat = @"hh\:mm\:ss";
    private const int SmallestRefill = 32;
    private const float RetrySeconds = 10;

    public Button? timerButton;
    public Label? timeLabel;
    public Image? _progress;
    public int hours, minutes, seconds;
    /// <summary>What a claim fills to: its scene value, and once a countdown runs, the stored limit or 32.</summary>
    public int maxEnergy = SmallestRefill;

    private bool _timerComplete, _timerIsReady;
    /// <summary>
    /// The share of the period still to wait, from 1 down to 0.
    /// </summary>
    private double _value = 1;
    private DateTimeOffset networkNow;

    /// <summary>How many claims it has made since the scene began, and the energy that the last one added.</summary>
    public int Claims { get; private set; }

    public int LastPaid { get; private set; }

    private TimeSpan Period => new(hours, minutes, seconds);

    private TimeSpan TimeOfDay => new(networkNow.Hour, networkNow.Minute, networkNow.Second);

    /// <summary>The year comes first, so that a later day is always a larger number.</summary>
    private int DateNumber => (networkNow.Year * 10_000) + (networkNow.Month * 100) + networkNow.Day;

    /// <summary>The reward is due, and is claimed at once.</summary>
    public void enableButton()
    {
        ShowButton(true, "CLAIM REWARD");
        rewardClicked();
    }

    public void disableButton() => ShowButton(false, "NOT READY");

    public void rewardClicked()
    {
        Log.Write("==> Claim Button Clicked");
        claimReward(maxEnergy);
        Preferences.SetString(Keys.DailyRewardTime, Standby);
        StartRoutine(CheckTime());
    }

    public void claimReward(int x)
    {
        Log.Write($"YOU EARN {x} REWARDS");
        var energy = Preferences.GetInt(Keys.Energy);
        // Fills up to the limit and never lowers a larger store: with a limit of 32, 20 becomes 32
        // and LastPaid is 12, while 40 stays 40 and LastPaid is 0.
        Preferences.SetInt(Keys.Energy, Math.Max(maxEnergy, energy));
        (Claims, LastPaid) = (Claims + 1, Math.Max(maxEnergy - energy, 0));
    }

    public void updateTime()
    {
        var claimDate = Preferences.GetInt(Keys.DailyRewardDate);
        if (!TimeSpan.TryParseExact(Preferences.GetString(Keys.DailyRewardTime), TimeOfDayFormat, null, out var claimTime))
        {
            Preferences.SetString(Keys.DailyRewardTime, TimeOfDay.ToString(TimeOfDayFormat));
            Preferences.SetInt(Keys.DailyRewardDate, DateNumber);
            Log.Write("Day had passed - configuring now");
            Configure(TimeOfDay);
        }
        else if (claimDate < DateNumber)
        {
            // A new date is enough, however short the wait: a claim at 23:59 is followed by
            // another just after midnight.
            Log.Write("Day has passed");
            enableButton();
        }
        else if (claimDate == DateNumber)
        {
            Log.Write("Same Day - configuring now");
            Configure(claimTime);
        }
        else
        {
            // The stored date lies after the network's, so nothing is paid and the stored claim is
            // left alone.
            Log.Write("error with date");
            disableButton();
        }
    }

    public void validateTime()
    {
        Log.Write("==> Validating time to make sure no speed hack!");
        StartRoutine(CheckTime());
    }

    /// <summary>
    /// A stored limit of 0 gives 32, and one of 50 gives 50.
    /// </summary>
    public void SetMaxEnergy() => maxEnergy = Math.Max(Preferences.GetInt(Keys.MaxEnergy), SmallestRefill);

    protected override void OnStart()
    {
        if (Preferences.GetString(Keys.DailyRewardTime).Length == 0)
        {
            Log.Write("==> Enableing button");
            enableButton();
        }
        else
        {
            StartRoutine(CheckTime());
        }
    }

    protected override void OnFrame()
    {
        if (!_timerIsReady)
        {
            return;
        }

        SetMaxEnergy();
        if (_timerComplete || Preferences.GetString(Keys.DailyRewardTime).Length == 0)
        {
            return;
        }

        // In double precision: one frame of a day-long wait is too small a step for a float near 1.
        _value -= Time.Delta / Period.TotalSeconds;
        _progress?.FillShare = (float)_value;
        if (_value <= 0)
        {
            // Set first, so that the following frames stop here and do not each start a check of
            // their own.
            _timerComplete = true;
            validateTime();
        }
    }

    private void Configure(TimeSpan claimTime)
    {
        // Both times fall on the same date, so the difference needs no care for midnight. With a
        // period of 4 hours, a claim at 10:00 and 11:00 now, 3 hours remain and the share is 0.75.
        var remaining = Period - (TimeOfDay - claimTime);
        _value = remaining / Period;
        _progress?.FillShare = (float)_value;
        _timerComplete = remaining <= TimeSpan.Zero;
        if (_timerComplete)
        {
            enableButton();
            return;
        }

        disableButton();
        _timerIsReady = true;
    }

    private Routine CheckTime()
    {
        while (true)
        {
            ShowButton(false, "Checking the time");
            Log.Write("==> Checking for new time");
            var fetch = Services.NetworkTime.Fetch();
            // Waits across frames, so that Result is read only once the fetch has finished.
            yield return Wait.Until(() => fetch.IsCompleted);
            if (fetch.Result is { } now)
            {
                // Must be set before updateTime, whose TimeOfDay and DateNumber are both taken
                // from it.
                networkNow = now;
                updateTime();
                Log.Write("==> Time check complete!");
                // If updateTime made a claim, that has already started a new check, so this one
                // must end.
                yield break;
            }

            ShowButton(false, "No connection");
            Log.Write("==> Time check failed, trying again");
            yield return Wait.RealSeconds(RetrySeconds);
        }
    }

    private void ShowButton(bool usable, string caption)
    {
        timerButton?.Usable = usable;
        timeLabel?.Text = caption;
    }
}
