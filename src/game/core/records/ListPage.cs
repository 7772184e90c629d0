namespace Quelt.ServerMethods;

/// <summary>One page of a long list, counted from 0.</summary>
public abstract class ListPage<T> : Response
{
    public T[] list = [];
    public int page;
    public bool last_page;
}
