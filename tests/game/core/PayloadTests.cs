/*
 * Checks that a Payload built by string interpolation stays well-formed JSON whatever is put into
 * its holes. Payload escapes texts and formats numbers, and WebMessage then carries the finished
 * payload as a string inside a second JSON object.
 */
using System.Globalization;

namespace Quelt.Tests;

public class PayloadTests
{
    [Fact]
    public void TypedTextCannotLeaveItsString()
    {
        // Put in unescaped, this text would close its string and add a key "admin" of its own.
        var typed = "\", \"admin\": \"\\/\b\t\n\f\r\u001bж";
        Payload payload = $$"""{"text": "{{typed}}"}""";

        Assert.Equal("""{"text": "\", \"admin\": \"\\\/\b\t\n\f\r\u001Bж"}""", payload.ToString());
        Assert.Equal(typed, Json.ReadMap(payload.ToString()).Single().Value);
    }

    [Fact]
    public void NumbersAndTruthValuesIgnoreThePlayersCulture()
    {
        // With this culture a plain format of -1.5 would give "~1,5", so any use of it shows in
        // the result.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NegativeSign = "~";
        CultureInfo.CurrentCulture = culture;

        Payload payload = $"[{-1.5f}, {-3L}, {true}, \"{Payload.Capitalized(false)}\", {Payload.Raw("\"/\"")}]";

        Assert.Equal("""[-1.5, -3, true, "False", "/"]""", payload.ToString());
    }

    [Fact]
    public void TheEnvelopeCarriesThePayloadAsText()
    {
        Assert.Equal("""{"method":"get_pets","message":""}""", new WebMessage("get_pets", default(Payload).ToString()).ToJson());
        // The payload is escaped a second time, so its \n arrives with a doubled backslash.
        Assert.Equal(
            """{"method":"say","message":"{\"a\": \"<ж>\\n\"}"}""",
            new WebMessage("say", """{"a": "<ж>\n"}""").ToJson());
        Assert.Equal("\ufffd", Json.ReadMap(new WebMessage("say", "\ud83d").ToJson())["message"]);
    }
}
