/*
 * Turns a monster's attribute strengths into a row of icons, in the fixed order of the table in
 * Show. Each call replaces the icons of the monster before.
 */
namespace Quelt;

/// <summary>The icons of a raid monster's attributes. It hides itself for a monster that has none.</summary>
public sealed class AttributeStrip(float iconSize) : Row
{
    public void Show(RaidMonster monster)
    {
        (string Name, int Strength)[] attributes =
        [
            ("block", monster.block), ("critical", monster.critical), ("rage", monster.rage), ("bleeding", monster.bleeding),
            ("poison", monster.poison), ("weakness", monster.weakness),
            ("reflection", monster.reflection), ("heal", monster.heal),
        ];
        // With block 5, rage 0 and heal 2, only the block and heal icons are made.
        var icons = attributes.Where(attribute => attribute.Strength > 0).Select(attribute => IconOf(attribute.Name)).ToList();
        SetChildren(icons);
        Active = icons.Count > 0;
    }

    Image IconOf(string attribute) => Ui.Icon(RaidPictures.Attributes[attribute], iconSize).Named($"attr_{attribute}");
}
