/*
 * Builds the dungeon screen: two tabs, the shard balance, and four views laid in one container.
 * The tabs send requests, and the answer to get_dungeons reaches GetDungeonsMenu, which has
 * ShowDungeonView activate one view or none.
 */
namespace Quelt;

public sealed partial class PetsManager
{
    /// <summary>
    /// The order matches DungeonsTab and ShopTab, by which ShowDungeonView selects.
    /// </summary>
    readonly TabStrip dungeonTabs = new(
        new Tab("Dungeons", Icons.Dungeons).Named("dungeonsButton").Does(refreshDungeonInfo),
        new Tab("Shop", Icons.Shop).Named("dungeonShopButton").Does(getDungeonShop));

    readonly Node balanceChip = new();
    readonly Label dungeonBalance = Ui.Value();
    readonly Node dungeonViews = new();
    readonly Column NoPetsDungeon = Ui.Column();

    internal Node BuildDungeonsScreen()
    {
        dungeonViews.AddRange([BuildNoPets(), dungeonsMenuTab, BuildActiveDungeon(), BuildDungeonShop()]);
        balanceChip.Add(Ui.Chip(PetPictures.BlueShard, dungeonBalance));
        // Comes after the views are added, since it hides them by walking through the container's
        // children. It runs again when the session ends.
        ForgetDungeons();
        Session.OnEnd(ForgetDungeons);
        return Ui.Screen("Dungeons", dungeonTabs, balanceChip, dungeonViews.Grow());
    }

    internal IEnumerable<Node> BuildDungeonPopups() => [BuildDungeonPopup(), BuildLeavePopup(), BuildRefreshPopup()];

    Column BuildNoPets() => NoPetsDungeon.Holding(
        Ui.Illustration(DungeonPictures.Cellars).Tall(440),
        Ui.Panel(Ui.EmptyNote(PetPictures.Egg, "You have no pets. Only a pet can enter the dungeons, so hatch an egg first!")
            .With(note => note.Active = true).Grow()).Grow(),
        Ui.Primary("Hatch an egg", Icons.Pets).Opens("pets"));
}
