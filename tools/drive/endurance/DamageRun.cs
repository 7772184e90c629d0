using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Quelt.Drive;

/// <param name="Heroes">How many guests the save holds besides the game's own player.</param>
/// <param name="Places">How many random bytes in the names of their records are damaged.</param>
/// <param name="PerStart">In how many records of different guests a byte is damaged for each start of the game.</param>
/// <param name="JournalPlaces">How many random bytes in the names of a line of the journal are damaged, one a start.</param>
/// <param name="FileSizeLimit">
/// The limit on the size of the game's files, in kilobytes, under which it is played. Below about 64 MB the runtime itself
/// cannot map its code.
/// </param>
/// <param name="RecoveryMegabytes">How large the damaged save is whose recovery is cut short.</param>
/// <param name="RecoveryKills">How often that recovery is cut short.</param>
public sealed record DamageSizes(
    int Heroes = 37, int Places = 200, int PerStart = 20, int JournalPlaces = 20, int FileSizeLimit = 65536,
    int RecoveryMegabytes = 200, int RecoveryKills = 6);

/// <summary>
/// Damages the save of the game the way anyone who can write to its folder could, starts the game on it as a process of its
/// own, and sees from outside what each account gets back, whether the player is told, and whether the damaged bytes are
/// kept. It also plays the game under a limit on the size of its files, and cuts the recovery of a large damaged save short
/// again and again.
/// </summary>
public sealed class DamageRun(int seed, TextWriter output)
{
    const string Save = "save-veteran.json";
    const string Journal = Save + ".journal";
    const string Notice = Save + ".notice";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly Random random = new(seed);
    readonly List<string> failures = [];

    // What each guest is, as his account sees him: his id, name, gold and the number of his items; and the first guest as
    // the save has him, before the line of the journal that changed him.
    readonly Dictionary<string, string> truth = [];
    string firstBefore = "";

    /// <summary>Says whether the game kept every damage from going by in silence.</summary>
    public bool Run(DamageSizes sizes)
    {
        using var display = new VirtualDisplay();
        KillRun.InTemporaryFolder(whole =>
        {
            MakeSave(display, whole, sizes.Heroes);
            DamageNames(display, whole);
            DamageAtRandom(display, whole, sizes);
        });
        KillRun.InTemporaryFolder(folder => PlayUnderLimit(display, folder, sizes.FileSizeLimit));
        KillRun.InTemporaryFolder(folder => CutRecoveryShort(display, folder, sizes));

        foreach (var failure in failures)
            output.WriteLine($"Failure: {failure}");
        return failures.Count == 0;
    }

    static string Uid(int guest) => $"guest-{guest}";

    // Two runs: the first signs the guests in and names them; in the second a newcomer writes the save whole, and the first
    // guest changes his name in the line after it.
    void MakeSave(VirtualDisplay display, DirectoryInfo folder, int heroes)
    {
        using (var game = Started(display, folder))
        {
            for (var guest = 0; guest < heroes; guest++)
            {
                using (var account = Account.SignIn(game, folder, Uid(guest)))
                    account.Ask("set_nickname", new { nickname = $"Guest {guest}" }, "update_nickname");
                using var again = Account.SignIn(game, folder, Uid(guest));
                truth[Uid(guest)] = again.Look();
            }
        }
        using (var game = Started(display, folder))
        {
            Account.SignIn(game, folder, "newcomer").Dispose();
            using (var account = Account.SignIn(game, folder, Uid(0)))
                account.Ask("set_nickname", new { nickname = "Guest 0 again" }, "update_nickname");
            using var again = Account.SignIn(game, folder, Uid(0));
            (firstBefore, truth[Uid(0)]) = (truth[Uid(0)], again.Look());
        }
        output.WriteLine($"save_bytes {new FileInfo(Path.Combine(folder.FullName, Save)).Length}");
    }

