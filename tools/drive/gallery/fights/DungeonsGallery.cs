/*
 * Shows the pets' dungeons by walking the game to each view. Visit opens the list, Look the popup
 * of one dungeon, and Enter goes through that popup to the floors; Shop branches off from the
 * list. States that are awkward to reach, such as an empty shop or a cleared dungeon, come from
 * messages handed to the game after the walk.
 */
namespace Quelt.Drive;

/// <summary>The four views of the pets' dungeons, and their popups.</summary>
sealed class DungeonsGallery : Gallery
{
    /// <summary>
    /// Positions in the list, counted from zero, by which Look picks one of the info buttons. They
    /// must follow the order in which the list shows the dungeons.
    /// </summary>
    const int Cellars = 0, Grotto = 1, Ossuary = 2, Deep = 3;

    public override IEnumerable<Exhibit> Exhibits =>
    [
        State("dungeons", game => Visit(game)),
        State("dungeons-empty", game => Visit(game).Receive("get_dungeons", "{}")),
        State("dungeons-no-pets", game => Visit(game).Receive("get_dungeons", """{"no_pets": true}""")),
        State("dungeons-floors", game => Enter(game, Grotto)),
        State("dungeons-won", game => Enter(game, Cellars).Tap("fightButton").Wait(1)),
        State("dungeons-lost", game => Enter(game, Deep).Tap("fightButton").Wait(2)),
        State("dungeons-cleared", game => Visit(game).Receive("get_dungeons", """
            {"active_dungeon": true, "active_dungeon_obj": {"name": "Whispering Ossuary", "pass_icon": "Pass_Bone"}}
            """)),
        State("dungeons-shop", game => Shop(game)),
        State("dungeons-shop-empty", game => Shop(game).Receive("get_dungeon_shop_response", "{}")),
        State("popup-dungeon", game => Look(game, Deep)),
        State("popup-dungeon-no-pass", game => Look(game, Ossuary)),
        State("popup-dungeon-leave", game => Enter(game, Cellars).Tap("leaveDungeonButton")),
        State("popup-dungeon-restock", game => Shop(game).Tap("refreshShopButton")),
        State("popup-dungeon-offer", game => Shop(game).Tap("Bowl of Kibble")),
    ];

    static Driver Visit(Driver game) => game.Login().Open("dungeons");

    static Driver Look(Driver game, int dungeon) => Visit(game).Tap("dungeonInfoButton", dungeon).Wait(0.3);

    /// <summary>
    /// The popup holds the enter button, so the pause in Look comes before this tap.
    /// </summary>
    static Driver Enter(Driver game, int dungeon) => Look(game, dungeon).Tap("dungeonPopupEnterButton").Wait(0.3);

    static Driver Shop(Driver game) => Visit(game).Tap("dungeonShopButton").Wait(0.3);
}
