/*
 * Finds an emblem's picture by name, with the blank emblem for an unknown name.
 */
namespace Quelt;

public sealed partial class GuildManager
{
    public static Picture GetEmblemByName(string name) => GuildPictures.Emblems.Find(name) ?? undefinedEmblem;

    static Picture undefinedEmblem => GuildPictures.BlankEmblem;
}
