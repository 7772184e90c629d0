namespace Quelt.Server;

/// <summary>Search and paging, the same for every list.</summary>
public static class Paging
{
    public const int PageSize = 20;

    /// <summary>The rows whose name holds the request's "search_value", in any letter case.</summary>
    public static IEnumerable<T> Search<T>(this IEnumerable<T> rows, Request request, Func<T, string> name)
    {
        var search = request.Text("search_value", "").Trim();
        return rows.Where(row => name(row).Contains(search, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>The request's "page" of the rows, or the nearest that exists.</summary>
    public static Page<T> Page<T>(this IEnumerable<T> rows, Request request, int size = PageSize)
    {
        var all = rows.ToList();
        var last = Math.Max(0, all.Count - 1) / size;
        var number = Math.Clamp(request.Int("page", 0), 0, last);
        return new Page<T>([.. all.Skip(number * size).Take(size)], number, number == last, number * size);
    }
}
