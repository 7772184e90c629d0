using Quelt.Drive;

namespace Quelt.Tests;

/// <summary>Shorthands for tests that play against the local server.</summary>
static class Playing
{
    /// <summary>Taps one after the other, leaving each time for a popup to open or an answer to come.</summary>
    public static Driver TapThrough(this Driver game, params string[] targets)
    {
        foreach (var target in targets) game.Tap(target).Wait(0.3);
        return game;
    }

    /// <summary>The same across screens: each tap also waits for its slide and its answer.</summary>
    public static Driver Go(Driver game, params string[] targets)
    {
        foreach (var target in targets) game.Tap(target).Settle().Wait(0.3);
        return game;
    }

    /// <summary>How much of a good the hero has on the server.</summary>
    public static long Owned(this Driver game, string good)
    {
        long count = 0;
        game.Server.Edit(realm => count = realm.Wallet.Count(good));
        return count;
    }
}
