using Quelt.Utils;

namespace Quelt;

/// <summary>A long list of monsters that recycles its rows. A long press makes one a favourite.</summary>
public abstract class MonsterScroll : Node
{
    const float RowPitch = 150;

    readonly bool training;
    readonly RecyclingList<MonsterButton> scroll;
    IReadOnlyList<Monster> monsters = [];

    protected MonsterScroll(bool training)
    {
        this.training = training;
        scroll = Add(new RecyclingList<MonsterButton>(() => new(), OnFillItem, _ => RowPitch - Measures.Gap)
        {
            Gap = Measures.Gap,
        });
    }

    public static Node EmptyNote() => Ui.EmptyNote(Icons.Monsters, "No monster answers to that name");

    public int GetCount() => monsters.Count;

    public void ReinitList(IReadOnlyList<Monster> list)
    {
        monsters = list;
        scroll.Reload(list.Count);
        scroll.ScrollToStart();
    }

    protected abstract void OnTap(Monster monster);

    void OnFillItem(MonsterButton row, int index)
    {
        if (monsters.ElementAtOrDefault(index) is not { } monster) return;
        row.Show(monster);
        row.Bind(() => OnTap(monster), () => ToggleFavorite(monster));
    }

    void ToggleFavorite(Monster monster) => Requests.Send(
        "monster_favorites",
        $$"""{"monster_id": "{{monster.id}}", "type": "{{monster.type}}", "training": "{{(training ? 1 : 0)}}"}""");
}
