namespace Quelt.ServerMethods;

/// <summary>One page of a list of guilds or players, counted from 0.</summary>
public abstract class GuildListPage<T> : Response
{
    public bool force, last_page;
    public int page;
    public T[] list = [];
}
