using Quelt.Server;

namespace Quelt.Tests;

public class ServerSessionTests
{
    readonly ServerRig rig = new();

    [Fact]
    public void A_first_sign_in_gets_a_beginner_or_the_veteran()
    {
        var beginner = rig.Login()["login"];
        var veteran = new ServerRig(HeroChoice.Veteran).Login(provider: "google")["login"];

        string[] marks = ["tutorial", "nick_setted", "admin"];
        Assert.True(beginner.Flag("success") && beginner.Flag("guest"));
        Assert.DoesNotContain(marks, beginner.Flag);
        Assert.Equal((1, 100, 100), (beginner.Number("level"), beginner.Number("hp"), beginner.Number("energy")));
        Assert.All(marks, mark => Assert.True(veteran.Flag(mark)));
        Assert.False(veteran.Flag("guest"));
        Assert.Equal((45, veteran.Number("max_hp")), (veteran.Number("level"), veteran.Number("hp")));
    }

    [Fact]
    public void Bad_tokens_and_old_clients_are_turned_away()
    {
        var swapped = rig.Token("bob").Split('.')[0] + "." + rig.Token("ann").Split('.')[1];
        (string Cookies, string Reason)[] cases =
        [
            ("", "Unauthorized"),
            (ServerRig.Cookies("no.token"), "Unauthorized"),
            (ServerRig.Cookies(swapped), "Unauthorized"),
            (ServerRig.Cookies(rig.Token(key: [1, 2, 3])), "Unauthorized"),
            (ServerRig.Cookies(rig.Token(lifetime: 0)), "Unauthorized"),
            (ServerRig.Cookies(rig.Token(uid: "")), "Unauthorized"),
            (ServerRig.Cookies(rig.Token(), version: "2.9.9"), "Obsolete version"),
        ];

        Assert.All(cases, row =>
        {
            var client = rig.Connect(row.Cookies);
            Assert.Equal(row.Reason, client.CloseReason);
            Assert.Empty(client.Received);
            Assert.Empty(client.Ask("get_stats").Received);
        });
    }

    [Fact]
    public void A_second_sign_in_closes_only_the_same_heros_older_connection()
    {
        var (first, other, second) = (rig.Login(), rig.Login("bob"), rig.Login());

        Assert.Equal(("Double session", null, null), (first.CloseReason, other.CloseReason, second.CloseReason));
        Assert.Equal(first["login"].Text("uid"), second["login"].Text("uid"));
        Assert.NotEqual(first["login"].Text("uid"), other["login"].Text("uid"));
    }

    [Fact]
    public void A_block_holds_until_it_ends()
    {
        rig.Login();
        rig.Server.Edit(realm => realm.Hero.BlockedUntil = realm.Now.AddMinutes(1));

        Assert.Equal("Blocked", rig.Login().CloseReason);
        rig.Wait(60);
        Assert.Null(rig.Login().CloseReason);
    }

    [Fact]
    public void Deleting_the_account_closes_it_and_the_device_starts_afresh()
    {
        var client = rig.Login().Ask("set_nickname", new { nickname = "Doomed" }).Ask("delete_account_forever");

        Assert.Equal("Deleted", client.CloseReason);
        Assert.False(rig.Login()["login"].Flag("nick_setted"));
    }

    [Theory]
    [InlineData("boss_notifications", "active", "boss_notifications")]
    [InlineData("ruins_notifications", "active", "ruins_notifications")]
    [InlineData("train_notifications", "active", "train_notifications")]
    [InlineData("train_offline_notifications", "active", "train_off_notifications")]
    [InlineData("reminder_notifications", "active", "reminder_notifications")]
    [InlineData("toggle_auto_energy", "active", "autobuy_energy")]
    [InlineData("toggle_heal_type", "energy", "autoheal_energy")]
    [InlineData("settings_exp_animation", "active", "exp_animation")]
    public void A_setting_comes_back_at_the_next_login(string method, string key, string loginKey)
    {
        foreach (var value in new[] { true, false })
        {
            rig.Login().Ask(method, new Dictionary<string, bool> { [key] = value });
            Assert.Equal(value, rig.Login()["login"].Flag(loginKey));
        }
    }

    [Fact]
    public void A_nickname_must_be_plain_and_free()
    {
        var client = rig.Login();
        var taken = client.Get("get_players").Rows()[0].Text("nickname").ToUpperInvariant();

        foreach (var nickname in new[] { " a ", new string('x', 17), "<size=900>x", "two\nlines", taken })
            Assert.Equal(["error"], client.Ask("set_nickname", new { nickname }).Methods);
        Assert.Equal("Żmija 7", client.Ask("set_nickname", new { nickname = " Żmija 7 " })["update_nickname"].Text("nickname"));
    }

