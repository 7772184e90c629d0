/*
 * Lays out the one bundle popup; ShowBundlePopup refills its title, picture, rows, rating note and
 * button each time, so nothing set here may depend on a particular bundle except as a starting
 * value.
 */
namespace Quelt;

public sealed partial class MenuManager
{
    readonly Popup bundlePopup = new();
    readonly Image bundleImage = new();
    readonly Column bundleContent = Ui.Column();
    readonly Label rateUsTXT = Ui.Note("Tell others what you think of Thalvor, and all this is yours.");
    readonly GameButton buyBoundle = Ui.Confirm("", Icons.Gift);

    Label bundleName => bundlePopup.Title;

    Label bundlePrice => buyBoundle.Caption;

    internal Popup BuildBundlePopup() => bundlePopup.Closable(() => ToggleBundlePopup(false)).Showing(
        new Node(Motion.Sunburst(Palette.Gold.WithAlpha(0.4f), 400), bundleImage).Tall(280),
        Ui.Scroll(bundleContent),
        rateUsTXT,
        buyBoundle);
}
