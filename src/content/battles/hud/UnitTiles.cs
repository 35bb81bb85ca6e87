namespace Inkmarch.Content.Battles;

/// <summary>The paper tiles at the bottom left of a battle's screen, which buy units.</summary>
public static class UnitTiles
{
    public const float Width = 80, Height = 88, Pitch = 88;

    private const float Left = -626, Y = -299, Rim = 8;

    /// <summary>The tray for a number of tiles.</summary>
    public static SceneObject Tray(this SceneObject hud, string name, float tiles)
    {
        var width = (tiles * Pitch) + (2 * Rim);
        return hud.Panel(name, Left + (width / 2), Y, width, Height + 20);
    }

    /// <summary>The x of a place on a tray, counted from 0 at the left.</summary>
    public static float PlaceOn(SceneObject tray, float place) =>
        Rim + ((place + 0.5f) * Pitch) - (tray.Require<Image>().Size.X / 2);

    /// <summary>A kind in the armour that the player has bought for it.</summary>
    public static Sprite PortraitOf(this BattleScene battle, TypeOfCharracter kind)
    {
        var bought = battle.Scene.Game.Services.Preferences.UnitLevel(UnitKind.Of(kind).Row.LevelKey!);
        return battle.Scene.Portrait(UnitKind.Of(kind).Figure, bought);
    }

    /// <summary>Puts a picture and a price on a tile.</summary>
    public static CardFace Face(this SceneObject tile, Sprite? picture, Sprite currency, int price) => new()
    {
        picture = tile.Picture(picture, 0, 0, Width, Height),
        price = tile.PriceTag(currency, price, 15, -31, 46),
    };

    /// <summary>A tile on a tray that is paid for in crystals, and the shade that drains down it.</summary>
    public static (SceneObject Tile, Image Bar) CrystalTile(
        this SceneObject tray, string name, Sprite picture, int price, int place, CrystalStock purse, Func<bool> available)
    {
        var tile = tray.Tile(name, PlaceOn(tray, place), 0, Width, Height);
        var face = tile.Face(picture, Icons.Crystal, price);
        tile.Add(new EveryFrame(() => face.ShowAffordable(purse.resources >= price && available())));

        var bar = tile.Rounded(0, 0, Width, Height).Tinted(Colors.Ink, 0.5f);
        (bar.Fill, bar.Owner.Active) = (FillMode.FromBottom, false);
        bar.Owner.MoveAmongSiblings(1);
        return (tile, bar);
    }

    /// <summary>The tile that buys haste for the miners, and the dial that shows how much of it is left.</summary>
    public static (Button Button, Image Dial) HasteTile(
        this SceneObject tray, int place, CrystalStock purse, Func<bool> available)
    {
        var (tile, dial) = tray.CrystalTile(
            MineEconomy.HasteButton, Artwork.Get("battle/haste-miners"), MineEconomy.HastePrice, place, purse, available);
        return (tile.Clickable(), dial.Tinted(Colors.Player, 0.45f));
    }

    /// <summary>Greys the picture and reddens the price of what cannot be paid for.</summary>
    public static void ShowAffordable(this CardFace face, bool affordable)
    {
        face.picture.Alpha = affordable ? 1 : 0.45f;
        face.price.Color = affordable ? Colors.Paper : Colors.Lack;
    }
}
