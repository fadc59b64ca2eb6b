using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Baize.Services;

/// <summary>
/// HTTP/1.1 to a server on this machine over a plain socket, one request to a connection, which is all the local server speaks.
/// The framework's HTTP stack, with its encryption, proxies and newer protocols, cost the game some 5 MiB at start for a few calls
/// on loopback.
/// </summary>
internal static class LoopbackHttp
{
    private const int LongestHead = 8 << 10;

    public static bool Serves(Uri address) => address.IsLoopback && address.Scheme == Uri.UriSchemeHttp;

    /// <summary>The answer's text; throws with the reason when there is none.</summary>
    public static async Task<string> Send(string method, Uri address, string? form, int largestAnswer, CancellationToken token)
    {
        using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        EndPoint server = IPAddress.TryParse(address.DnsSafeHost, out var ip) ? new IPEndPoint(ip, address.Port) : new DnsEndPoint(address.DnsSafeHost, address.Port);
        await socket.ConnectAsync(server, token);
        await using var stream = new NetworkStream(socket, ownsSocket: false);

        var body = form is null ? [] : Encoding.ASCII.GetBytes(form);
        var head = new StringBuilder($"{method} {address.PathAndQuery} HTTP/1.1\r\nHost: {address.Authority}\r\nConnection: close\r\n");
        if (form is not null)
            head.Append($"Content-Type: application/x-www-form-urlencoded\r\nContent-Length: {body.Length}\r\n");
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head.Append("\r\n").ToString()), token);
        await stream.WriteAsync(body, token);

        // The server closes the connection once it has answered, so the answer is all there is to read.
        var answer = new MemoryStream();
        var buffer = new byte[16 << 10];
        int read;
        while ((read = await stream.ReadAsync(buffer, token)) > 0)
        {
            if (answer.Length + read > LongestHead + largestAnswer)
                throw new InvalidDataException($"The answer is longer than {largestAnswer} bytes.");
            answer.Write(buffer, 0, read);
        }
        return Read(answer.GetBuffer().AsSpan(0, (int)answer.Length), largestAnswer);
    }

    private static string Read(ReadOnlySpan<byte> answer, int largestAnswer)
    {
        var headEnd = answer.IndexOf("\r\n\r\n"u8);
        if (headEnd < 0)
            throw new InvalidDataException("The server's answer ended early.");
        var lines = Encoding.ASCII.GetString(answer[..headEnd]).Split("\r\n");
        if (lines[0].Split(' ', 3) is not [['H', 'T', 'T', 'P', '/', ..], var code, .. var reason] || !int.TryParse(code, out var status))
            throw new InvalidDataException("The server's answer is not HTTP.");
        if (status is < 200 or > 299)
            throw new InvalidDataException($"The server answered {status} ({string.Join(' ', reason)}).");

        var body = answer[(headEnd + 4)..];
        foreach (var line in lines.Skip(1))
        {
            if (line.Split(':', 2) is [var name, var value] && name.Trim().Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
            {
                if (!int.TryParse(value, out var length) || length < 0 || length > body.Length)
                    throw new InvalidDataException("The server's answer ended early.");
                body = body[..length];
            }
        }
        if (body.Length > largestAnswer)
            throw new InvalidDataException($"The answer is longer than {largestAnswer} bytes.");
        return Encoding.UTF8.GetString(body);
    }
}
