namespace Quelt.ServerMethods;

/// <summary>One page of a list of guilds or players that can be searched.</summary>
public abstract class SearchPage<T> : ListPage<T>
{
    public bool force; // asks for the rebuild that these lists get with every answer anyway
}
