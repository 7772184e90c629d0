using System.Buffers;
using System.Security.Cryptography;
using System.Text;

namespace Quelt.Server;

/// <summary>The HTTP request with which a client asks for a WebSocket (RFC 6455, section 4).</summary>
sealed class UpgradeRequest
{
    const int LongestHead = 32 << 10, UsualHead = 1 << 10;
    const string NewLine = "\r\n";

    // The protocol fixes this text and the hash. They prove that the request was understood, and protect nothing.
    const string KeySuffix = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";

    readonly string[] lines;

    UpgradeRequest(string head) => lines = head.Split(NewLine);

    public bool IsForWebSocket => lines[0].StartsWith("GET ", StringComparison.Ordinal)
        && Header("Upgrade").Equals("websocket", StringComparison.OrdinalIgnoreCase)
        && Header("Sec-WebSocket-Version") == "13"
        && Key.Length > 0;

    public string Cookies => Header("Cookie");

    string Key => Header("Sec-WebSocket-Key");

    /// <summary>
    /// Reads up to the blank line and no further, since what follows belongs to the WebSocket. Null if the client goes
    /// before it has asked.
    /// </summary>
    public static async Task<UpgradeRequest?> Read(Stream stream, CancellationToken cancel)
    {
        // A head is a few hundred bytes: room for the longest would be made and thrown away for every connection.
        var head = new ArrayBufferWriter<byte>(UsualHead);
        while (head.WrittenCount < LongestHead)
        {
            if (await stream.ReadAsync(head.GetMemory(1)[..1], cancel) == 0) return null;
            head.Advance(1);
            if (head.WrittenSpan.EndsWith("\r\n\r\n"u8)) return new(Encoding.UTF8.GetString(head.WrittenSpan));
        }

        throw new IOException("The request is too long.");
    }

    /// <summary>The answer to a client who finds no seat: the server is full, and it may try again in a second.</summary>
    public static byte[] Full { get; } = Encoding.ASCII.GetBytes(string.Join(NewLine,
        "HTTP/1.1 503 Service Unavailable", "Retry-After: 1", "Connection: close", "Content-Length: 0", "", ""));

    public byte[] Answer()
    {
        var proof = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(Key + KeySuffix)));
        string[] answer = IsForWebSocket
            ? ["HTTP/1.1 101 Switching Protocols", "Connection: Upgrade", "Upgrade: websocket", $"Sec-WebSocket-Accept: {proof}"]
            : ["HTTP/1.1 400 Bad Request", "Connection: close", "Content-Length: 0"];
        return Encoding.ASCII.GetBytes(string.Join(NewLine, answer) + NewLine + NewLine);
    }

    /// <summary>The values of all headers of a name, joined as cookies are.</summary>
    string Header(string name) => string.Join(';', lines
        .Where(line => line.StartsWith(name + ":", StringComparison.OrdinalIgnoreCase))
        .Select(line => line[(name.Length + 1)..].Trim()));
}
