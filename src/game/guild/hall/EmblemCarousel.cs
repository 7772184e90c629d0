/*
 * Steps through the emblem names in a fixed order and shows the picture of the current one. The
 * index currentEmblem is the only state that changes, and Chosen turns it into a name.
 */
namespace Quelt;

/// <summary>An emblem between two arrows that step through all of them, round and round.</summary>
public sealed class EmblemCarousel : Node
{
    /// <summary>
    /// Ordinal sorting keeps the order independent of the device's language. At least one emblem
    /// must exist, since the first is shown at the start.
    /// </summary>
    static readonly string[] Emblems = [.. GuildPictures.Emblems.Names.Order(StringComparer.Ordinal)];

    readonly Image emblem = new(GuildPictures.Emblems[Emblems[0]]);
    readonly Button previousEmblem = Ui.IconButton(Marks.Back), nextEmblem = Ui.IconButton(Marks.Back);
    int currentEmblem;

    public EmblemCarousel()
    {
        // Both buttons use the back arrow, so this one is turned to point forward.
        nextEmblem.Children[0].Rotation = 180;
        Add(GuildManager.OnDisplay(
            emblem,
            previousEmblem.At(Anchor.Center, -225, -60).Does(() => SwitchEmblem(false)),
            nextEmblem.At(Anchor.Center, 225, -60).Does(() => SwitchEmblem(true))));
    }

    public string Chosen => Emblems[currentEmblem];

    void SwitchEmblem(bool next)
    {
        // Adding the length keeps the sum from going negative: with 5 emblems, a step back from 0
        // gives (0 - 1 + 5) % 5 = 4, and a step forward from 4 gives 10 % 5 = 0.
        currentEmblem = (currentEmblem + (next ? 1 : -1) + Emblems.Length) % Emblems.Length;
        emblem.Picture = GuildPictures.Emblems[Chosen];
    }
}
