/*
 * Holds a hero's favourite monsters by MonsterInfo.Id, not by displayed name.
 */
namespace Quelt.Server;

public sealed partial class Hero
{
    public List<string> FavouriteMonsters { get; } = [];
}
