/*
 * Gives a station's emblem as its portrait, whatever the level, and builds a stat sheet without a
 * figure.
 */
namespace Inkmarch.Content.Barracks;

/// <summary>x</summary>
public static class Showcases
{
    public static Sprite Portrait(Station station, int level) => station.Emblem;
    public static Levels_Sking_Manager Build(SceneObject spot, Station station) => spot.Add(UnitStats.Sheet(SubType.Good, station.Fighter));
}
