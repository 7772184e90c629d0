using System.Globalization;
using Quelt.Utils;

namespace Quelt;

/// <summary>A long list of monsters, each with the text of its level. A long press makes one a favourite.</summary>
public abstract class MonsterScroll : InfiniteScroll<(Monster Monster, string Level), MonsterButton>
{
    readonly bool training;

    protected MonsterScroll(bool training) : base(rowPitch: 150)
    {
        this.training = training;

        // The next player must not be shown these favourites because his list is just as long.
        Session.OnEnd(() => Show([]));
    }

    public static Node EmptyNote() => Ui.EmptyNote(Icons.Monsters, "No monster answers to that name").Localized("NO_RESULTS");

    /// <summary>The levels are written with the list, so that scrolling leaves no garbage.</summary>
    public void Show(IEnumerable<Monster> monsters)
    {
        var caption = Lang.GetText("BTN_LEVEL");
        ReinitList(monsters.Select(monster => (monster, string.Format(CultureInfo.CurrentCulture, caption, monster.level))));
        Scroll.ScrollToStart();
    }

    protected abstract void OnTap(Monster monster);

    protected override MonsterButton CreateRow() => new(OnTap, ToggleFavorite);

    protected override void OnFillItem(MonsterButton row, (Monster Monster, string Level) item) =>
        row.Show(item.Monster, item.Level);

    void ToggleFavorite(Monster monster) => Requests.Send(
        "monster_favorites",
        $$"""{"monster_id": "{{monster.id}}", "type": "{{monster.type}}", "training": "{{(training ? 1 : 0)}}"}""");
}
