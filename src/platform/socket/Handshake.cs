/*
 * Turns what was noted during a failed connection attempt, together with its exception, into one
 * sentence on the likely cause. Explain tests the causes in a fixed order and returns at the first
 * that fits, so a timeout outranks a refused certificate, and both outrank whatever the exception
 * holds. What fits no case ends with the innermost exception's message.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Security.Authentication;

namespace Quelt.Platform;

/// <summary>How far a failed handshake got, and what that tells the server's author.</summary>
readonly record struct Handshake(
    Uri Address, TimeSpan WaitTime, bool TimedOut, bool CertificateShown, string? CertificateRefusal, HttpStatusCode Status)
{
    public string Explain(Exception error)
    {
        var server = $"The server at {Address.Authority}";
        var cause = error.GetBaseException();
        if (TimedOut)
        {
            // The invariant culture keeps the decimal point the same on every system: 10 s gives
            // "10", 2.5 s gives "2.5".
            var seconds = WaitTime.TotalSeconds.ToString("0.##", CultureInfo.InvariantCulture);
            var stage = CertificateShown
                ? "after TLS, nothing answered its request to upgrade to a WebSocket"
                : "it never showed a certificate, so TCP or TLS went unanswered";
            return $"{server} did not finish the handshake within {seconds} s: {stage}.";
        }

        if (CertificateRefusal is { } refusal) return $"{server} was not trusted, since its certificate was refused: {refusal}.";
        if (!CertificateShown && IsTls(error))
        {
            return $"{server} ended the TLS handshake before it showed a certificate. The client speaks only TLS 1.2: "
                + $"a server that refuses TLS 1.2 ends the handshake so ({cause.Message}).";
        }

        if (cause is SocketException socket)
        {
            return socket.SocketErrorCode switch
            {
                SocketError.ConnectionRefused => $"At {Address.Authority} nothing accepts connections ({socket.Message}).",
                SocketError.HostNotFound or SocketError.NoData => $"The host {Address.IdnHost} is unknown ({socket.Message}).",
                _ => $"{server} cannot be reached ({socket.Message}).",
            };
        }

        // Status 0 means that no HTTP answer was recorded, and 101 is the wanted answer, so
        // neither can explain the failure. A 302 also gets the redirect note; a 404 does not.
        if (Status is not 0 and not HttpStatusCode.SwitchingProtocols)
        {
            var redirect = (int)Status is >= 300 and < 400 ? "; a redirect is never followed" : "";
            return $"{server} answered the handshake with HTTP {(int)Status} instead of 101 Switching Protocols{redirect}.";
        }

        return $"The handshake with {Address.Authority} failed: {cause.Message}";
    }

    /// <summary>
    /// Walks the whole chain, since an AuthenticationException may wrap another exception, and
    /// GetBaseException would then step past it.
    /// </summary>
    static bool IsTls(Exception error)
    {
        for (var inner = error; inner is not null; inner = inner.InnerException)
        {
            if (inner is AuthenticationException) return true;
        }

        return false;
    }
}
