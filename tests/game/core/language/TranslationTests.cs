using System.Text.Json;
using Quelt.Art;
using Quelt.Drive;
using Quelt.Language;

namespace Quelt.Tests;

public sealed class TranslationTests : IDisposable
{
    // Code looks these up itself: titles, formats and the tutorial's steps.
    static readonly string[] LookedUp =
    [
        "ADD_TICKETS_BOSS_LOTTERY", "AFTER_LANG_SELECT", "AUTOFIGHT_STATS", "BTN_LEVEL", "BTN_RANKING", "ERROR", "FIGHT_HEADING",
        "PLAY_GAMES_ERROR", "SAVE_DAMAGED", "SAVE_RECOVERED", "SAVE_NOT_RECOVERED", "SAVE_UNREADABLE",
        .. Enumerable.Range(1, 14).Select(step => $"TUTORIAL_{step}"),
    ];

    // The game has no colour sliders, roadmap, games-service error of its own, hide button or notification switch without a
    // key of its own, and the refusals of the shaman and of the chests, like every refusal, are the server's own words.
    static readonly string[] NowhereToShow =
    [
        "BRIGHTNESS", "SATURATION", "ROADMAP", "GAMECENTER_ERROR", "HIDE", "OTHER_NOTIFICATIONS",
        "SHAMAN_ERROR_ENERGY", "SHAMAN_ERROR_GOLD", "CHEST_DOESNT_EXIST", "NOT_ENOUGH_EXP",
    ];

    readonly Driver game = new Driver(server: "none").LoginAlone();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_text_that_ships_is_set_on_a_caption_or_looked_up()
    {
        using var file = typeof(Lang).Assembly.GetManifestResourceStream("languages/en.json")!;
        var shipped = JsonSerializer.Deserialize<Dictionary<string, string>>(file)!.Keys;
        var captions = game.Stage.Root.Descendants().SelectMany(node => node.Components).OfType<LangBehaviour>()
            .Select(caption => caption.TranslationName).ToHashSet();

        Assert.Empty(shipped.Except([.. captions, .. LookedUp, .. NowhereToShow]));
        Assert.Empty(captions.Intersect(NowhereToShow));
    }

    [Fact]
    public void A_search_that_finds_nothing_says_so_in_the_players_language()
    {
        Lang.Instance.ChangeLang("de");
        game.Open("arena").Receive("get_players", """{"players": [], "last_page": true}""").Step(2);

        var list = MenuManager.Instance.ValueOf<PagedList>("playersList");
        Assert.True(list.EmptyNote.ActiveInHierarchy);
        Assert.True(game.Shows("Keine Ergebnisse"));
        Assert.Equal("Suchen", MenuManager.Instance.ValueOf<Engine.InputField>("arenaInput").Placeholder);
    }

    [Theory]
    [InlineData("de")]
    [InlineData("hr")]
    public void The_ranking_tabs_show_English_texts_where_a_language_has_none(string code)
    {
        Lang.Instance.ChangeLang(code);
        game.Open("ranking");

        Assert.Equal(["Level", "Trophies", "Guilds", "Last season"], StatsManager.Instance.ValueOf<TabStrip>("rankTabs").Tabs
            .Select(tab => tab.Caption.Text));
        Assert.Empty(game.KeysShown());
    }
}
