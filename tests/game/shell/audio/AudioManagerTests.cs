/*
 * Drives the shared AudioManager on a test stage and checks what a player would hear. Each test
 * first calls Settle to bring one theme to full volume, then changes themes, effects or switches
 * and lets stage time pass through bench.Wait or bench.Frame. Heard gathers the audible pieces of
 * the three music sources, while effects are looked up on audioEvents. Dispose closes every test
 * by demanding that the stage logged no errors.
 */
using Quelt.Art;
using Quelt.Engine;

namespace Quelt.Tests;

public sealed class AudioManagerTests : IDisposable
{
    readonly TestStage bench = new();
    readonly AudioManager audio = AudioManager.Instance;

    public void Dispose()
    {
        bench.Dispose();
        Assert.Empty(bench.Stage.Errors);
    }

    [Fact]
    public void Themes_cross_fade_and_the_login_theme_starts_over()
    {
        Settle("main");
        audio.ChangeTheme("fight");
        // Halfway through the fade both pieces are audible; after another half second only the new
        // one is left.
        bench.Wait(0.5);
        Assert.Equal([Sounds.MainPlaylist[0], Sounds.FightPlaylist[0]], Heard());

        bench.Wait(0.5);
        // Asking for the theme that is already on must neither restart it nor touch its volume.
        audio.ChangeTheme("fight");
        Assert.Equal([Sounds.FightPlaylist[0]], Heard());
        Assert.Equal(0.9f, audio.audioFight.Volume);

        Settle("login");
        Assert.Equal([Sounds.LoginTheme], Heard());
        // One second past the clip's length it can only be heard if it has begun again.
        bench.Wait(Sounds.LoginTheme.Length + 1);
        Assert.Equal([Sounds.LoginTheme], Heard());
    }

    [Fact]
    public void A_playlist_goes_round_in_order()
    {
        Settle("main");

        // Settle has used up a second of the first piece, so each check falls about a second into
        // a piece. The final 0 proves the wrap after the third.
        foreach (var position in new[] { 0, 1, 2, 0 })
        {
            Assert.Equal([Sounds.MainPlaylist[position]], Heard());
            bench.Wait(Sounds.MainPlaylist[position].Length);
        }
    }

    [Fact]
    public void A_quick_change_there_and_back_does_not_cut_the_theme_off()
    {
        Settle("main");
        audio.ChangeTheme("fight");
        bench.Wait(0.3);
        audio.ChangeTheme("main");
        bench.Frame();
        // Which piece main comes back with does not matter here, only that it is still heard two
        // seconds later, when a leftover fade-out would have silenced it.
        var piece = audio.audioSource.Clip;

        bench.Wait(2);
        Assert.Equal([piece], Heard());
    }

    /// <summary>
    /// The hold is how long the music stays low after a half-second allowance. For win_1 the volume
    /// is 0.1 at 4.5 s and back at 0.9 by 5.5 s.
    /// </summary>
    [Theory]
    [InlineData("main", "win_1", 4)]
    [InlineData("main", "draw", 18)]
    [InlineData("fight", "spin", 18)]
    [InlineData("fight", null, 4)]
    public void A_long_effect_ducks_the_current_playlist(string theme, string? effect, float hold)
    {
        Settle(theme);
        var music = theme == "fight" ? audio.audioFight : audio.audioSource;

        if (effect is null) audio.LevelUpSound();
        else audio.PlayEffectSound(effect);

        Assert.Single(audio.audioEvents.Playing);
        bench.Wait(0.5 + hold);
        Assert.Equal(0.1f, music.Volume, 0.001f);
        bench.Wait(1);
        Assert.Equal(0.9f, music.Volume, 0.001f);
    }

    [Theory]
    [InlineData(true, true, "hit_crit", true)]
    [InlineData(true, true, "fanfare", false)]
    [InlineData(true, false, "win_2", false)]
    [InlineData(true, false, "hit_normal", false)]
    [InlineData(false, true, "win_2", true)]
    [InlineData(false, false, "win_2", false)]
    public void Effects_obey_their_own_switch_and_these_leave_the_music_alone(bool music, bool effects, string name, bool plays)
    {
        Settle("main");
        audio.ToggleMainSound(music);
        audio.ToggleEffectSound(effects);

        audio.PlayEffectSound(name);
        bench.Wait(0.3);

        Assert.Equal(plays, audio.audioEvents.IsPlaying);
        Assert.Equal(music ? 0.9f : 0, audio.audioSource.Volume);
    }

    [Fact]
    public void Music_that_is_stored_off_is_never_heard()
    {
        bench.Stage.Post(() => audio.ToggleMainSound(false));

        bench.Wait(2);

        // Checks IsPlaying and not Heard, because a source that plays at volume zero would pass
        // the latter.
        Assert.False(audio.audioLogin.IsPlaying);
    }

    [Fact]
    public void Music_switched_off_amid_fades_stays_silent_and_comes_back_as_one_theme()
    {
        Settle("main");
        audio.ChangeTheme("fight");
        audio.PlayEffectSound("win_2");
        // At 0.6 s the cross-fade and the ducking are both under way, so the switch has to
        // override two running volume changes.
        bench.Wait(0.6);

        audio.ToggleMainSound(false);
        audio.ChangeTheme("main");
        bench.Wait(6);
        Assert.Empty(Heard());

        audio.ToggleMainSound(true);
        bench.Frame();
        // Main was left on piece 0 and returns with piece 1. The change asked for while the music
        // was off still counts.
        Assert.Equal([Sounds.MainPlaylist[1]], Heard());
        Assert.Equal(0.9f, audio.audioSource.Volume);
    }

    void Settle(string theme)
    {
        bench.Frame();
        audio.ChangeTheme(theme);
        bench.Wait(1);
    }

    /// <summary>
    /// A source counts only with a volume above zero. The order is login, main, fight, and expected
    /// lists must follow it.
    /// </summary>
    IEnumerable<AudioClip?> Heard() =>
        new[] { audio.audioLogin, audio.audioSource, audio.audioFight }
            .Where(music => music.Volume > 0)
            .SelectMany(music => music.Playing);
}
