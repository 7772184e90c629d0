
namespace Quelt.Drive;

// The attacks of clients that do not read what the server says: signed in and asking without end, or turned away while
// they were still sending.
public sealed partial class Siege
{
    const long MostReaderMemory = 300 * Megabyte, MostReaderRemains = 50 * Megabyte;
    const int NeverReaders = 2;

    /// <summary>
    /// Players with valid tokens who ask for their stats as fast as they can and never read an answer; cut off, they sign
    /// in again, until the time is up and they leave. The game may keep only a little of what it owes them, and lets new
    /// players in meanwhile and after.
    /// </summary>
    void AskWithoutReading(Victim victim, DirectoryInfo folder, Uri address)
    {
        var start = victim.Memory;
        var began = DateTime.UtcNow;
        var (requests, cutOffs) = (0L, 0);
        using (var stop = new CancellationTokenSource(TimeSpan.FromSeconds(sizes.ReaderSeconds)))
        {
            var readers = Enumerable.Range(1, NeverReaders).Select(reader => Task.Run(async () =>
            {
                while (!stop.IsCancellationRequested)
                {
                    var (asked, cutOff) = await RawClient.AskWithoutReading(
                        address.Port, Victim.GuestToken(folder, $"never-reading-{reader}"), stop.Token);
                    Interlocked.Add(ref requests, asked);
                    if (cutOff) Interlocked.Increment(ref cutOffs);

                    // Not even let in: the sign-ins after tell whether the game still takes players.
                    if (asked == 0) await Task.Delay(100, CancellationToken.None);
                }
            })).ToArray();
            Thread.Sleep(TimeSpan.FromSeconds(sizes.ReaderSeconds / 2));
            SignIn(folder, address, "sign_in_during_never_reading_s");
            Task.WaitAll(readers);
        }

        RequireAnswers(victim, began, DateTime.UtcNow, "never_reading");
        Report("never_reading_clients", NeverReaders);
        Report("never_reading_seconds", Figure(sizes.ReaderSeconds));
        Report("never_reading_requests", requests);
        Report("never_reading_cut_off", cutOffs);
        RequireMemoryFalls(victim, "never_reading", start, sizes.ReaderAfterSeconds, MostReaderMemory, MostReaderRemains);
        SignIn(folder, address, "sign_in_after_never_reading_s");
    }

    /// <summary>Clients with a forged token, one after another, each turned away while it sends a long message; each must hear why.</summary>
    void SendWhileRefused(Uri address)
    {
        var heard = 0;
        for (var client = 0; client < sizes.Refused; client++)
        {
            using var time = new CancellationTokenSource(SignInTime);
            if (RawClient.HearsWhyAfterSending(address.Port, time.Token).GetAwaiter().GetResult()) heard++;
        }

        Report("refused_while_sending_heard_why", $"{heard}/{sizes.Refused}");
        Require(heard == sizes.Refused, $"Only {heard} of {sizes.Refused} clients turned away while sending heard why.");
    }
}
