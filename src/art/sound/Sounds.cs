/*
 * Holds one shared clip for each piece, all created together when the class is initialised.
 * Creating a ScoreClip starts reading its score in the background, so using one sound sets off the
 * reading of them all. An error in a score surfaces only when its clip is opened or asked for its
 * length.
 */
namespace Quelt.Art;

/// <summary>The game's music and effect clips, each played from its score in assets/music.</summary>
public static class Sounds
{
    public static AudioClip LoginTheme { get; } = new ScoreClip("dusk-over-thalvor");

    public static IReadOnlyList<AudioClip> MainPlaylist { get; } =
        [new ScoreClip("market-lanes"), new ScoreClip("the-old-forest-road"), new ScoreClip("lanterns-on-the-water")];

    public static IReadOnlyList<AudioClip> FightPlaylist { get; } =
        [new ScoreClip("steel-and-ember"), new ScoreClip("the-wyrm-wakes")];

    public static AudioClip LevelUp { get; } = new ScoreClip("effects/level-up");
    public static AudioClip SmallWin { get; } = new ScoreClip("effects/small-win");
    public static AudioClip BigWin { get; } = new ScoreClip("effects/big-win");
    public static AudioClip Spin { get; } = new ScoreClip("effects/spin");
    public static AudioClip Draw { get; } = new ScoreClip("effects/draw");
    public static AudioClip Hit { get; } = new ScoreClip("effects/hit");
    public static AudioClip CriticalHit { get; } = new ScoreClip("effects/critical-hit");
}
