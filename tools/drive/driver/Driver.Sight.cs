using SkiaSharp;

namespace Quelt.Drive;

// What is on the screen. Shown means active and not transparent; it includes what is scrolled away or under a popup.
public sealed partial class Driver
{
    /// <summary>Every shown label's text as it was set, markup included.</summary>
    public IReadOnlyList<string> Texts => [.. Look().Labels.Select(label => label.Text)];

    public IReadOnlyList<ControlState> Controls => Look().Controls;

    /// <summary>Whether a shown label holds a text, with or without its markup.</summary>
    public bool Shows(string text) => Look().Labels.Any(label => label.PlainText.Contains(text) || label.Text.Contains(text));

    /// <summary>Whether a target is shown.</summary>
    public bool Has(string target) => Count(target) > 0;

    public int Count(string target) => Look().Matches(target).Count;

    /// <summary>A shown target, or the first node of the type within it.</summary>
    public T Find<T>(string target, int index = 0) where T : Node =>
        Look().Find(target, index).Find<T>() ?? throw new DriverException($"{target} holds no {typeof(T).Name}.");

    /// <summary>The text that a target shows, without markup; that of several labels is joined by blanks.</summary>
    public string TextOf(string target, int index = 0) => Inspector.TextOf(Look().Find(target, index));

    public bool IsEnabled(string target, int index = 0) => Find<Control>(target, index).Interactable;

    /// <summary>What a player would see as broken right now.</summary>
    public IReadOnlyList<string> Flaws() => new LayoutCheck(Look(), Stage.Root).Run();

    /// <summary>The captions that show a text key, in any language that the game ships.</summary>
    public IReadOnlyList<string> KeysShown() => KeyCheck.Run(Stage, Stage.Root);

    /// <summary>Shows a node in place of the game, to try it by itself.</summary>
    public Driver Show(Node node)
    {
        foreach (var layer in Stage.Root.Children.Where(layer => layer != Stage.Overlay).ToList()) layer.Active = false;
        Stage.Root.Insert(Stage.Root.Children.Count - 1, node);
        return Step();
    }

    /// <summary>Draws the present frame into a PNG file.</summary>
    public Driver Shot(string file)
    {
        using var image = Capture();
        Images.Save(image, file);
        return this;
    }

    public SKImage Capture()
    {
        var image = Images.Draw(options.Size, Stage.Draw);
        ThrowNewErrors();
        return image;
    }

    Inspector Look()
    {
        Stage.MakeCurrent();
        return new Inspector(Stage);
    }
}
