namespace Quelt;

/// <summary>An emblem between two arrows that step through all of them, round and round.</summary>
public sealed class EmblemCarousel : Row
{
    static readonly string[] Emblems = [.. GuildPictures.Emblems.Names.Order(StringComparer.Ordinal)];

    readonly Image emblem = Ui.Icon(GuildPictures.Emblems[Emblems[0]], 220);
    readonly Button previousEmblem = Ui.IconButton(Marks.Back), nextEmblem = Ui.IconButton(Marks.Forward);
    int currentEmblem;

    public EmblemCarousel()
    {
        (Gap, Justify, Background, Padding) = (70, Justify.Center, Skins.Well, Measures.Gap);
        AddRange([previousEmblem.Does(() => SwitchEmblem(false)), emblem, nextEmblem.Does(() => SwitchEmblem(true))]);
    }

    public string Chosen => Emblems[currentEmblem];

    void SwitchEmblem(bool next)
    {
        currentEmblem = (currentEmblem + (next ? 1 : -1) + Emblems.Length) % Emblems.Length;
        emblem.Picture = GuildPictures.Emblems[Chosen];
    }
}
