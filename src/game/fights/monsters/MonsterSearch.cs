namespace Quelt;

/// <summary>The two tabs and the search field over a monster list. It asks for the list, and remembers what it asked.</summary>
public sealed class MonsterSearch : Column
{
    readonly string method;
    readonly TabStrip tabs;
    readonly InputField input = Ui.SearchField("").Prompting("SEARCH_MONSTERS");
    int lastTab;
    Payload lastQuery;

    /// <param name="suffix">Tells the names of one list's controls from the other's.</param>
    public MonsterSearch(string method, string suffix = "")
    {
        (this.method, Gap) = (method, Measures.Gap);
        tabs = Add(new TabStrip(
            new Tab("Normal", Icons.Monsters).Named($"monsterNormalTab{suffix}").Does(() => ChangeTab(0)),
            new Tab("Hard", Icons.Skull).Named($"monsterHardTab{suffix}").Does(() => ChangeTab(1))));
        Add(input.Named($"monsters{suffix}Input")).onValueChanged.AddListener(Search);
    }

    /// <summary>A forward step starts afresh; the back key returns to the same tab and search.</summary>
    public void Enter()
    {
        if (!MenuManager.Instance.nextAnimationToLeft)
        {
            input.SetTextWithoutNotify("");
            ChooseTab(0);
        }

        Requests.Ask(method, lastQuery);
    }

    void ChangeTab(int type)
    {
        if (type != lastTab) input.SetTextWithoutNotify("");
        ChooseTab(type);
        Requests.Send(method, lastQuery);
    }

    void ChooseTab(int type)
    {
        tabs.Select(type);
        lastTab = type;
        lastQuery = $$"""{"type": "{{type}}"}""";
    }

    void Search(string text)
    {
        lastQuery = $$"""{"type": "{{lastTab}}", "search_value": "{{text}}"}""";
        Requests.Ask(method, lastQuery);
    }
}