    // One byte in a member's name, or in the bag's key of gold, in the record of a guest, in the save and in the journal.
    void DamageNames(VirtualDisplay display, DirectoryInfo whole)
    {
        output.WriteLine("| File | Name | Byte | Told | Damaged file kept | The account then gets |");
        output.WriteLine("|---|---|---|---|---|---|");
        (string File, string Name, int Guest)[] places =
        [
            (Save, "Accounts", 1), (Save, "Items", 1), (Save, "Bag", 1), (Save, "gold", 1),
            (Journal, "Items", 0), (Journal, "gold", 0),
        ];
        foreach (var (file, name, guest) in places)
        {
            foreach (var by in new[] { 0xFF, 'q' })
            {
                KillRun.InTemporaryFolder(folder =>
                {
                    Copy(whole, folder);
                    var path = Path.Combine(folder.FullName, file);
                    var bytes = File.ReadAllBytes(path);
                    var record = RecordOf(bytes, guest);
                    var named = bytes.AsSpan(record.Start, record.Length).IndexOf(Encoding.UTF8.GetBytes($"\"{name}\":"));
                    var at = record.Start + named + 2;
                    bytes[at] = (byte)by;
                    File.WriteAllBytes(path, bytes);

                    var seen = Restart(display, folder, [guest], bytes, file);
                    var label = by == 0xFF ? "0xFF" : $"`{(char)by}`";
                    output.WriteLine(
                        $"| {file} | `{name}` | {label} | {Yes(seen.Told)} | {Yes(seen.Kept)} | {seen.Gets[guest]} |");
                    Check(seen, $"{label} in {name} of {file}");
                });
            }
        }
    }

    // Random bytes in random names: some guests' records in each start of the game, or one line of the journal.
    void DamageAtRandom(VirtualDisplay display, DirectoryInfo whole, DamageSizes sizes)
    {
        var each = Math.Clamp(sizes.PerStart, 1, sizes.Heroes - 1);
        var counts = new Dictionary<string, int>();
        void Count(string what) => counts[what] = counts.GetValueOrDefault(what) + 1;
        for (var done = 0; done < sizes.Places + sizes.JournalPlaces;)
        {
            var inJournal = done >= sizes.Places;
            var file = inJournal ? Journal : Save;
            var guests = inJournal
                ? [0]
                : Enumerable.Range(1, sizes.Heroes - 1).OrderBy(_ => random.Next())
                    .Take(Math.Min(each, sizes.Places - done)).ToArray();
            KillRun.InTemporaryFolder(folder =>
            {
                Copy(whole, folder);
                var path = Path.Combine(folder.FullName, file);
                var bytes = File.ReadAllBytes(path);
                foreach (var guest in guests)
                {
                    var names = NameBytes(bytes, RecordOf(bytes, guest));
                    var at = names[random.Next(names.Count)];
                    bytes[at] = (byte)(bytes[at] ^ random.Next(1, 256));
                }
                File.WriteAllBytes(path, bytes);

                var seen = Restart(display, folder, guests, bytes, file);
                foreach (var guest in guests)
                {
                    var gets = seen.Gets[guest];
                    var told = seen.Told && seen.Kept ? "told and kept" : seen.Told ? "told, not kept" : "untold";
                    Count($"{file}: {told}, {gets}");
                }
                Check(seen, $"random bytes in {file}");
            });
            done += guests.Length;
        }
        foreach (var (what, count) in counts.OrderBy(pair => pair.Key))
            output.WriteLine($"random_names | {what} | {count}");
    }

    sealed record Seen(bool Told, bool Kept, Dictionary<int, string> Gets, IReadOnlyList<string> Others);

