namespace Inkmarch.Game.Battle;

/// <summary>The hand of a star battle: four cards out of a deck, and a next card that replaces each one played.</summary>
public sealed class RandomSpawn : Component
{
    public const int HandSize = 4;
    public const int MostCatapults = 4;
    public const float RestingScale = 0.37f;

    private const float ChosenScale = 0.42f;

    /// <summary>The deck: each card's click list, picture and price, at the same index.</summary>
    public List<Button> AllButtons = [];
    public List<Sprite> AllImages = [];
    public List<int> AllPrices = [];

    /// <summary>The deck indices that the first hand is drawn from.</summary>
    public List<int> randoms = [];

    /// <summary>The cards in hand, place by place, and the others.</summary>
    public List<Button> GameButtons = [], WaitList = [];

    /// <summary>The places of the hand and of the next card: each has a button, and a picture and a price below it.</summary>
    public List<SceneObject> playButtons = [];
    public required SceneObject nextSpawn;
    public SceneObject? selectedButton;

    /// <summary>The deck's catapult card, which is held back while the field is full of them.</summary>
    public Button? catapult;

    /// <summary>Which of the waiting cards comes next.</summary>
    public int randomSpawn;

    private DefenderSpawner? spawner;
    private StarsDisplay? stars;

    /// <summary>The place in the hand that holds a card of the deck.</summary>
    public SceneObject PlaceOf(Button card) => playButtons[GameButtons.IndexOf(card)];

    public int PriceAt(int place) => AllPrices[AllButtons.IndexOf(GameButtons[place])];

    public void SetSelctedButton(SceneObject sb)
    {
        selectedButton = sb;
        DecreaseButtonsSize();
        if (spawner?.dummy is not null)
        {
            IncreaseButtonsSize();
        }
        else if (stars?.stars >= spawner?.cost)
        {
            ReaRangeAfterSpawning();
        }
    }

    /// <summary>The selected card goes back among the waiting ones, and the next card takes its place.</summary>
    public void ReaRangeAfterSpawning()
    {
        DecreaseButtonsSize();
        if (selectedButton is not null)
        {
            Replace(playButtons.IndexOf(selectedButton));
        }
    }

    public void DecreaseButtonsSize() => playButtons.ForEach(place => place.Scale = new Vector2(RestingScale));

    public void IncreaseButtonsSize() => selectedButton?.Scale = new Vector2(ChosenScale);

    protected override void OnStart()
    {
        spawner = Scene.Find<DefenderSpawner>();
        stars = Scene.Find<StarsDisplay>();
        foreach (var place in playButtons)
        {
            var drawn = Random.Pick(randoms);
            randoms.Remove(drawn);
            GameButtons.Add(AllButtons[drawn]);
            Show(AllButtons[drawn], place);
        }

        WaitList = [.. AllButtons.Except(GameButtons)];
        SetNextSpawn();
    }

    private void Replace(int place)
    {
        WaitList.Add(GameButtons[place]);
        GameButtons[place] = WaitList[randomSpawn];
        WaitList.RemoveAt(randomSpawn);
        Show(GameButtons[place], playButtons[place]);
        SetNextSpawn();
    }

    private void SetNextSpawn()
    {
        var catapultCount = Scene.FindAllTagged(Tags.Catapult).Length;
        randomSpawn = catapultCount < MostCatapults ? Random.Range(0, WaitList.Count) : WaitList[0] == catapult ? 1 : 0;
        Show(WaitList[randomSpawn], nextSpawn);
    }

    private void Show(Button card, SceneObject place)
    {
        var index = AllButtons.IndexOf(card);
        var face = place.Require<CardFace>();
        place.Require<Button>().Clicks = card.Clicks;
        face.picture.Sprite = AllImages[index];
        face.price.Show(AllPrices[index]);
    }
}
