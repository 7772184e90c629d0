/*
 * Holds the table in docs/protocol.md against the code. Row cuts the page into message, record and
 * asking requests, and Name then picks the backticked names out of the third cell. One test
 * compares the first two cells with MethodTable; the other compares the third with the routes that
 * the server's features register.
 */
using System.Text.RegularExpressions;
using Quelt.Drive;
using Quelt.Server;

namespace Quelt.Tests;

/// <summary>The page that tells a server's author what to send stays true to what the client reads.</summary>
public sealed partial class ProtocolDocumentTests
{
    [GeneratedRegex(@"^\| `(?<message>\w+)` \| `(?<record>\w+)` \| (?<asked>.*) \|$", RegexOptions.Multiline)]
    static partial Regex Row { get; }

    [GeneratedRegex("`(?<name>[a-z_0-9]+)`")]
    static partial Regex Name { get; }

    static readonly string Page = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "docs", "protocol.md"));

    /// <summary>
    /// The search starts at the table's header, so similar rows further up are ignored. A missing
    /// header makes IndexOf return -1 and the slice throw, rather than pass as an empty table.
    /// </summary>
    static List<Match> Rows =>
        [.. Row.Matches(Page[Page.IndexOf("| Message | Record | Asked for by |", StringComparison.Ordinal)..]).Cast<Match>()];

    [Fact]
    public void The_table_of_methods_names_every_message_that_the_client_reads_with_its_record()
    {
        var documented = Rows.Select(row => (row.Groups["message"].Value, row.Groups["record"].Value)).ToList();

        Assert.Equal(documented.Count, documented.DistinctBy(row => row.Item1).Count());
        Assert.Equal(
            MethodTable.Records.Select(entry => (entry.Key, entry.Value.Name)).Order(),
            documented.Order());
    }

    [Fact]
    public void Every_request_that_the_table_names_is_one_that_the_local_server_answers()
    {
        using var game = new Driver().Login();
        var answered = new Routes();
        game.Server.Edit(realm =>
        {
            // Reflection finds the Feature subclasses, so a new one is covered without a change
            // here, provided it is concrete and can be constructed from a realm.
            foreach (var feature in typeof(Feature).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Feature))))
                ((Feature)Activator.CreateInstance(feature, realm)!).Register(answered);
        });
        var messages = MethodTable.Records.Keys.ToHashSet();

        var named = Rows.SelectMany(row => Name.Matches(row.Groups["asked"].Value).Select(match => match.Groups["name"].Value));

        Assert.DoesNotContain(named, name => !answered.Methods.Contains(name) && !messages.Contains(name));
        // A cell without backticks adds nothing to the check above, so it must begin with "none"
        // or "any" to be accepted.
        Assert.All(Rows.Where(row => !row.Groups["asked"].Value.StartsWith("none", StringComparison.Ordinal)
                && !row.Groups["asked"].Value.StartsWith("any", StringComparison.Ordinal)),
            row => Assert.Matches(Name, row.Groups["asked"].Value));
    }
}
