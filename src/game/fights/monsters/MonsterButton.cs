/*
 * Draws one monster as a row that can be filled again and again. The taps are bound once, in the
 * constructor, and read the monster field only when they fire, so Show has just to replace that
 * field for them to act on the monster on view.
 */
using Quelt.Utils;

namespace Quelt;

/// <summary>The row of a monster list.</summary>
public sealed class MonsterButton : ButtonLongPress
{
    readonly RowFace face = new();
    readonly Image frame = new(Skins.MagicFrame), favoriteFrame = new(Skins.GoldFrame);
    readonly Image contestMark = Ui.Icon(Icons.Contest, 60), favoriteMark = Ui.Icon(Marks.Star, 56);
    Monster monster = new();

    public MonsterButton(Action<Monster> tap, Action<Monster> longPress)
    {
        Bind(() => tap(monster), () => longPress(monster));
        AddRange([face.Holding(contestMark, favoriteMark, Ui.Icon(Icons.Fight, 72)), frame, favoriteFrame]);
        this.Styled(Surface.Row);
    }

    public void Show(Monster shown, string level)
    {
        monster = shown;
        face.Icon.Picture = Bestiary.Icon(monster.name_id);
        face.Title.Text = monster.name;
        face.Subtitle.Text = level;
        frame.Active = contestMark.Active = monster.contest == 1;
        // The contest mark goes first: with contest and favorite both 1, only the contest frame
        // and mark show.
        favoriteFrame.Active = favoriteMark.Active = monster.favorite == 1 && monster.contest != 1;
    }
}
