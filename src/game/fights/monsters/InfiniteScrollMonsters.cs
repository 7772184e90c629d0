using Quelt.Utils;

namespace Quelt;

/// <summary>A long list of monsters that recycles its rows.</summary>
public sealed class InfiniteScrollMonsters : Node
{
    const float RowPitch = 150;

    readonly RecyclingList<MonsterButton> scroll;
    IReadOnlyList<Monster> monsters = [];

    public InfiniteScrollMonsters(Action<Monster> tap, Action<Monster> longPress)
    {
        scroll = Add(new RecyclingList<MonsterButton>(() => new(), OnFillItem, _ => RowPitch - Measures.Gap)
        {
            Gap = Measures.Gap,
        });

        void OnFillItem(MonsterButton row, int index)
        {
            if (monsters.ElementAtOrDefault(index) is not { } monster) return;
            row.Show(monster);
            row.Bind(() => tap(monster), () => longPress(monster));
        }
    }

    public int GetCount() => monsters.Count;

    public void ReinitList(IReadOnlyList<Monster> list)
    {
        monsters = list;
        scroll.Reload(list.Count);
        scroll.ScrollToStart();
    }
}
