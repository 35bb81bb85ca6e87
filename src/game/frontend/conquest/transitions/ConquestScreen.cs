namespace Inkmarch.Game.Frontend;

/// <summary>Conquest's four menus, by the numbers that its transitions load.</summary>
public enum ConquestScreen { Menu, Shop, Upgrades, Map }
