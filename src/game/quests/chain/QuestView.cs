namespace Quelt;

/// <summary>The look of one type of quest step: its scene over the step's text.</summary>
public sealed class QuestView : Column
{
    readonly Label questStep = Ui.Heading();
    readonly Label questDesc = Ui.Text("", TextStyles.Prose with { Size = 40, LineHeight = 1.3f });
    readonly ScrollView page;

    public QuestView(params IEnumerable<Node> scene) : base(scene)
    {
        (Gap, Active) = (Measures.Gap, false);
        page = Ui.Scroll(questDesc).With(view => (view.MinHeight, view.MaxHeight) = (210, 400));
        Story = Add(Ui.Section(Icons.Quests, questStep, page));
    }

    /// <summary>The panel with the text, which is as tall as that needs.</summary>
    public Node Story { get; }

    public void Show(string heading, string description)
    {
        (questStep.Text, questDesc.Text) = (heading, description);
        page.ScrollToStart();
    }
}
