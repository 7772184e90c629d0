namespace Quelt;

/// <summary>The look of one type of quest step: its scene over the step's text.</summary>
public sealed class QuestView : Column
{
    readonly Label questStep = Ui.Heading();
    readonly Label questDesc = Ui.Text("", TextStyles.Prose with { Size = 40, LineHeight = 1.3f });
    readonly ScrollView page;

    public QuestView(params IEnumerable<Node> scene) : this(story => [.. scene, story]) { }

    QuestView(Func<Node, IEnumerable<Node>> arrange)
    {
        (Gap, Active) = (Measures.Gap, false);
        page = Ui.Scroll(questDesc).With(view => (view.MinHeight, view.MaxHeight) = (210, 400));
        AddRange(arrange(Ui.Section(Icons.Quests, questStep, page)));
    }

    /// <summary>With the scene beside the text, for a step that needs the room beneath them.</summary>
    public static QuestView Beside(Node scene) => new(story => [new Row(scene, story.Grow()) { Gap = Measures.Gap }.Grow()]);

    public void Show(string heading, string description)
    {
        (questStep.Text, questDesc.Text) = (heading, description);
        page.ScrollToStart();
    }
}
