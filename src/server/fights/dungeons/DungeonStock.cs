namespace Quelt.Server;

/// <summary>The ids of a hero's offers in the dungeon shop on one day, and how often he has had them replaced.</summary>
public sealed record DungeonStock(DateOnly Day, int Refreshes, string[] ForShards, string[] ForGems);