    // Starts the game on the damaged folder, signs in every guest, and sees what he gets, and what the folder then holds.
    Seen Restart(VirtualDisplay display, DirectoryInfo folder, IReadOnlyCollection<int> damaged, byte[] bytes, string file)
    {
        var gets = new Dictionary<int, string>();
        var others = new List<string>();
        try
        {
            using var game = Started(display, folder);
            for (var guest = 0; guest < truth.Count; guest++)
            {
                var what = WhatGets(game, folder, guest);
                if (damaged.Contains(guest))
                    gets[guest] = what;
                else if (what != "his hero")
                    others.Add($"{Uid(guest)} whose record is whole gets {what}");
            }

            // A change writes the save whole, over whatever it held.
            Account.SignIn(game, folder, "latecomer").Dispose();
        }
        catch (Exception error) when (error is DriverException or WebSocketException or OperationCanceledException)
        {
            foreach (var guest in damaged)
                gets.TryAdd(guest, $"nothing: {error.Message}");
            others.Add(error.Message);
        }

        var notice = Path.Combine(folder.FullName, Notice);
        var told = File.Exists(notice);
        var recovered = told
            ? JsonNode.Parse(File.ReadAllBytes(notice))!["Recovered"]!.AsArray().Select(id => id!.GetValue<string>())
            : [];
        foreach (var guest in damaged.Where(guest => told && gets[guest] != "his hero"))
        {
            var id = JsonNode.Parse(truth[Uid(guest)].Split('|')[0])!.GetValue<string>();
            gets[guest] += recovered.Contains(id) ? ", told that his came back" : ", told that his is lost";
        }
        var kept = folder.GetFiles($"{file}.damaged-*").Any(copy =>
            File.ReadAllBytes(copy.FullName).AsSpan().SequenceEqual(bytes)
            && (OperatingSystem.IsWindows() || copy.UnixFileMode == (UnixFileMode.UserRead | UnixFileMode.UserWrite)));
        return new(told, kept, gets, others);
    }

    string WhatGets(Victim game, DirectoryInfo folder, int guest)
    {
        using var account = Account.SignIn(game, folder, Uid(guest));
        var look = account.Look();
        var was = truth[Uid(guest)];
        return look == was ? "his hero"
            : guest == 0 && look == firstBefore ? "his hero as before the damaged line"
            : look.Split('|')[..2].SequenceEqual(was.Split('|')[..2]) ? $"his hero with {Describe(look)}"
            : $"another hero ({Describe(look)})";
    }

    void Check(Seen seen, string what)
    {
        failures.AddRange(seen.Others.Select(other => $"{what}: {other}"));
        if (!(seen.Told && seen.Kept))
            failures.Add($"{what}: the player was not told, or the damaged file is gone");
    }

    static string Describe(string look) => look.Split('|') is var parts ? $"{parts[2]} gold, {parts[3]} items" : look;

    static string Yes(bool yes) => yes ? "yes" : "no";

    // Where the record of a guest begins in a save or the last line of its journal, and how long it is.
    (int Start, int Length) RecordOf(byte[] bytes, int guest)
    {
        var id = JsonNode.Parse(truth[Uid(guest)].Split('|')[0])!.GetValue<string>();
        var start = bytes.AsSpan().LastIndexOf(Encoding.UTF8.GetBytes($"\"{id}\":{{"));
        if (start < 0)
            throw new DriverException($"The save holds no record of {id}.");
        start += id.Length + 3;
        var reader = new Utf8JsonReader(bytes.AsSpan(start));
        reader.Read();
        reader.Skip();
        return (start, (int)reader.BytesConsumed);
    }

    // The places of the bytes of every name in a record, its own or that of a key of one of its tables.
    static List<int> NameBytes(byte[] bytes, (int Start, int Length) record)
    {
        var places = new List<int>();
        var reader = new Utf8JsonReader(bytes.AsSpan(record.Start, record.Length));
        while (reader.Read())
        {
            if (reader.TokenType != JsonTokenType.PropertyName)
                continue;
            var at = record.Start + (int)reader.TokenStartIndex + 1;
            places.AddRange(Enumerable.Range(at, reader.ValueSpan.Length));
        }
        return places;
    }

