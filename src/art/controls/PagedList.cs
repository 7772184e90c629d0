namespace Quelt.Art;

/// <summary>A scrolling list that shows one page of records between the rows that lead to the pages beside it.</summary>
public sealed class PagedList : Node
{
    readonly ScrollView view;
    readonly List<Node> actionsOnAll = [];
    int shownPage;

    public PagedList(Picture emptyPicture, string emptyText)
    {
        view = new ScrollView(Rows);
        EmptyNote = Ui.EmptyNote(emptyPicture, emptyText);
        AddRange([view, EmptyNote]);
        Flex = 1;
    }

    public Column Rows { get; } = Ui.Column();

    public Column EmptyNote { get; }

    /// <summary>What acts on every row at once, such as a button that declines them all.</summary>
    public IReadOnlyList<Node> ActionsOnAll => actionsOnAll;

    /// <summary>Takes a node that acts on every row at once: it is shown only while the list has rows to act on.</summary>
    public T ActingOnAll<T>(T action) where T : Node
    {
        actionsOnAll.Add(action);
        action.Active = !EmptyNote.Active && Rows.Children.Count > 0;
        return action;
    }

    /// <summary>Replaces the rows of a list that has no pages.</summary>
    public void Show(IEnumerable<Node> rows)
    {
        Rows.SetRows(rows);
        Empty(Rows.Children.Count == 0);
    }

    /// <summary>Replaces the rows by those of a page, counted from 0. Another page than before starts at its top.</summary>
    public void Show(IEnumerable<Node> rows, int page, bool lastPage, Action<int> goToPage)
    {
        Show(Page(rows, page, lastPage, goToPage));
        Empty(Rows.Children.Count == (page == 0 ? 0 : 1) + (lastPage ? 0 : 1));
        if (page != shownPage) ScrollToStart();
        shownPage = page;
    }

    public void ScrollToStart() => view.ScrollToStart();

    void Empty(bool empty)
    {
        EmptyNote.Active = empty;
        foreach (var action in actionsOnAll) action.Active = !empty;
    }

    static IEnumerable<Node> Page(IEnumerable<Node> rows, int page, bool lastPage, Action<int> goToPage)
    {
        if (page != 0) yield return PageRow("Previous page", Marks.Up).Named("previousPage").Does(() => goToPage(page - 1));
        foreach (var row in rows) yield return row;
        if (!lastPage) yield return PageRow("Next page", Marks.Down).Named("nextPage").Does(() => goToPage(page + 1));
    }

    static GameButton PageRow(string caption, Picture arrow) => Ui.Plain(caption, arrow).Compact();
}
