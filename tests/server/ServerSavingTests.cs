/*
 * Checks that what the server answered is on disk, and that damage to the files there costs as
 * little as possible. A save holds the whole world, and a journal beside it takes one line for
 * each later change; the tests write, cut or garble these files, call Restart and look at what
 * comes back. SaveDamage on the server tells what was found damaged, where it was set aside and
 * who was recovered. Three small features at the end add requests that misbehave, to show that a
 * failed request leaves no trace. After a restart a test logs in before it looks at realm.Hero
 * through Edit.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Quelt.Files;
using Quelt.Server;

namespace Quelt.Tests;

public sealed class ServerSavingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and disposes of it afterwards, so each test has a
    /// folder of its own and leaves nothing behind.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("thalvor-");

    string SavePath => Path.Combine(folder.FullName, "save.json");

    string JournalPath => SavePath + ".journal";

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// A missing journal counts as empty, since there is none after the save has been written whole
    /// and has taken it in.
    /// </summary>
    long JournalLength() => File.Exists(JournalPath) ? new FileInfo(JournalPath).Length : 0;

    /// <summary>
    /// Name and content of each file, so that comparing two of these shows a file that was added,
    /// removed or changed.
    /// </summary>
    Dictionary<string, string> Files() => folder.GetFiles().ToDictionary(file => file.Name, file => File.ReadAllText(file.FullName));

    [Fact]
    public void What_was_answered_survives_a_restart_and_the_veteran_has_his_own_save()
    {
        var rig = new ServerRig(folder: folder.FullName);
        var client = rig.Login().Ask("fight", new { monster_id = "cellar_rat" });
        var favourite = new { monster_id = "moor_wolf", type = "0", training = "0" };
        var before = client.Ask("monster_favorites", favourite).Get("get_stats").ToString();

        // The veteran plays in the same folder, between the change and the restart. Were the two
        // heroes to share a save, he would not start at level 45, or the stats below would be his.
        Assert.Equal(45, new ServerRig(HeroChoice.Veteran, folder.FullName).Login().Stat("level"));
        // Nothing is closed or flushed first, so whatever the restarted server knows had to be on
        // disk when the answer went out.
        rig.Restart();
        Assert.Equal(before, rig.Login().Get("get_stats").ToString());
        Assert.Equal("moor_wolf", rig.Login().Get("get_monsters", new { type = "0" }).Rows()[0].Text("id"));
    }

    [Fact]
    public void The_whole_veteran_reads_back_as_he_was_written()
    {
        var rig = new ServerRig(HeroChoice.Veteran, folder.FullName);
        var journal = Path.Combine(folder.FullName, "save-veteran.json.journal");
        rig.Login().Ask("get_stats");
        rig.Server.Edit(realm => realm.Hero.Nickname = "Before");

        // A refusal makes the server read the changed hero and the world back from what was
        // written. Level and LastId are raised so that both count as touched, and both must be
        // back at their old values in the next line of the journal.
        Assert.Throws<Refusal>(() => rig.Server.Edit(realm =>
        {
            realm.Hero.Level++;
            realm.World.LastId++;
            throw new Refusal("This reads the hero and the world back.", RefusalTitles.NotAllowed);
        }));
        rig.Server.Edit(realm => realm.Hero.Nickname = "After");
        // The sum covers the name too, so it differs between the two lines and is cut out. All the
        // rest must be equal once "Before" is replaced by "After": a member that is lost or
        // altered when the veteran is read back shows up here as a difference.
        var lines = File.ReadAllLines(journal).Select(line => Regex.Replace(line, "\"Sum\":\"[0-9a-f]+\",", "")).ToList();
        Assert.Equal(lines[^2].Replace("\"Before\"", "\"After\""), lines[^1]);
    }

    [Fact]
    public void A_change_writes_one_line_with_its_hero_alone_however_many_heroes_there_are()
    {
        var rig = new ServerRig(folder: folder.FullName);
        var ann = rig.Login();
        var id = ann["login"].Text("uid");
        // Gives the number of bytes by which the journal grew. The two names used below are
        // equally long, so equal growth means that nothing but the caller's own record was
        // written.
        long Rename(string nickname)
        {
            var before = JournalLength();
            Assert.Contains("update_nickname", ann.Ask("set_nickname", new { nickname }).Methods);
            return JournalLength() - before;
        }

        var alone = Rename("Annabel 1");
        for (var guest = 0; guest < 30; guest++)
            rig.Login($"guest-{guest}");
        // Taken after the thirty guests have joined, so that the comparison below concerns the
        // rename alone: it must go to the journal and leave the save as it is, byte for byte.
        var save = File.ReadAllBytes(SavePath);

        Assert.Equal(alone, Rename("Annabel 2"));
        Assert.Equal(save, File.ReadAllBytes(SavePath));
        using var line = JsonDocument.Parse(File.ReadLines(JournalPath).Last());
        Assert.Equal([id], line.RootElement.GetProperty("Heroes").EnumerateObject().Select(hero => hero.Name));
    }

    [Fact]
    public void A_refusal_puts_back_every_hero_that_it_touched_and_leaves_the_others_alone()
    {
        var rig = new ServerRig(folder: folder.FullName);
        var (bob, cid) = (rig.Login("bob")["login"].Text("uid"), rig.Login("cid")["login"].Text("uid"));
        rig.Login();
        (string, int, bool, bool, long) Look(Realm realm) => (realm.Hero.Nickname, realm.Players.Get(bob).Level,
            realm.World.Heroes.ContainsKey(cid), realm.World.Heroes.ContainsKey("hero-new"), realm.World.LastId);
        // Look gathers what the refused change is about to touch: the caller's name, Bob's level,
        // whether Cid and the new hero are there, and the last id. A tuple compares by value, so
        // one Equal checks all five.
        var before = default((string, int, bool, bool, long));
        rig.Server.Edit(realm => before = Look(realm));

        // Each way to touch the world is used once: changing the caller, changing another hero,
        // removing one, adding one and raising the id counter. The refusal must undo all of them
        // together.
        Assert.Throws<Refusal>(() => rig.Server.Edit(realm =>
        {
            realm.Hero.Nickname = "Renamed";
            realm.Players.Get(bob).Level = 50;
            realm.World.Heroes.Remove(cid);
            realm.World.Heroes["hero-new"] = new Hero { Id = "hero-new" };
            realm.World.LastId += 10;
            throw new Refusal("No.", RefusalTitles.NotAllowed);
        }));
        // First the world in memory is compared, then, after the restart, the one on disk. A
        // change that was undone in memory but had already reached the journal would pass here and
        // fail at the end.
        rig.Server.Edit(realm => Assert.Equal(before, Look(realm)));
        rig.Restart();
        rig.Login();
        rig.Server.Edit(realm => Assert.Equal(before, Look(realm)));
    }

    [Fact]
    public void A_save_of_an_older_version_is_read_and_takes_in_its_journal_once_that_outgrows_it()
    {
        // This save has no sums, and its account matches the uid and provider that Login uses by
        // default, so the client gets Oldtimer and not a new hero. Reading it must not count as
        // damage.
        File.WriteAllText(SavePath, """
            {"Heroes":{"hero-1":{"Id":"hero-1","Nickname":"Oldtimer","Level":7,"Accounts":[{"Uid":"ann","Provider":"guest"}],
             "TrainingEnd":null,"TrainingSpedUp":false,"GuildTrainingEnds":"2026-03-01T10:00:00+00:00",
             "GuildTrainingSpedUp":true,
             "SurvivalDay":"2026-03-01","SurvivalEntries":2,"RuinsDay":"2026-03-01","RuinsEntries":1,
             "HunterPackUntil":"0001-01-01T00:00:00+00:00"}},
             "LastId":1}
            """);
        var rig = new ServerRig(folder: folder.FullName);
        Assert.Equal(("Oldtimer", 7), (rig.Login()["login"].Text("nickname"), rig.Login().Stat("level")));
        Assert.Null(rig.Server.SaveDamage);

        // Each change writes a record with an avatar of 100,000 characters, far more than the few
        // hundred bytes of the save. By the third the journal must have been taken in: it is gone,
        // and the save itself holds the last avatar.
        foreach (var look in "abc")
            rig.Server.Edit(realm => realm.Hero.Avatar = new string(look, 100_000));
        Assert.False(File.Exists(JournalPath));
        Assert.Contains(new string('c', 100_000), File.ReadAllText(SavePath));

        rig.Restart();
        Assert.Equal(("Oldtimer", 7), (rig.Login()["login"].Text("nickname"), rig.Login().Stat("level")));
        rig.Server.Edit(realm => Assert.Equal(new string('c', 100_000), realm.Hero.Avatar));
    }

    // A record that a version with other members summed, as it wrote it: the sum is of the record's own members, so no
    // member that a later version adds or drops makes it damaged, while a changed digit of its own does.
    [Theory]
    [InlineData("as it was written", 7, false)]
    [InlineData("laid out anew by an editor", 7, false)]
    [InlineData("with a digit changed", 8, true)]
    public void A_record_summed_by_a_version_with_fewer_members_reads_whole_unless_its_own_bytes_changed(
        string how, int level, bool told)
    {
        // The sum of these members with a level of 7.
        var save = $$$"""
            {"Heroes":{"hero-1":{"Sum":"7138794657755c52","Id":"hero-1","Nickname":"Oldtimer","Level":{{{level}}},
             "Accounts":[{"Uid":"ann","Provider":"guest"}]}},"LastId":1}
            """;
        // Indenting changes the white space between the members but none of their names or values,
        // so the sum must still fit. The changed digit keeps the layout and breaks the sum.
        File.WriteAllText(SavePath, how == "laid out anew by an editor"
            ? JsonNode.Parse(save)!.ToJsonString(new JsonSerializerOptions { WriteIndented = true })
            : save);

        var rig = new ServerRig(folder: folder.FullName);
        Assert.Equal(told, rig.Server.SaveDamage is not null);
        // When the record is refused its account goes with it, so the same login makes a new hero,
        // who has another name.
        Assert.Equal(!told, rig.Login("ann")["login"].Text("nickname") == "Oldtimer");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_line_that_a_crash_cut_short_is_dropped_and_a_damaged_one_is_set_aside_with_what_follows(bool damaged)
    {
        var rig = new ServerRig(folder: folder.FullName);
        rig.Login();
        rig.Server.Edit(realm => realm.Hero.Nickname = "First");
        rig.Server.Edit(realm => realm.Hero.Nickname = "Second");
        var lines = File.ReadAllLines(JournalPath);
        // The first half of the line that renames to "Second". Put at the very end without a line
        // break, it looks like a write that a crash cut short, and "Second" stands whole before
        // it. Put before the whole line, it is damage in the middle: that line is then set aside
        // with it, and the last good name is "First".
        var piece = lines[^1][..(lines[^1].Length / 2)];
        File.WriteAllText(JournalPath, damaged
            ? string.Join('\n', [.. lines[..^1], piece, lines[^1]]) + "\n"
            : string.Join('\n', lines) + "\n" + piece);

        rig.Restart();
        rig.Login();
        rig.Server.Edit(realm => Assert.Equal(damaged ? "First" : "Second", realm.Hero.Nickname));
        Assert.Equal(damaged ? 1 : 0, folder.GetFiles("save.json.journal.damaged-*").Length);

        // The journal must take new changes after either repair. Were the broken piece still in
        // it, this line would be joined to it or come after it, and would be lost at the next
        // start.
        rig.Server.Edit(realm => realm.Hero.Nickname = "Third");
        rig.Restart();
        rig.Login();
        rig.Server.Edit(realm => Assert.Equal("Third", realm.Hero.Nickname));
        Assert.Empty(folder.GetFiles("save.json.damaged-*"));
    }

    [Fact]
    public void A_save_cut_in_half_gives_back_the_heroes_that_it_and_its_journal_still_hold_whole()
    {
        var rig = new ServerRig(folder: folder.FullName);
        var guests = Enumerable.Range(0, 20).Select(guest => rig.Login($"guest-{guest}")["login"].Text("uid")).ToList();
        var ann = rig.Login();
        var id = ann["login"].Text("uid");
        ann.Ask("set_nickname", new { nickname = "First" });
        rig.Restart();
        // The first write of a run puts the whole world into the save, so "First" is there, and
        // "Second" stands in the journal alone. Cutting the save therefore cannot take it away.
        Assert.Contains("update_nickname", rig.Login().Ask("set_nickname", new { nickname = "Second" }).Methods);
        var save = File.ReadAllBytes(SavePath);
        var cut = save[..(save.Length / 2)];
        File.WriteAllBytes(SavePath, cut);

        rig.Restart();
        var damage = rig.Server.SaveDamage ?? throw new InvalidOperationException("The damage went unnoticed.");
        Assert.Equal(folder.FullName, Path.GetDirectoryName(damage.SetAside));
        Assert.Equal(cut, File.ReadAllBytes(damage.SetAside));
        Assert.Equal(("Second", id), (rig.Login()["login"].Text("nickname"), rig.Login()["login"].Text("uid")));
        Assert.Contains(id, damage.Recovered);
        Assert.Contains(guests[0], damage.Recovered);
        Assert.Equal(guests[0], rig.Login("guest-0")["login"].Text("uid"));
        // The newcomer must not be given the id of a hero who was recovered, or the two would
        // share one record.
        Assert.DoesNotContain(rig.Login("newcomer")["login"].Text("uid"), damage.Recovered);
        Assert.Single(folder.GetFiles("save.json.journal.damaged-*"));

        // What was given back is the save now.
        rig.Server.SaveDamageTold();
        // The notice goes away only because it was acknowledged just before. The damaged copy
        // itself stays in the folder.
        rig.Restart();
        Assert.Null(rig.Server.SaveDamage);
        Assert.Equal("Second", rig.Login()["login"].Text("nickname"));
        Assert.Single(folder.GetFiles("save.json.damaged-*"));
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("garbled")]
    public void Wherever_a_save_is_damaged_it_gives_back_more_the_more_it_keeps_and_its_journal_the_rest(string how)
    {
        // Three heroes end up in the save, and Ann's last change in the journal of the second run.
        // The journal is never damaged here, so Ann must come back wherever the save is hit.
        var rig = new ServerRig(folder: folder.FullName);
        foreach (var guest in new[] { "bob", "cid", "dan" })
            rig.Login(guest).Ask("set_nickname", new { nickname = $"{guest} the first" });
        rig.Restart();
        rig.Login("ann").Ask("set_nickname", new { nickname = "Annabel" });
        var (save, journal) = (File.ReadAllBytes(SavePath), File.ReadAllBytes(JournalPath));
        var ann = rig.Login("ann")["login"].Text("uid");

        var recovered = new List<int>();
        // Forty places spread evenly over the save, from its first byte to 39/40 of its length. At
        // the first one a cut leaves an empty file.
        foreach (var at in Enumerable.Range(0, 40).Select(step => save.Length * step / 40))
        {
            // A control character is nowhere allowed in JSON, not even in a string.
            var damaged = how == "cut" ? save[..at] : [.. save[..at], 1, .. save[(at + 1)..]];
            File.WriteAllBytes(SavePath, damaged);
            // Recovery writes both files anew, so each round puts back the same journal beside its
            // own damaged save. The copies set aside are deleted at the end of the round.
            File.WriteAllBytes(JournalPath, journal);
            rig.Restart();
            var damage = rig.Server.SaveDamage ?? throw new InvalidOperationException($"The save damaged at {at} was read whole.");
            Assert.Contains(ann, damage.Recovered);
            Assert.Equal("Annabel", rig.Login("ann")["login"].Text("nickname"));
            recovered.Add(damage.Recovered.Count);
            foreach (var aside in folder.GetFiles("*.damaged-*"))
                aside.Delete();
        }
        if (how == "cut")
        {
            // The cuts come later and later, so the counts may stay the same or rise but not fall.
            // With nothing left of the save only Ann returns, from the journal; with 39/40 of it
            // all four do.
            Assert.Equal(recovered.Order(), recovered);
            Assert.Equal((1, 4), (recovered[0], recovered[^1]));
        }
        else
        {
            // A bad byte costs at most the record that it falls in.
            Assert.All(recovered, count => Assert.InRange(count, 3, 4));
        }
    }

    // Heroes, each of whom has changed once: in the save whole and none in its journal, or all in the journal alone.
    List<string> SaveOf(ServerRig rig, int heroes, bool whole = true)
    {
        var ids = Enumerable.Range(0, heroes).Select(guest =>
        {
            var client = rig.Login($"guest-{guest}");
            var id = client["login"].Text("uid");
            client.Ask("set_nickname", new { nickname = $"Guest {guest}" });
            return id;
        }).ToList();
        // Without a restart the changes stay in the journal, which is what the case without a save
        // needs.
        if (!whole)
            return ids;
        // The first write after a restart puts everybody into the save, so the journal can be
        // deleted without losing a hero. What the tests then damage is the only record of each of
        // them.
        rig.Restart();
        rig.Login("guest-0").Ask("set_nickname", new { nickname = "Guest 0" });
        File.Delete(JournalPath);
        return ids;
    }

    [Theory]
    [InlineData("a stray quote in the first record", 6, 5, true)]
    [InlineData("a stray quote at 20,000 in a larger save", 24, 23, true)]
    [InlineData("a byte-order mark in front of it", 6, 6, false)]
    [InlineData("reformatted by an editor", 6, 6, false)]
    [InlineData("no save but its journal", 6, 6, true)]
    [InlineData("a folder in its place", 6, 0, true)]
    public void Of_a_damaged_or_missing_save_every_whole_hero_comes_back_and_the_player_is_told(
        string damage, int heroes, int back, bool told)
    {
        var rig = new ServerRig(folder: folder.FullName);
        var ids = SaveOf(rig, heroes, whole: damage != "no save but its journal");
        var save = File.ReadAllBytes(SavePath);
        var lost = new List<string>();
        switch (damage)
        {
            case "a stray quote in the first record":
                // The text searched for is 12 bytes long, so 13 lands after the first letter of
                // the name: "Guest 0" becomes G"uest 0. The string ends too early there and the
                // rest of the record cannot be read.
                var first = save.AsSpan().IndexOf("\"Nickname\":\""u8) + 13;
                // Just one hero's key stands before that place, and he is the one who must be
                // lost. Single fails if there were none or several.
                lost.Add(ids.Single(id => save.AsSpan(0, first).IndexOf(System.Text.Encoding.UTF8.GetBytes($"\"{id}\":{{")) >= 0));
                File.WriteAllBytes(SavePath, [.. save[..first], (byte)'"', .. save[first..]]);
                break;
            case "a stray quote at 20,000 in a larger save":
                // Makes sure that the byte at 20,000 lies in the first half of the save, with
                // plenty of records on both sides of it.
                Assert.InRange(save.Length, 40_000, int.MaxValue);
                File.WriteAllBytes(SavePath, [.. save[..20_000], (byte)'"', .. save[20_000..]]);
                break;
            case "a byte-order mark in front of it":
                File.WriteAllBytes(SavePath, [0xEF, 0xBB, 0xBF, .. save]);
                break;
            case "no save but its journal":
                File.Delete(SavePath);
                break;
            case "reformatted by an editor":
                File.WriteAllText(SavePath, JsonNode.Parse(save)!.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
                break;
            default:
                File.Delete(SavePath);
                Directory.CreateDirectory(SavePath);
                lost.AddRange(ids);
                break;
        }

        rig.Restart();
        var damaged = rig.Server.SaveDamage;
        Assert.Equal(told, damaged is not null);
        // A folder cannot be read or replaced as a save, so it stays where it is and nobody is
        // recovered. The login is then closed with the reason, since the new hero could not be
        // saved.
        if (damaged is { LeftAlone: true })
        {
            Assert.Equal((SavePath, 0), (damaged.SetAside, damaged.Recovered.Count));
            Assert.StartsWith("CUSTOM|Cannot save|", rig.Login("guest-1").CloseReason);
            return;
        }

        // A new hero may be given the id of one who was lost, but not his name.
        var cameBack = ids.Where((id, guest) => rig.Login($"guest-{guest}")["login"] is var login
            && (login.Text("uid"), login.Text("nickname")) == (id, $"Guest {guest}")).ToList();
        Assert.Equal(back, cameBack.Count);
        Assert.Equal([], lost.Intersect(cameBack));
        if (damaged is null)
            return;
        // The first argument is the larger set: whoever came back must be named among the
        // recovered.
        Assert.Subset(damaged.Recovered.ToHashSet(), cameBack.ToHashSet());
        Assert.Equal(folder.FullName, Path.GetDirectoryName(damaged.SetAside));
        Assert.True(File.Exists(damaged.SetAside));
    }

    // One byte of a name in Guest 3's record, in the save or in the journal's line that he changed: a member of his, or a
    // key of his bag. A name that is still valid text, and one that is not UTF-8.
    public static TheoryData<string, string, int> DamagedNames()
    {
        // Six places with two bytes each make twelve rows. 0xFF does not occur in UTF-8, while "q"
        // leaves valid JSON with a name that nobody knows, which a reader could pass over in
        // silence.
        var rows = new TheoryData<string, string, int>();
        (string, string)[] places =
        [
            ("save", "Accounts"), ("save", "Items"), ("save", "Bag"), ("save", "gold"), ("journal", "Items"), ("journal", "gold"),
        ];
        foreach (var (file, name) in places)
        {
            foreach (var by in new[] { 0xFF, 'q' })
                rows.Add(file, name, by);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(DamagedNames))]
    public void A_damaged_name_is_told_and_kept_and_every_other_hero_comes_back(string file, string name, int by)
    {
        var rig = new ServerRig(folder: folder.FullName);
        var ids = SaveOf(rig, 6);
        var path = SavePath;
        // Guest 3 then has his old name in the save and his new one in the journal. With the
        // journal's line damaged he must come back as "Guest 3", without the "again".
        if (file == "journal")
        {
            rig.Login("guest-3").Ask("set_nickname", new { nickname = "Guest 3 again" });
            path = JournalPath;
        }
        var bytes = File.ReadAllBytes(path);
        // The last record with his id is taken, since the journal may hold earlier lines about
        // him.
        var record = bytes.AsSpan().LastIndexOf(System.Text.Encoding.UTF8.GetBytes($"\"{ids[3]}\":{{"));
        // The 2 steps over the quote and the first letter, so "gold" becomes "gqld" with the byte
        // "q". A name that is not found gives -1, which puts the place at record + 1, and the
        // check below stops the test.
        var at = record + bytes.AsSpan(record).IndexOf(System.Text.Encoding.UTF8.GetBytes($"\"{name}\":")) + 2;
        Assert.True(at > record + 2, "The record names no such member.");
        bytes[at] = (byte)by;
        File.WriteAllBytes(path, bytes);

        rig.Restart();
        var damage = rig.Server.SaveDamage ?? throw new InvalidOperationException("The damage went unnoticed.");
        // This makes the server write once more, so that the comparison below also shows that
        // later writes leave the copy alone.
        rig.Login("guest-0").Ask("set_nickname", new { nickname = "Guest 0" });
        Assert.Equal(bytes, File.ReadAllBytes(damage.SetAside));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(PrivateFiles.FilePermissions, File.GetUnixFileMode(damage.SetAside));

        // His record goes with the damage in it, and he is told; a damaged line leaves him as the save had him.
        var back = file == "journal" ? ids : [.. ids.Where(id => id != ids[3])];
        Assert.Equal(back.Order(), damage.Recovered.Order());
        var cameBack = ids.Where((id, guest) => rig.Login($"guest-{guest}")["login"] is var login
            && (login.Text("uid"), login.Text("nickname")) == (id, $"Guest {guest}")).ToList();
        Assert.Equal(back, cameBack);
    }

    [Fact]
    public void The_player_is_told_of_a_damaged_save_in_a_later_run_until_he_has_seen_it()
    {
        var rig = new ServerRig(folder: folder.FullName);
        var ids = SaveOf(rig, 3);
        var save = File.ReadAllBytes(SavePath);
        File.WriteAllBytes(SavePath, save[..(save.Length * 2 / 3)]);

        rig.Restart();
        var damage = rig.Server.SaveDamage ?? throw new InvalidOperationException("The damage went unnoticed.");
        Assert.Contains(ids[0], damage.Recovered);

        // As the game leaves it when the player quits at the login screen, or when it is killed before he was told.
        for (var run = 0; run < 2; run++)
        {
            rig.Restart();
            // Recovered is taken from the first run here and compared sorted in the next line,
            // because its order does not matter. The rest, such as the path of the copy, must be
            // equal as it stands.
            Assert.Equal(damage, rig.Server.SaveDamage with { Recovered = damage.Recovered });
            Assert.Equal(damage.Recovered.Order(), rig.Server.SaveDamage!.Recovered.Order());
        }
        // Only this call ends the notice. The check right after it concerns the running server,
        // and the one after the restart what was written to disk.
        rig.Server.SaveDamageTold();
        Assert.Null(rig.Server.SaveDamage);
        rig.Restart();
        Assert.Null(rig.Server.SaveDamage);
        Assert.Single(folder.GetFiles("save.json.damaged-*"));
    }

    [Fact]
    public void A_recovery_cut_short_and_started_again_sets_the_same_bytes_aside_once()
    {
        var rig = new ServerRig(folder: folder.FullName);
        var ids = SaveOf(rig, 3);
        var save = File.ReadAllBytes(SavePath);
        var damaged = save[..(save.Length * 2 / 3)];
        File.WriteAllBytes(SavePath, damaged);

        // The copy is made, and then the world that was given back cannot be written, as if the game had been killed.
        using (new SaveObstacle(SavePath))
            rig.Restart();
        // The save still holds the damaged bytes, so the next start finds the same damage and
        // recovers again. It must find its earlier copy and not make a second one.
        Assert.Equal(damaged, File.ReadAllBytes(SavePath));
        rig.Restart();
        rig.Restart();

        var copy = Assert.Single(folder.GetFiles("save.json.damaged-*"));
        Assert.Equal(damaged, File.ReadAllBytes(copy.FullName));
        Assert.Equal(copy.FullName, rig.Server.SaveDamage?.SetAside);
        Assert.Contains(ids[0], rig.Server.SaveDamage!.Recovered);
    }

    [Fact]
    public void After_a_recovery_new_ids_go_on_above_those_that_the_world_gave_out_and_not_above_a_uid()
    {
        // The text ends right after "LastId":, so the counter is lost and has to be worked out
        // from the ids of the heroes. The uid also ends in a dash and a number, a far larger one,
        // and must not be mistaken for such an id: after hero-3 comes hero-4.
        File.WriteAllText(SavePath, """
            {"Heroes":{"hero-3":{"Id":"hero-3","Nickname":"Oldtimer","Level":7,
             "Accounts":[{"Uid":"slow-91798597352235","Provider":"guest"}]}},"LastId":
            """);

        var rig = new ServerRig(folder: folder.FullName);
        Assert.Equal("Oldtimer", rig.Login("slow-91798597352235")["login"].Text("nickname"));
        Assert.Equal("hero-4", rig.Login("bob")["login"].Text("uid"));
    }

    [Fact]
    public void Of_a_save_cut_short_in_the_rest_of_the_world_what_is_whole_comes_back_and_a_lost_guild_lets_its_member_go()
    {
        // The cut falls inside the guild, after the hero and LastId, which are whole. The hero's
        // GuildId would point to a guild that is gone, so it must come back empty.
        File.WriteAllText(SavePath, """
            {"Heroes":{"hero-1":{"Id":"hero-1","Nickname":"Oldtimer","Level":7,"GuildId":"guild-7",
             "Accounts":[{"Uid":"ann","Provider":"guest"}]}},"LastId":7,"Guilds":[{"Id":"guild-7","Name":"Lost
            """);

        var rig = new ServerRig(folder: folder.FullName);
        Assert.Equal(("Oldtimer", 7), (rig.Login()["login"].Text("nickname"), rig.Login().Stat("level")));
        rig.Server.Edit(realm => Assert.Equal(("", 7), (realm.Hero.GuildId, realm.World.LastId)));
        // The counter was read as 7, so the next id is hero-8, though the only hero is hero-1.
        Assert.Equal("hero-8", rig.Login("bob")["login"].Text("uid"));
    }

    [Fact]
    public void Idling_and_looking_write_nothing_though_energy_comes_back()
    {
        var rig = new ServerRig(folder: folder.FullName);
        var client = rig.Login();
        rig.Server.Edit(realm => realm.Vitals.Energy = 0);
        client.Ask("get_stats");
        // With the save gone, writing it would show as the file being there again.
        File.Delete(SavePath);

        for (var second = 1; second <= 10; second++)
        {
            rig.Wait(1);
            // Energy starts at 0 and comes back by one each second, so it equals the number of
            // seconds waited. It is seen through the wire, which proves that time did its work
            // without a write.
            Assert.Equal(second, client.Ask("get_players").Ask("check_mails").Stat("energy"));
        }
        Assert.False(File.Exists(SavePath));
    }

    // Chest experience falls due and the server boss rises a second from now: time's work for the hero and for the world.
    static void LetTimeBeDue(Realm realm)
    {
        (realm.Hero.ChestExp, realm.Hero.ChestExpDue) = (40, realm.Now.AddSeconds(1));
        realm.World.ServerBoss = new Boss { Health = 0, Returns = realm.Now.AddSeconds(1) };
    }

    static (long, double, string) TimesWork(Realm realm) => (realm.Hero.Exp, realm.World.ServerBoss.Health, realm.Hero.Nickname);

    [Theory]
    [InlineData("set_nickname", """{"nickname":"Annabel"}""", "update_nickname")]
    [InlineData("get_stats", "", "get_stats")]
    public void Time_s_work_and_the_request_after_it_are_saved_as_one_line(string method, string payload, string answer)
    {
        var rig = new ServerRig(folder: folder.FullName);
        var ann = rig.Login();
        // get_stats changes no name, so in that case the line must hold the name that the hero had
        // at his login.
        var nickname = method == "set_nickname" ? "Annabel" : ann["login"].Text("nickname");
        rig.Server.Edit(LetTimeBeDue);
        rig.Wait(2);
        // The lines so far are counted after LetTimeBeDue has been saved. Skipping them leaves
        // what the request added, and Single fails if time's work and the request were written
        // apart.
        var lines = File.ReadAllLines(JournalPath).Length;

        // The alert comes first because time's work is done before the request is served.
        Assert.Equal(["get_boss_alert", answer], ann.Ask(method, payload).Methods);
        using var line = JsonDocument.Parse(Assert.Single(File.ReadAllLines(JournalPath).Skip(lines)));
        var hero = Assert.Single(line.RootElement.GetProperty("Heroes").EnumerateObject()).Value;
        Assert.Equal((40, nickname), (hero.GetProperty("Exp").GetInt64(), hero.GetProperty("Nickname").GetString()));
        Assert.Equal(1, line.RootElement.GetProperty("World").GetProperty("ServerBoss").GetProperty("Health").GetDouble());
    }

    [Theory]
    [InlineData("change_and_refuse", "error")]
    [InlineData("change_and_fail", "error")]
    [InlineData("no_such_request", "empty")]
    public void A_request_that_is_refused_or_unknown_changes_nothing_and_time_s_work_before_it_still_counts(
        string method, string answer)
    {
        var rig = new ServerRig(folder: folder.FullName, features: typeof(Stubborn));
        var ann = rig.Login();
        var nickname = ann["login"].Text("nickname");
        rig.Server.Edit(LetTimeBeDue);
        rig.Wait(2);

        // The message is written by hand, since the methods are the test's own or unknown to the
        // server. The "changed" that Stubborn sends before it throws must not reach the client
        // either.
        ann.SendRaw(JsonSerializer.Serialize(new { method, message = "" }));
        Assert.Equal(["get_boss_alert", answer], ann.Methods);
        // A refusal is an ordinary answer, while another exception is a fault and is kept on the
        // server.
        Assert.Equal(method == "change_and_fail" ? 1 : 0, rig.Server.Faults.Count);
        // Exp is 40 and not the 1000 that Change set, and the boss has a health of 1 and not 0.5.
        // The request is thus taken back to the state after time's work, not to the one before it.
        // The same is checked again from disk.
        rig.Server.Edit(realm => Assert.Equal((40, 1, nickname), TimesWork(realm)));
        rig.Restart();
        rig.Login();
        rig.Server.Edit(realm => Assert.Equal((40, 1, nickname), TimesWork(realm)));
    }

    [Fact]
    public void A_request_is_served_though_time_s_work_before_it_fails()
    {
        var rig = new ServerRig(features: typeof(Stubborn));
        var ann = rig.Login();
        // From now on Stubborn's tick is due. It comes before the next request, which gives the
        // hero another name, so it is due once only and leaves a single fault.
        rig.Server.Edit(realm => realm.Hero.Nickname = Stubborn.Unlucky);

        var rename = JsonSerializer.Serialize(new { nickname = "Lucky" });
        ann.SendRaw(JsonSerializer.Serialize(new { method = "set_nickname", message = rename }));
        Assert.Equal(["update_nickname"], ann.Methods);
        Assert.IsType<InvalidOperationException>(Assert.Single(rig.Server.Faults));
        // OnTick raised the level before it threw. A level of 1 shows that this was undone, while
        // the rename that followed was kept.
        rig.Server.Edit(realm => Assert.Equal(("Lucky", 1), (realm.Hero.Nickname, realm.Hero.Level)));
    }

    [Fact]
    public void A_seeded_player_is_saved_once_he_has_changed()
    {
        var rig = new ServerRig(folder: folder.FullName);
        rig.Login();
        rig.Server.Edit(realm => realm.Players.Get(SeededPlayers.Id(5)).Nickname = "Renamed");
        // Merely getting a seeded player to change him must not bring him into the save when the
        // change is refused. Of the two renamed here only the first may remain, both in memory and
        // after the restart.
        Assert.Throws<Refusal>(() => rig.Server.Edit(realm =>
        {
            realm.Players.Get(SeededPlayers.Id(6)).Nickname = "Renamed too";
            throw new Refusal("No.", RefusalTitles.NotAllowed);
        }));
        rig.Server.Edit(realm => Assert.Single(realm.Players.All, player => player.Nickname.StartsWith("Renamed")));

        rig.Restart();
        Assert.Single(rig.Login().Get("get_players", new { search_value = "renamed" }).Rows());
        rig.Server.Edit(realm => Assert.DoesNotContain(SeededPlayers.Id(6), realm.World.Heroes.Keys));
    }

    [Theory]
    [InlineData("get_ranking", """{"category":"level","page":0}""", "get_ranking")]
    [InlineData("get_ranking", """{"category":"trophies","page":3}""", "get_ranking")]
    [InlineData("get_players", """{"search_value":"crowd"}""", "get_players")]
    [InlineData("get_contest", """{"name":""}""", "get_contest")]
    [InlineData("raid_leaderboard", """{"raid_id":"warrens"}""", "get_raid_leaderboard")]
    [InlineData("get_boss_lottery_all", "{}", "get_boss_lottery_all")]
    [InlineData("get_guilds", """{"type":"list"}""", "get_guilds_list")]
    public void A_list_of_everybody_leaves_saving_to_look_at_its_caller_at_most(string method, string payload, string answer)
    {
        var rig = new ServerRig(features: typeof(Census));
        for (var guest = 0; guest < 30; guest++)
            rig.Login($"crowd-{guest}");
        var ann = rig.Login();
        var id = ann["login"].Text("uid");

        // The census asks for the list inside its own request and then reports whom the server
        // handed out for changing. That may be the caller or nobody. One of the thirty others in
        // it would mean that each look at a list makes saving compare the whole crowd.
        var census = ann.Get("census", new { method, payload });
        Assert.Contains(answer, ann.Methods);
        Assert.Subset(new HashSet<string> { id }, census["handed_out"]!.AsArray().Select(each => each!.GetValue<string>()).ToHashSet());
    }

    [Theory]
    [InlineData("a hero")]
    [InlineData("a seeded player")]
    public void A_request_that_changes_somebody_whom_it_was_not_handed_fails_and_changes_nobody(string whom)
    {
        var rig = new ServerRig(features: typeof(Meddler));
        var bob = rig.Login("bob")["login"].Text("uid");
        var ann = rig.Login();

        ann.SendRaw(JsonSerializer.Serialize(new { method = "meddle", message = JsonSerializer.Serialize(new { whom }) }));
        Assert.Equal(["error"], ann.Methods);
        var fault = Assert.IsType<InvalidOperationException>(Assert.Single(rig.Server.Faults));
        // The fault must name the one who was changed, so that whoever wrote the request can find
        // the mistake.
        Assert.Contains(whom == "a hero" ? bob : SeededPlayers.Id(0), fault.Message);
        rig.Server.Edit(realm => Assert.DoesNotContain(realm.Players.All, player => player.Nickname == "Meddled"));
    }

    [Theory]
    [InlineData("the caller")]
    [InlineData("another hero")]
    [InlineData("a seeded player")]
    [InlineData("the world")]
    [InlineData("a hero, who joins")]
    [InlineData("a hero, who leaves")]
    public void A_request_that_only_reads_and_yet_changes_something_fails_and_changes_nothing(string what)
    {
        var rig = new ServerRig(folder: folder.FullName, features: typeof(Meddler));
        var bob = rig.Login("bob")["login"].Text("uid");
        var ann = rig.Login();
        // Read after both logins, so that any line written by the failing request shows as a
        // difference.
        var journal = File.ReadAllText(JournalPath);

        ann.SendRaw(JsonSerializer.Serialize(new { method = "peek", message = JsonSerializer.Serialize(new { what }) }));
        Assert.Equal(["error"], ann.Methods);
        var fault = Assert.IsType<InvalidOperationException>(Assert.Single(rig.Server.Faults));
        Assert.Contains("only reads", fault.Message);
        Assert.Equal(journal, File.ReadAllText(JournalPath));
        rig.Server.Edit(realm =>
        {
            Assert.DoesNotContain(realm.Players.All, player => player.Nickname == "Meddled");
            // Two heroes, Ann and Bob, remain: one who was added would make it three, and a
            // removed one would make it one. The health of 1 is what the world had before peek set
            // it to 0.5.
            Assert.Equal((1.0, 2), (realm.World.ServerBoss.Health, realm.World.Heroes.Count));
            Assert.True(realm.World.Heroes.ContainsKey(bob));
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"Heroes":{"hero-1":{"Id":"hero-1","Lev""")]
    [InlineData("""{"Heroes":{"hero-1":null}}""")]
    [InlineData("""{"Heroes":{"hero-1":{"Id":"hero-1","Bag":null}}}""")]
    public void A_damaged_save_is_set_aside_and_never_overwritten(string damaged)
    {
        // The login puts a good save in place of the damaged one, so the second round must write
        // the damage again. Level 1 shows that a new hero was made and not one built from the
        // broken record.
        for (var start = 0; start < 2; start++)
        {
            File.WriteAllText(SavePath, damaged);
            Assert.Equal(1, new ServerRig(folder: folder.FullName).Login().Stat("level"));
        }

        // The same bytes are kept once.
        var asides = folder.GetFiles("save.json.damaged-*");
        Assert.Equal([damaged], asides.Select(file => File.ReadAllText(file.FullName)));
        if (!OperatingSystem.IsWindows())
            Assert.All(asides, file => Assert.Equal(PrivateFiles.FilePermissions, file.UnixFileMode));
    }

    [Fact]
    public void The_saves_are_for_their_user_alone_also_those_of_older_versions()
    {
        if (OperatingSystem.IsWindows()) return;
        var made = Path.Combine(folder.FullName, "made");
        new ServerRig(folder: made).Login().Ask("fight", new { monster_id = "cellar_rat" });
        // The folder did not exist, so the server made it and chose its permissions.
        Assert.Equal(PrivateFiles.FolderPermissions, File.GetUnixFileMode(made));
        foreach (var file in Directory.GetFiles(made))
            Assert.Equal((file, PrivateFiles.FilePermissions), (file, File.GetUnixFileMode(file)));

        var veteran = Path.Combine(made, "save-veteran.json");
        File.Copy(Path.Combine(made, "save.json"), veteran);
        File.Copy(Path.Combine(made, "save.json.journal"), veteran + ".journal");
        File.SetUnixFileMode(veteran, PrivateFiles.FilePermissions | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        // The copied save holds the new hero. Level 1 instead of the veteran's 45 shows that the
        // file was read, and then its permissions must have been narrowed.
        Assert.Equal(1, new ServerRig(HeroChoice.Veteran, made).Login().Stat("level"));
        Assert.Equal(PrivateFiles.FilePermissions, File.GetUnixFileMode(veteran));
    }

    [Fact]
    public void A_change_that_cannot_be_saved_is_refused_and_the_game_goes_on()
    {
        var rig = new ServerRig(folder: folder.FullName);
        var client = rig.Login();
        var (stats, files) = (client.Get("get_stats").ToString(), Files());

        using (new SaveObstacle(SavePath))
        {
            // The fight itself could go ahead, but its result cannot be written, so it is refused
            // and the stats must be the same as before.
            Assert.Equal(["error"], client.Ask("fight", new { monster_id = "cellar_rat" }).Methods);
            Assert.Equal("Cannot save", client["error"].Text("title"));
            Assert.Equal(stats, client.Get("get_stats").ToString());

            // A login that makes a hero has to save him too. There is no game yet in which to show
            // an error, so the connection is closed with the reason.
            var reason = rig.Login("bob").CloseReason ?? "";
            Assert.StartsWith("CUSTOM|Cannot save|", reason);
            Assert.InRange(reason.Length, 0, 123);
        }
        Assert.Equal(files, Files());
        Assert.Contains("battle", client.Ask("fight", new { monster_id = "cellar_rat" }).Methods);

        // A run writes the save whole first.
        rig.Restart();
        files = Files();
        // The obstacle now meets the first write of a run, which replaces the save, where the one
        // above met a later change. Neither may leave anything behind in the folder.
        using (new SaveObstacle(SavePath))
            Assert.StartsWith("CUSTOM|Cannot save|", rig.Login("dan").CloseReason);
        Assert.Equal(files, Files());
    }

    // Serves a request as the client would have sent it, then tells which heroes saving is to look at.
    sealed class Census(Realm realm) : Feature(realm)
    {
        public override void Register(Routes routes) => routes.On("census", request =>
        {
            // The request goes first, since the list of those handed out is filled while it is
            // served.
            Forward(request.Text("method"), JsonNode.Parse(request.Text("payload")));
            Send("census", new { handed_out = World.Heroes.HandedOut.ToList() });
        });
    }

    // Requests that change the hero and the world and then are refused or fail, and time's work that fails for one nickname.
    sealed class Stubborn(Realm realm) : Feature(realm)
    {
        public const string Unlucky = "Unlucky";

        public override void Register(Routes routes)
        {
            routes.On("change_and_refuse", () =>
            {
                Change();
                throw new Refusal("No.", RefusalTitles.NotAllowed);
            });
            routes.On("change_and_fail", () =>
            {
                Change();
                throw new InvalidOperationException("A fault.");
            });
        }

        /// <summary>
        /// Due for one nickname only, so the other tests with this feature run without a failing
        /// tick.
        /// </summary>
        public override bool IsTickDue => Hero.Nickname == Unlucky;

        public override void OnTick()
        {
            Hero.Level++;
            throw new InvalidOperationException("Time's work failed.");
        }

        void Change()
        {
            (Hero.Nickname, Hero.Exp) = ("Changed", 1000);
            World.ServerBoss.Health = 0.5;
            Send("changed");
        }
    }

    // Renames somebody from a list of everybody, which is only for looking, or changes something in a request that only reads.
    sealed class Meddler(Realm realm) : Feature(realm)
    {
        public override void Register(Routes routes)
        {
            routes.On("meddle", request =>
            {
                // Both victims come from lists that are for looking only, and neither is fetched
                // with Players.Get. The server therefore has not handed them out and must notice
                // the change by itself.
                var victim = request.Text("whom") == "a hero"
                    ? Players.All.First(player => player != Hero && !SeededPlayers.Has(player.Id))
                    : Players.Rivals.First();
                victim.Nickname = "Meddled";
                Send("meddle");
            });
            routes.On("peek", request =>
            {
                switch (request.Text("what"))
                {
                    case "the caller": Hero.Nickname = "Meddled"; break;
                    // Here the victim is fetched with Players.Get, as a request that may change
                    // him would do. What makes it fail is only that the route is registered as
                    // readOnly.
                    case "another hero": Players.Get(Players.All.First(player => player != Hero).Id).Nickname = "Meddled"; break;
                    case "a seeded player": Players.Get(SeededPlayers.Id(3)).Nickname = "Meddled"; break;
                    case "the world": World.ServerBoss.Health = 0.5; break;
                    case "a hero, who joins": World.Heroes["hero-new"] = new Hero { Id = "hero-new" }; break;
                    default: World.Heroes.Remove(Players.All.First(player => player != Hero).Id); break;
                }
                Send("peek");
            }, readOnly: true);
        }
    }
}
