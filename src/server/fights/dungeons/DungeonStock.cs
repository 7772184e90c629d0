namespace Quelt.Server;

/// <summary>The ids of the goods that the dungeon shop offers a hero on one day, and how often he has had them replaced.</summary>
public sealed record DungeonStock(DateOnly Day, int Refreshes, string[] ForShards, string[] ForGems);
