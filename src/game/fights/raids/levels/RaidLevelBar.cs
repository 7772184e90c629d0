/*
 * Draws one level of a run with its monster, health, attributes and state. SetItem picks among
 * three looks: beaten levels are dimmed and show a check with their turns, the level being played
 * gets a gold frame, and those still ahead get neither.
 */
namespace Quelt;

/// <summary>One level in the overview of a run.</summary>
public sealed class RaidLevelBar : Node
{
    /// <summary>From one row to the next, the gap included.</summary>
    public const float Pitch = 220;

    readonly RowFace face = new();
    readonly Label levelTxt = Ui.Text("", TextStyles.Value with { Size = 28, Color = Palette.Gold });
    readonly Label monsterStats = Ui.Text("", TextStyles.Subtitle with { Size = 28 });
    readonly AttributeStrip attributes = new(44) { Gap = 6 };
    readonly Node defeatedObj = new Column { Justify = Justify.Center };
    readonly Node currentObj = new(new Image(Skins.GoldFrame), Ui.Icon(Icons.Fight, 84).At(Anchor.Right, -30));

    /// <summary>
    /// The height leaves out the gap, so that row and gap together make one Pitch, by which the
    /// levels popup reckons its scroll offset. The level's number goes above the monster's name,
    /// the attributes below it.
    /// </summary>
    public RaidLevelBar()
    {
        (Background, Height) = (Skins.Raised, Pitch - Measures.Gap);
        face.Leading.Sized(168);
        face.Lines.Insert(0, levelTxt);
        face.Lines.Add(attributes);
        AddRange([face.Holding(defeatedObj.Holding(Ui.Icon(Marks.Check, 76), monsterStats)), currentObj]);
    }

    Label monsterName => face.Title;

    Label monsterHP => face.Subtitle;

    /// <param name="current">The index of the level that is being played.</param>
    public void SetItem(RaidLevel level, int current)
    {
        (levelTxt.Text, monsterStats.Text) = ($"LEVEL {level.level}", $"TURNS: {level.round}");
        (monsterName.Text, monsterHP.Text) = (level.monster.name, $"HP: {level.monster.hp}");
        (face.Icon.Picture, face.Icon.Opacity) = (Bestiary.Icon(level.monster.sprite), level.IsBeaten ? 0.4f : 1);
        defeatedObj.Active = level.IsBeaten;
        // Levels count from 1 but the index from 0, so a current of 2 marks level 3.
        currentObj.Active = !level.IsBeaten && level.level == current + 1;
        attributes.Show(level.monster);
    }
}
