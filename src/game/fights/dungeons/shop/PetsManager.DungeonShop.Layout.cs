/*
 * Builds the dungeon shop's tab and its refresh popup. The fields are created with the object,
 * while the two Build methods put them in place and attach the taps. The balance, the countdown
 * and the offers stay empty until getDungeonShopResponse fills them in.
 */
namespace Quelt;

public sealed partial class PetsManager
{
    public readonly ConfirmPopup refreshPopup = new(
        Ui.Confirm("Refresh", Marks.Refresh).Named("confirmRefreshButton"), "New stock", Ui.Icon(Icons.Shop, 200));

    readonly Column petShopTab = Ui.Column();
    readonly Label dungeonShopBalance = Ui.Value();
    readonly BossLotteryTime shopRefreshTime = new(Ui.Value());
    readonly GameButton refreshShopButton = Ui.Plain("New stock", Marks.Refresh).Compact();
    readonly Grid shopItemContainer = Ui.Grid(3);
    readonly Column soldOutNote = Ui.EmptyNote(Icons.Shop, "The shelves are bare. Ask for a new stock!");

    Column BuildDungeonShop()
    {
        var merchant = new MonsterFigure(Bestiary.FindPet("pet_fancyworm")).Sized(260, 230).At(Anchor.Bottom, 0, 10);
        // The grid and the sold-out note share one node, since the note shows only while the grid
        // is empty.
        return petShopTab.Holding(
            Ui.Illustration(DungeonPictures.Stall, merchant).Tall(260),
            Ui.Even(
                Ui.Chip(PetPictures.BlueShard, dungeonShopBalance),
                Ui.Chip(Icons.Hourglass, shopRefreshTime.timeText),
                refreshShopButton.Does(() => ToggleShopRefreshPopup(true))),
            new Node(new ScrollView(shopItemContainer), soldOutNote).Grow());
    }

    Popup BuildRefreshPopup()
    {
        refreshPopup.Question.Text = "Do you want the merchant to replace all of today's offers?";
        // Yes only sends the request; getDungeonShopResponse closes the popup once the new stock
        // arrives.
        refreshPopup.Yes.Does(RefreshShop);
        return refreshPopup;
    }
}