    [Theory]
    [InlineData("set_nickname", """{"nickname": "ab"}""", "Name too short")]
    [InlineData("set_nickname", """{"nickname": "abcdefghijklmnopq"}""", "Name too long")]
    [InlineData("set_nickname", """{"nickname": "a<b>c"}""", "Name not allowed")]
    [InlineData("buy_training_premium", "", "Not enough gems")]
    [InlineData("guild_donate", """{"gold": "", "red_gems": "99", "gems": ""}""", "Not enough Ethereal Gemstones")]
    [InlineData("get_guild_info", """{"guild_id": "guild-of-nobody"}""", "Not found")]
    [InlineData("guild_level_up", "", "Not in a guild")]
    [InlineData("claim_offline_training", "", "Nothing to claim")]
    public void A_refusal_says_in_its_title_what_happened(string method, string payload, string title)
    {
        var client = rig.Login();
        if (method == "guild_donate") client.Ask("join_guild", new { guild_id = "guild-of-paw-2", type = "open" });
        Assert.Equal(title, client.Ask(method, payload)["error"].Text("title"));
    }

    [Fact]
    public void Only_the_background_answers_leave_the_rotator_turning()
    {
        var client = rig.Login();
        string[] background = ["get_stats", "check_mails"];
        string[] others =
        [
            "check_live_battle", "check_daily_rewards", "generate_first_quest", "notify_token", "change_language", "fight_live",
            "check_hp_boost", "check_atk_boost", "check_def_boost", "check_exp_boost", "monster_favorites", "fight_shaman",
        ];

        Assert.All(background, method => Assert.DoesNotContain(client.Ask(method).Received, message => message.Rotator));
        Assert.All(others, method => Assert.Contains(client.Ask(method).Received, message => message.Rotator));
        Assert.Equal(0, rig.Server.UnknownRequests);
    }

    [Fact]
    public void Unknown_requests_are_answered_and_counted_and_long_names_are_noted_cut_short()
    {
        using var log = new TemporaryData();
        var rig = new ServerRig(log: log);
        var client = rig.Login();

        Assert.Equal(["empty"], client.Ask("tame_unicorn").Methods);
        Assert.Equal((1, "tame_unicorn"), (rig.Server.UnknownRequests, rig.Server.LatestUnknownRequest));

        var huge = "tame_" + string.Concat(Enumerable.Repeat("🦄", 50_000));
        for (var times = 0; times < 3; times++) Assert.Equal(["empty"], client.Ask(huge).Methods);
        Assert.Equal(4, rig.Server.UnknownRequests);
        Assert.StartsWith("tame_🦄", rig.Server.LatestUnknownRequest);
        Assert.EndsWith("(100005 characters)", rig.Server.LatestUnknownRequest);
        Assert.InRange(rig.Server.LatestUnknownRequest.Length, 20, 120);
        Assert.InRange(log.Lines.Sum(line => line.Length), 1, 2000);
    }

    /// <summary>Envelopes that are not a JSON object with a string "method" and "message", each once; and the key named.</summary>
    public static TheoryData<string, string?> MalformedEnvelopes => new()
    {
        { """{"method":"set_nickname","message":{"nickname":"Objector"}}""", "message" },
        { """{"method":"set_nickname","message":["{\"nickname\":\"Objector\"}"]}""", "message" },
        { """{"method":"set_nickname","message":7}""", "message" },
        { """{"method":"set_nickname","message":null}""", "message" },
        { """{"method":["set_nickname"],"message":"{\"nickname\":\"Objector\"}"}""", "method" },
        { """{"method":null,"message":"{\"nickname\":\"Objector\"}"}""", "method" },
        { """{"message":"{\"nickname\":\"Objector\"}"}""", "method" },
        { """{"method":"set_nickname","method":5,"message":"{\"nickname\":\"Objector\"}"}""", "method" },
        { """{"method":5,"method":"set_nickname","message":"{\"nickname\":\"Objector\"}"}""", "method" },
        { """{"method":"set_nickname","message":"{\"nickname\":\"Objector\"}","message":""}""", "message" },
        { """{"method":"set_nickname","m\u0065ssage":"{\"nickname\":\"Objector\"}","message":""}""", "message" },
        { "[]", null },
        { "42", null },
        { "null", null },
        { "\"set_nickname\"", null },
        { "set_nickname", null },
        { "", null },
        { "{\"method\":", null },
        { "{\"method\":\"\\ud800\"}", null },
        { $$"""{"method":"set_nickname","message":"{\"nickname\":\"Objector\"}","deep":{{new string('[', 65)}}{{new string(']', 65)}}}""", null },
    };

