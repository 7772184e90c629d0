/*
 * Turns lines of text into calls on one Driver, and their results into JSON. Run passes each line
 * that is not blank to Answer, which has Execute pick the call and take its arguments from Words.
 * Refused commands become answers with ok false, so the session goes on, while other exceptions
 * end it. The driver keeps its state from line to line.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Quelt.Platform;

namespace Quelt.Drive;

/// <summary>Carries out commands, one a line, and answers each with one line of JSON.</summary>
public sealed class Interpreter(Driver game)
{
    public const string Usage = """
        login | open SCREEN | tap TARGET [N] | hold TARGET SECONDS | type TARGET TEXT | back | wait SECONDS
        state | shot FILE.png | receive JSON | sent | monkey STEPS SEED
        TARGET is a node's name or a "caption"; N picks among equals, from 0.
        """;

    /// <summary>
    /// Letters of other scripts stay readable, while line breaks inside texts are still escaped,
    /// which keeps each answer on one line.
    /// </summary>
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public void Run(TextReader input, TextWriter output)
    {
        while (input.ReadLine() is { } line)
        {
            if (!string.IsNullOrWhiteSpace(line)) output.WriteLine(Answer(line));
        }
    }

    /// <summary>
    /// A command that fails is not undone: "type" has already tapped its target when it finds that
    /// no text can go there.
    /// </summary>
    public string Answer(string line)
    {
        try
        {
            return JsonSerializer.Serialize(Execute(new Words(line)), Format);
        }
        catch (Exception error) when (error is DriverException || DataFolder.IsRefusal(error))
        {
            return JsonSerializer.Serialize(new { ok = false, error = error.Message }, Format);
        }
    }

    static object Done(Driver _) => new { ok = true };

    /// <summary>
    /// Arguments are evaluated from left to right and each call takes the next word, so their order
    /// here is the syntax of the command. Words left over are ignored, except that "type" and
    /// "receive" take the whole remainder.
    /// </summary>
    object Execute(Words words) => words.Next("The command") switch
    {
        "state" => State(),
        "sent" => new { ok = true, requests = game.Sent() },
        "monkey" => RunMonkey(words.Number("STEPS"), words.Number("SEED")),
        "login" => Done(game.Login()),
        "open" => Done(game.Open(words.Next("SCREEN"))),
        "tap" => Done(game.Tap(words.Next("TARGET"), words.Index())),
        "hold" => Done(game.Hold(words.Next("TARGET"), words.Seconds())),
        "type" => Done(game.Type(words.Next("TARGET"), words.Rest())),
        "back" => Done(game.Back()),
        "wait" => Done(game.Wait(words.Seconds())),
        "shot" => Done(game.Shot(words.Next("FILE").Trim('"'))),
        "receive" => Done(game.ReceiveEnvelope(words.Rest())),
        var unknown => throw new DriverException($"There is no command {unknown}."),
    };

    /// <summary>
    /// Here ok means only that the run came to its end; what it found is in the other fields.
    /// </summary>
    object RunMonkey(int steps, int seed)
    {
        var report = Monkey.Play(game, steps, seed);
        return new { ok = true, report.Screens, report.Errors, report.Stuck, report.Findings };
    }

    object State() => new
    {
        ok = true,
        screen = game.Screen,
        history = game.History,
        rotator = game.Rotator,
        texts = game.Texts,
        controls = game.Controls,
        errors = game.Errors.Select(error => error.ToString()),
    };
}
