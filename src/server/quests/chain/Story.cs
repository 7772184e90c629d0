/*
 * Holds the text, goals and rewards of the quest chain as a fixed list. QuestsFeature reads it by
 * the hero's step number and applies the rules that go with each step's type. A new step needs no
 * other code as long as it uses a known type and fills in what that type reads.
 */
namespace Quelt.Server;

/// <summary>The quest chain: the tale of the stolen bell.</summary>
static class Story
{
    /// <summary>
    /// The place in the list is the step's number, and heroes keep that number: a step put in or
    /// taken out before the end would move those beyond it to another step. A "normal" step needs
    /// an Errand and an "explore" step a Journey, or it would have no deeds to count or no time to
    /// wait. Both need a reward too, since a step without one counts as settled and can be passed
    /// undone. QuestsFeature also sets veterans on the third step with its errand of 3 complete.
    /// </summary>
    public static readonly IReadOnlyList<QuestStep> Steps =
    [
        new("introduction", $"{Wording.Precious("The Silent Bell")}\n"
            + "For three hundred years the bell of Emberwick has rung at dusk, "
            + "and nothing wicked has crossed the walls. Last night it did not ring. The town needs somebody brave, "
            + "or at least somebody awake."),
        new("text", "Old Maren the bell-ringer pours your tea with a shaking hand.\n"
            + "\"Gone! Two tons of bronze, and not a footprint "
            + "on the stair. Only this.\" She lays a scale on the table. It is as wide as a plate, and still warm."),
        new("normal",
            "Without the bell, the beasts of the wood have grown bold. Clear the north road before you follow the trail.",
            new Reward(Goods.Gold, 150), new Reward(Goods.Exp, 40)) { Errand = ("Defeat monsters", DeedKind.MonsterKilled, 3) },
        new("puzzle",
            "A pedlar saw where the thief flew and painted the place, but his goat has been at the picture. Piece it together.",
            new Reward(Goods.Gems, 10)),
        new("explore", "The trail ends at the Whispering Hollow. Something deep inside hums one long, low note.",
            new Reward(Goods.Gold, 400), new Reward(Goods.RedGems, 5)) { Journey = ("Enter the cave", 60) },
        new("text", "You find the bell's clapper, and a note in sooty capitals:\n"
            + "\"ONLY BORROWED. MY EGG WILL NOT SLEEP WITHOUT IT.\"\n"
            + "The claw marks lead on, up Cinder Peak."),
        new("normal", "\"Up the Peak? In that?\" The smith looks at your gear and sighs.",
            new Reward(Goods.Gold, 600)) { Errand = ("Upgrade an item", DeedKind.ItemUpgraded, 1) },
        new("normal", "The wardens of the pass let nobody through who has not proved himself before a crowd.",
            new Reward(Goods.Gems, 15)) { Errand = ("Win in the arena", DeedKind.ArenaWon, 1) },
        new(
            "puzzle",
            "The door of the lair has no keyhole, only a mosaic whose stones slide under your hand.",
            new Reward(Goods.Gems, 20)),
        new("explore", "Behind the door a stair winds up into the warm dark. You take off your boots: somebody here is sleeping.",
            new Reward(Goods.Gold, 1500), new Reward(Goods.Gems, 40)) { Journey = ("Climb the stair", 300) },
        new("text", "The egg has hatched, and its mother carries the bell home herself. "
            + "Now it rings at dusk again, and every evening "
            + $"a very small dragon falls asleep on the tower roof.\n{Wording.Precious("The end.")}"),
    ];
}