    [Theory]
    [MemberData(nameof(MalformedEnvelopes))]
    public void An_envelope_that_is_no_object_of_a_string_method_and_message_each_given_once_is_refused_as_malformed(
        string text, string? key)
    {
        var client = rig.Login();
        var before = client["login"].Text("nickname");

        client.SendRaw(text);
        var error = client["error"];
        Assert.Equal(["error"], client.Methods);
        Assert.Equal(RefusalTitles.MalformedRequest, error.Text("title"));
        if (key is not null) Assert.Contains($"\"{key}\"", error.Text("description"));
        Assert.Equal(0, rig.Server.UnknownRequests);
        rig.Server.Edit(realm => Assert.Equal(before, realm.Hero.Nickname));

        Assert.Contains("update_nickname", client.Ask("set_nickname", new { nickname = "Objector" }).Methods);
    }

    [Fact]
    public void An_envelope_nested_as_deep_as_may_be_and_with_other_keys_is_served()
    {
        var client = rig.Login();
        var deep = $"{new string('[', 63)}{new string(']', 63)}";

        client.SendRaw($$"""{"rotator":true,"method":"set_nickname","deep":{{deep}},"message":"{\"nickname\":\"Objector\"}"}""");
        Assert.Contains("update_nickname", client.Methods);
        client.SendRaw("""{"method":"get_stats"}""");
        Assert.Equal(["get_stats"], client.Methods);
    }

    /// <summary>Reads the key "k" in one of the forms that requests write.</summary>
    static string Read(string payload, string form)
    {
        var request = Request.Parse(payload);
        return form switch
        {
            "text" => request.Text("k"),
            "number" => $"{request.Int("k")}",
            "quoted number" => $"{request.QuotedInt("k")}",
            "typed number" => $"{request.TypedLong("k")}",
            "truth" => $"{request.Flag("k")}",
            "capitalized truth" => $"{request.CapitalizedFlag("k")}",
            _ => throw new ArgumentOutOfRangeException(nameof(form)),
        };
    }

    [Theory]
    [InlineData("""{"k": "a \"b\"", "k": 1}""", "text", "a \"b\"")]
    [InlineData("""{"k": -7}""", "number", "-7")]
    [InlineData("""{"k": 99999999999}""", "number", "2147483647")]
    [InlineData("""{"k": "12"}""", "quoted number", "12")]
    [InlineData("""{"k": " 12 "}""", "typed number", "12")]
    [InlineData("""{"k": "12 gold"}""", "typed number", "")]
    [InlineData("""{"k": false}""", "truth", "False")]
    [InlineData("""{"k": "True"}""", "capitalized truth", "True")]
    [InlineData("""{"k": "False"}""", "capitalized truth", "False")]
    public void A_key_is_read_in_the_form_that_its_request_writes(string payload, string form, string read) =>
        Assert.Equal(read, Read(payload, form));

    [Theory]
    [InlineData("""{"k": 7}""", "text")]
    [InlineData("""{"k": null}""", "text")]
    [InlineData("""{"k": "7"}""", "number")]
    [InlineData("""{"k": 7.5}""", "number")]
    [InlineData("""{"k": 7}""", "quoted number")]
    [InlineData("""{"k": "7.5"}""", "quoted number")]
    [InlineData("""{"k": 12}""", "typed number")]
    [InlineData("""{"k": "true"}""", "truth")]
    [InlineData("""{"k": 1}""", "truth")]
    [InlineData("""{"k": true}""", "capitalized truth")]
    [InlineData("""{"k": "true"}""", "capitalized truth")]
    [InlineData("""{"k": "1"}""", "capitalized truth")]
    [InlineData("""{"K": "True"}""", "capitalized truth")]
    public void A_key_in_another_form_or_missing_is_refused_by_name(string payload, string form)
    {
        var refusal = Assert.Throws<Refusal>(() => Read(payload, form));
        Assert.Contains("\"k\"", refusal.Message);
        Assert.Equal(RefusalTitles.MalformedRequest, refusal.Title);
    }

    [Theory]
    [InlineData("""{"k": True}""")]
    [InlineData("""[1]""")]
    [InlineData("""{"k": "\ud800"}""")]
    [InlineData(""" """)]
    public void A_payload_that_is_no_JSON_object_is_refused(string payload) =>
        Assert.Equal(RefusalTitles.MalformedRequest, Assert.Throws<Refusal>(() => Request.Parse(payload)).Title);

    [Fact]
    public void A_misspelt_request_is_answered_with_an_error_that_names_the_key_and_changes_nothing()
    {
        var client = new ServerRig(HeroChoice.Veteran).Login();
        var before = client.Get("get_chests").ToJsonString();

        foreach (var skip in new object[] { true, "true", "1", "TRUE" })
        {
            var error = client.Ask("open_chest", new { chest_id = "chest_daily", skip })["error"];
            Assert.Equal((RefusalTitles.MalformedRequest, true), (error.Text("title"), error.Text("description").Contains("\"skip\"")));
        }
        Assert.Equal(before, client.Get("get_chests").ToJsonString());
        Assert.Contains("get_chest_open_reward", client.Ask("open_chest", new { chest_id = "chest_daily", skip = "True" }).Methods);
    }
}
