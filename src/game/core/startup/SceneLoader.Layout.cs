/*
 * Builds the loading screen and attaches this component to its root, so that LoadMainScene runs
 * and updates both fields.
 */
namespace Quelt;

public sealed partial class SceneLoader
{
    readonly Bar slider = new(Skins.GoldFill);
    readonly Label text = Ui.Text("", TextStyles.Outlined);

    public Node BuildScene() => new Node(
        new Image(Backdrops.Login),
        new Image(Brand.Logo).Sized(900, 420).At(Anchor.Top, 0, -170),
        Ui.Column(text, slider).At(Anchor.BottomEdge).Inset((140, 190))).Named("Loader").With(this);
}