    // Under a limit on the size of files that the whole save outgrows, a new player is refused and the game goes on.
    void PlayUnderLimit(VirtualDisplay display, DirectoryInfo folder, int limit)
    {
        SaveOfOne(display, folder);

        // A save larger than the limit, with a long look in a record as an older version wrote it.
        var path = Path.Combine(folder.FullName, Save);
        var save = Regex.Replace(File.ReadAllText(path), "\"Sum\":\"[0-9a-f]+\",", "");
        var look = save.LastIndexOf("\"Avatar\":\"", StringComparison.Ordinal) + 10;
        File.WriteAllText(path, save[..look] + new string('a', (limit + 8 * 1024) * 1024) + save[look..]);
        File.Delete(Path.Combine(folder.FullName, Journal));

        // The game's own player signs in at once, which writes the save whole.
        using var game = new Victim(display, folder, resting: true, fileSizeLimit: limit);
        game.Address.Wait(Patience);
        var refusals = new List<string>();
        for (var guest = 0; guest < 3; guest++)
        {
            Thread.Sleep(1000);
            if (game.HasExited)
                break;
            refusals.Add(Account.TrySignIn(game, folder, $"limited-{guest}") ?? "signed in");
        }
        Thread.Sleep(1000);
        var alive = !game.HasExited;
        var draft = File.Exists(Path.Combine(folder.FullName, Save + ".new"));
        output.WriteLine($"file_size_limit_kb {limit}");
        output.WriteLine($"under_limit_game_alive {Yes(alive)}{(alive ? "" : $" (ended with {game.ExitCode})")}");
        output.WriteLine($"under_limit_new_players {string.Join("; ", refusals)}");
        output.WriteLine($"under_limit_partial_new_left {Yes(draft)}");
        var files = folder.GetFiles().Select(file => $"{file.Name} {file.Length}");
        output.WriteLine($"under_limit_files {string.Join(", ", files)}");
        if (!alive || draft || refusals.Count == 0
            || refusals.Any(refusal => !refusal.Contains("Cannot save", StringComparison.Ordinal)))
        {
            failures.Add("Under a limit on file sizes the game ended, or did not say that it cannot save, or left a draft.");
        }
    }

    // A large save, damaged, whose recovery is killed once its copy has begun, again and again, and then let finish.
    void CutRecoveryShort(VirtualDisplay display, DirectoryInfo folder, DamageSizes sizes)
    {
        SaveOfOne(display, folder);

        // A long look in the last record, and the save cut short by its last byte.
        var path = Path.Combine(folder.FullName, Save);
        var save = File.ReadAllText(path);
        var look = save.LastIndexOf("\"Avatar\":\"", StringComparison.Ordinal) + 10;
        var damaged =
            Encoding.UTF8.GetBytes(save[..look] + new string('a', sizes.RecoveryMegabytes << 20) + save[look..^1]);
        File.WriteAllBytes(path, damaged);

        // Each kill comes once the recovery has set its copy aside, or begun to, and the notice or a new copy shows it.
        var (kills, during) = (0, 0);
        for (; kills < sizes.RecoveryKills && during == kills; kills++)
        {
            var notice = Path.Combine(folder.FullName, Notice);
            var (earlier, noticed) = (Copies(folder), File.GetLastWriteTimeUtc(notice));
            using var game = new Victim(display, folder, resting: true);
            var watch = System.Diagnostics.Stopwatch.StartNew();
            while (!Copies(folder).Except(earlier).Any() && File.GetLastWriteTimeUtc(notice) == noticed
                && watch.Elapsed < Patience)
            {
                Thread.Sleep(2);
            }
            Thread.Sleep(random.Next(0, 100));
            game.Kill();
            if (File.ReadAllBytes(path).AsSpan().SequenceEqual(damaged))
                during++;
        }
        using (var game = Started(display, folder))
        using (Account.SignIn(game, folder, Uid(0)))
        {
        }
        var copies = folder.GetFiles($"{Save}.damaged-*");
        var same = copies.Count(copy =>
            copy.Length == damaged.Length && File.ReadAllBytes(copy.FullName).AsSpan().SequenceEqual(damaged));
        output.WriteLine($"recovery_kills {kills}, {during} amid the recovery of a save of {damaged.Length >> 20} MB");
        output.WriteLine(
            $"recovery_copies {copies.Length}, of the damaged bytes {same}, {copies.Sum(copy => copy.Length) >> 20} MB in all");
        if (same != 1 || copies.Length != 1)
            failures.Add($"The same damaged bytes were set aside {same} times, in {copies.Length} files.");
    }

    // The game's own player waits on the start screen meanwhile, so that what he is to be told stays beside the save.
    // A save that holds a guest's record and the game's own: a run's first change writes the save as it was before it.
    static void SaveOfOne(VirtualDisplay display, DirectoryInfo folder)
    {
        using (var game = Started(display, folder))
        using (var account = Account.SignIn(game, folder, Uid(0)))
            account.Ask("set_nickname", new { nickname = "Guest 0" }, "update_nickname");
        using (var game = Started(display, folder))
            Account.SignIn(game, folder, "newcomer").Dispose();
        if (!File.ReadAllText(Path.Combine(folder.FullName, Save)).Contains("\"Avatar\":\"", StringComparison.Ordinal))
            throw new DriverException("The save holds no look.");
    }

