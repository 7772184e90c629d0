using System.Globalization;
using Quelt.Utils;

namespace Quelt;

/// <summary>A long list of monsters that recycles its rows. A long press makes one a favourite.</summary>
public abstract class MonsterScroll : Node
{
    const float RowPitch = 150;

    readonly bool training;
    readonly RecyclingList<MonsterButton> scroll;
    IReadOnlyList<Monster> monsters = [];

    // Written with the list, so that scrolling leaves no garbage.
    string[] levels = [];

    protected MonsterScroll(bool training)
    {
        this.training = training;
        scroll = Add(new RecyclingList<MonsterButton>(() => new(OnTap, ToggleFavorite), OnFillItem, _ => RowPitch - Measures.Gap)
        {
            Gap = Measures.Gap,
        });
    }

    public static Node EmptyNote() => Ui.EmptyNote(Icons.Monsters, "No monster answers to that name");

    public int GetCount() => monsters.Count;

    public void ReinitList(IReadOnlyList<Monster> list)
    {
        var caption = Lang.GetText("BTN_LEVEL");
        monsters = list;
        levels = [.. list.Select(monster => string.Format(CultureInfo.CurrentCulture, caption, monster.level))];
        scroll.Reload(list.Count);
        scroll.ScrollToStart();
    }

    protected abstract void OnTap(Monster monster);

    void OnFillItem(MonsterButton row, int index) => row.Show(monsters[index], levels[index]);

    void ToggleFavorite(Monster monster) => Requests.Send(
        "monster_favorites",
        $$"""{"monster_id": "{{monster.id}}", "type": "{{monster.type}}", "training": "{{(training ? 1 : 0)}}"}""");
}
