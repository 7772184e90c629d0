namespace Quelt;

/// <summary>A pet's attack, defence and health, each after its icon.</summary>
public sealed class PetPowers : Node
{
    readonly Label petATK, petDEF, petHP;

    /// <param name="lines">The row or column in which the three stand.</param>
    public PetPowers(Node lines, float textSize = 36)
    {
        Add(lines);
        (petATK, petDEF, petHP) = (Line(Icons.Attack), Line(Icons.Defence), Line(Icons.Health));

        Label Line(Picture icon)
        {
            var label = new Label("", TextStyles.Value with { Size = textSize });
            lines.Add(Ui.Amount(icon, label, textSize * 1.4f));
            return label;
        }
    }

    public void Show(int atk, int def, int hp) =>
        (petATK.Text, petDEF.Text, petHP.Text) = ($"ATK: {atk}", $"DEF: {def}", $"HP: {hp}");
}