    static string[] Copies(DirectoryInfo folder) => [.. folder.GetFiles($"{Save}.damaged-*").Select(copy => copy.Name)];

    static Victim Started(VirtualDisplay display, DirectoryInfo folder)
    {
        var game = new Victim(display, folder, delay: 600, resting: true);
        if (game.Address.Wait(Patience))
            return game;
        game.Dispose();
        throw new DriverException("The game did not start its server.");
    }

    static void Copy(DirectoryInfo from, DirectoryInfo to)
    {
        foreach (var file in from.GetFiles())
        {
            if (file.Name is Save or Journal or "token.key" or "guest.id")
                file.CopyTo(Path.Combine(to.FullName, file.Name));
        }
    }

    /// <summary>A guest signed in over the game's port with a token that its own key signed, as another program could.</summary>
    sealed class Account : IDisposable
    {
        readonly ClientWebSocket socket = new();
        JsonNode login = new JsonObject();

        public static Account SignIn(Victim game, DirectoryInfo folder, string uid)
        {
            var account = new Account();
            var refusal = account.Enter(game, folder, uid);
            return refusal is null ? account : throw new DriverException($"{uid} could not sign in: {refusal}");
        }

        /// <summary>Null once he is signed in, else why the server closed.</summary>
        public static string? TrySignIn(Victim game, DirectoryInfo folder, string uid)
        {
            using var account = new Account();
            return account.Enter(game, folder, uid);
        }

        string? Enter(Victim game, DirectoryInfo folder, string uid)
        {
            var address = game.Address.Result;
            var token = Victim.GuestToken(folder, uid);
            socket.Options.RemoteCertificateValidationCallback = (_, _, _, _) => address.IsLoopback;
            socket.Options.SetRequestHeader("Cookie", $"token={token}; version={WebManager.currentVersion}");
            using var time = new CancellationTokenSource(Patience);
            socket.ConnectAsync(address, time.Token).GetAwaiter().GetResult();
            if (Until("login") is not { } greeting)
                return socket.CloseStatusDescription ?? "closed";
            login = greeting;
            return null;
        }

        /// <summary>His id, name, gold and the number of his items, as the server tells them.</summary>
        public string Look()
        {
            var items = Ask("get_inventory", null, "get_inventory")["list"]!.AsArray().Count;
            return $"{login["uid"]!.ToJsonString()}|{login["nickname"]}|{login["gold"]}|{items}";
        }

        public JsonNode Ask(string method, object? payload, string answer)
        {
            var message = payload is null ? "" : JsonSerializer.Serialize(payload);
            var request = JsonSerializer.SerializeToUtf8Bytes(new { method, message });
            using var time = new CancellationTokenSource(Patience);
            socket.SendAsync(request, WebSocketMessageType.Text, endOfMessage: true, time.Token).GetAwaiter().GetResult();
            return Until(answer) ?? throw new DriverException($"No answer to {method}: {socket.CloseStatusDescription}");
        }

        // The payload of the next message of the method; null if the server closes first.
        JsonNode? Until(string method)
        {
            using var time = new CancellationTokenSource(Patience);
            var message = new MemoryStream();
            var piece = new byte[1 << 16];
            while (true)
            {
                var got = socket.ReceiveAsync(piece, time.Token).GetAwaiter().GetResult();
                if (got.MessageType == WebSocketMessageType.Close)
                    return null;
                message.Write(piece, 0, got.Count);
                if (!got.EndOfMessage)
                    continue;
                var envelope = JsonNode.Parse(message.ToArray())!;
                message.SetLength(0);
                if (envelope["method"]?.GetValue<string>() == method)
                    return envelope["value"]?.GetValue<string>() is { Length: > 0 } value
                        ? JsonNode.Parse(value)!
                        : new JsonObject();
            }
        }

        public void Dispose() => socket.Dispose();
    }
}
