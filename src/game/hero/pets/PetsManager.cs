using Microsoft.Extensions.Logging;

namespace Quelt;

/// <summary>The pets, their eggs and items, and the dungeons that they go through.</summary>
public sealed partial class PetsManager : Singleton<PetsManager>
{
    static Picture undefinedItem => Marks.Unknown;

    /// <summary>The picture of an egg or a pet item, or the icon of a pet by its model key.</summary>
    public static Picture GetSprite(string name) => PetPictures.All.Find(name) ?? Bestiary.FindPet(name)?.Icon ?? undefinedItem;

    public static void ClearContent(Node container) => container.Clear();

    /// <summary>Puts a pet's model in a place of its own; an unknown key leaves the place empty.</summary>
    public static MonsterFigure? SetPetPrefab(string name, Node container)
    {
        ClearContent(container);
        return Bestiary.FindPet(name) is { } creature ? container.Add(new MonsterFigure(creature)) : null;
    }

    protected override void OnStart() => Game.Log.LogDebug("start");
}
