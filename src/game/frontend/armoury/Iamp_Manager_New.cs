namespace Inkmarch.Game.Frontend;

/// <summary>Puts a skin set on the whole army or takes it off, and puts the favourite back on at each visit.</summary>
public sealed class Iamp_Manager_New : Component
{
    /// <summary>A set's button is known by the sprite of its image.</summary>
    public required Sprite spartiate, epic, royal;

    public List<SceneObject> Buttons = [];

    /// <summary>The "in use" markers, in the order of <see cref="SkinSet.Marker"/>.</summary>
    public List<SceneObject> usingIt = [];

    /// <summary>The cards that take a set's level.</summary>
    public List<UpgradeCharracter> upc = [];

    private readonly List<Sprite> ownedSprites = [];
    private ProgressManager pm = null!;
    private Skins_Stats_Pannel ssp = null!;
    private SkinSet? worn;

    private Sprite[] SetSprites => [spartiate, epic, royal];

    /// <summary>Black marks the set to put on. Only a tap on the set already worn turns its button white.</summary>
    public void DarkenInactifButtons(int indexe)
    {
        for (var i = 0; i < Buttons.Count; i++)
        {
            var image = Buttons[i].Require<Image>();
            image.Color = i == indexe && worn is not null && SetOf(image) == worn ? Color.White : Color.Black;
        }
    }

    public void SetSkins(Image chosenSkin)
    {
        if (chosenSkin.Color != Color.Black)
        {
            TakeOff();
        }
        else if (SetOf(chosenSkin) is { } set)
        {
            PutOn(set);
        }
    }

    public void SetSpecialSkinAbilities(int lvl)
    {
        upc.ForEach(card => card.SpecialLevel(lvl));
        pm.specialLevel = lvl;
        pm.AddWiningStrike();
    }

    /// <summary>Pays nothing: the rewarded ad belongs to the Barracks.</summary>
    public void GetGoldTroughAdds() { }

    public void AddSprites() => ownedSprites.AddRange([epic, royal, spartiate]);

    public void Arrange()
    {
        for (var i = 0; i < Buttons.Count; i++)
        {
            Buttons[i].Require<Image>().Sprite = SetSprites[i];
            Buttons[i].Active = i < ownedSprites.Count;
        }
    }

    public void SetSkinAtStart()
    {
        // Battles go by the save file, which may know of a set that the keys have lost.
        if ((SkinSet.FavouriteIn(Preferences) ?? SkinSet.OfLevel(pm.specialLevel)) is { } favourite)
        {
            Buttons.Find(button => button.Active && SetOf(button.Require<Image>()) == favourite)?.Require<Button>().Click();
        }
    }

    protected override void OnStart()
    {
        pm = Scene.Find<ProgressManager>()!;
        ssp = Scene.Find<Skins_Stats_Pannel>()!;
        Arrange();
        StartRoutine(OfferSets());
    }

    private SkinSet? SetOf(Image image) => SkinSet.All.ElementAtOrDefault(Array.IndexOf(SetSprites, image.Sprite));

    private void PutOn(SkinSet set)
    {
        Remember(set);
        foreach (var card in Scene.FindAll<UpgradeCharracter>())
        {
            card.specialSkin = !card.notAffectedBySkin;
        }

        ssp.ShowOnCards(set);
        SetSpecialSkinAbilities(set.Level);
    }

    private void TakeOff()
    {
        Remember(null);
        foreach (var card in Scene.FindAll<UpgradeCharracter>())
        {
            (card.specialSkin, card.specialLevel, card.modifier) = (false, 0, 1);
            card.UpdateAll();
        }

        pm.specialLevel = 0;
        pm.AddWiningStrike();
    }

    private void Remember(SkinSet? set)
    {
        worn = set;
        Preferences.SetInt(Keys.FavouriteSkin, set?.Favourite ?? SkinSet.NoFavourite);
        ssp.IncreaseTexts.ForEach(text => text.Enabled = set is null);
        for (var i = 0; i < usingIt.Count; i++)
        {
            usingIt[i].Active = i == set?.Marker;
        }
    }

    private Routine OfferSets()
    {
        yield return Wait.EndOfFrame;
        AddSprites();
        Arrange();
        SetSkinAtStart();
    }
}
