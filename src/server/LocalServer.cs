using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace Baize.Server;

/// <summary>
/// The game server, small enough to run inside the game. On a free loopback port it answers calls at /api/, connection probes at
/// /probe and the remote configuration at /config.
/// </summary>
/// <remarks>
/// It speaks just enough HTTP/1.1 for its callers, one request to a connection. Each connection is served on its own, within
/// limits of size and time, so one that stalls or sends rubbish is closed without slowing the others. Once every place is taken,
/// a connection that is only being heard out after its answer, or else the oldest that has sent nothing, gives its place to the newcomer.
/// </remarks>
public sealed class LocalServer : IDisposable
{
    private const int LargestHead = 8 * 1024;
    private const int LargestBody = 16 * 1024;
    private const int MostConnections = 512;

    /// <summary>The most of a body too large that is read and dropped after the answer, so that its caller sees the answer.</summary>
    private const int MostHeardOut = 8 << 20;

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();

    // Calls are answered one at a time; the others wait here without holding a thread.
    private readonly SemaphoreSlim turn = new(1);
    private readonly GameApi api;
    private readonly Action<string> logError;
    private readonly Task serving;
    private readonly TimeSpan patience;

    // Connections that have sent nothing yet, oldest first: the ones to close when a newcomer finds every place taken.
    private readonly LinkedList<Connection> silent = [];

    // Connections answered before their body was read, whose callers are still heard out, oldest first: they make room before the
    // silent ones. Both lists are kept under the silent one's lock.
    private readonly LinkedList<Connection> lingering = [];
    private int open;

    /// <param name="patience">
    /// A request must have arrived whole, and its answer gone, within this time of its connection. A caller still sending a body too
    /// large after its answer is heard out for at most half as long again.
    /// </param>
    public LocalServer(string dataFolder, TimeProvider time, Action<string> logError, TimeSpan? patience = null)
    {
        (this.logError, this.patience) = (logError, patience ?? TimeSpan.FromSeconds(4));
        api = new GameApi(Path.Combine(dataFolder, "server.db"), time, logError);
        listener.Start(backlog: MostConnections);
        Address = new Uri($"http://{listener.LocalEndpoint}/");
        serving = Task.Run(Serve);
    }

    public Uri Address { get; }

    /// <summary>The connections being served now.</summary>
    public int OpenConnections => Volatile.Read(ref open);

    public void Dispose()
    {
        if (stopping.IsCancellationRequested)
            return;
        stopping.Cancel();
        listener.Stop();
        // Every connection gives up at once when told to stop, so this wait is short.
        serving.Wait(TimeSpan.FromSeconds(2));
        api.Dispose();
        stopping.Dispose();
        turn.Dispose();
    }

    private async Task Serve()
    {
        var connections = new HashSet<Task>();
        while (!stopping.IsCancellationRequested)
        {
            Socket socket;
            try
            {
                socket = await listener.AcceptSocketAsync(stopping.Token);
            }
            // A listener stopped between the check above and this call says it is not listening.
            catch (Exception failure) when (failure is OperationCanceledException or SocketException or ObjectDisposedException
                || (failure is InvalidOperationException && stopping.IsCancellationRequested))
            {
                break;
            }

            if (TakePlace(socket) is not { } place)
            {
                socket.Dispose();
                continue;
            }
            var connection = Task.Run(() => Converse(place));
            lock (connections)
                connections.Add(connection);
            _ = connection.ContinueWith(done =>
            {
                lock (connections)
                    connections.Remove(done);
            }, TaskScheduler.Default);
        }

        Task[] left;
        lock (connections)
            left = [.. connections];
        await Task.WhenAll(left);
    }

    /// <summary>A place for a new connection, made by closing the oldest silent one if need be; null if there is none to make.</summary>
    private Connection? TakePlace(Socket socket)
    {
        var connection = new Connection(socket);
        Connection? closed = null;
        lock (silent)
        {
            if (Interlocked.Increment(ref open) > MostConnections)
            {
                if ((closed = OldestLingering() ?? OldestSilent()) is null)
                {
                    Interlocked.Decrement(ref open);
                    return null;
                }
                // Under the lock, so that a connection just closed cannot put itself on the lingering list for another to take.
                Leave(closed);
            }
            connection.Waiting = silent.AddLast(connection);
        }
        closed?.Closed.Cancel();
        return connection;
    }

    /// <summary>Takes the oldest connection that is being heard out off its list; its answer has gone already.</summary>
    private Connection? OldestLingering()
    {
        if (lingering.First?.Value is not { } oldest)
            return null;
        lingering.RemoveFirst();
        oldest.Waiting = null;
        return oldest;
    }

    /// <summary>Takes the oldest connection that has sent nothing off the list; one whose first bytes wait unread has spoken.</summary>
    private Connection? OldestSilent()
    {
        while (silent.First?.Value is { } oldest)
        {
            silent.RemoveFirst();
            oldest.Waiting = null;
            try
            {
                if (oldest.Socket.Available == 0)
                    return oldest;
            }
            catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
            {
                // It is ending anyway.
                return oldest;
            }
        }
        return null;
    }

    /// <summary>Takes a connection off the list it is on: the silent one once it has spoken, or either when it ends.</summary>
    private void Unlist(Connection connection)
    {
        lock (silent)
        {
            connection.Waiting?.List?.Remove(connection.Waiting);
            connection.Waiting = null;
        }
    }

    /// <summary>Gives the connection's place back, once, whether it ended or was closed for a newcomer.</summary>
    private void Leave(Connection connection)
    {
        if (Interlocked.Exchange(ref connection.HoldsPlace, 0) == 1)
            Interlocked.Decrement(ref open);
    }

    private async Task Converse(Connection connection)
    {
        using var timeLimit = CancellationTokenSource.CreateLinkedTokenSource(stopping.Token, connection.Closed.Token);
        timeLimit.CancelAfter(patience);
        await using var stream = new NetworkStream(connection.Socket, ownsSocket: true);
        try
        {
            var request = await Read(stream, connection, timeLimit.Token);
            var (status, text) = request is null ? (400, null) : await Answer(request, timeLimit.Token);
            await Write(stream, status, text, status == 405 ? MethodOf(request!.Path) : null, timeLimit.Token);
            if (request is { Body: null })
                await HearOut(stream, connection);
        }
        catch (OperationCanceledException) when (!stopping.IsCancellationRequested && !connection.Closed.IsCancellationRequested)
        {
            await TryWrite(stream, 408);
        }
        catch (Exception failure) when (failure is IOException or SocketException or OperationCanceledException)
        {
            // The caller went away, or the server is stopping.
        }
        catch (Exception failure)
        {
            logError($"The local server dropped a request: {failure.Message}");
        }
        finally
        {
            Unlist(connection);
            Leave(connection);
        }
    }

    /// <summary>
    /// Reads and drops what the caller still sends of its body after the answer, for a short while, before the connection closes.
    /// Closed with bytes unread, a connection is reset, and a caller still sending would see that in place of its answer.
    /// </summary>
    private async Task HearOut(NetworkStream stream, Connection connection)
    {
        lock (silent)
        {
            if (Volatile.Read(ref connection.HoldsPlace) == 1)
                connection.Waiting = lingering.AddLast(connection);
        }
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(stopping.Token, connection.Closed.Token);
        limit.CancelAfter(patience / 2);
        var dropped = new byte[16 * 1024];
        try
        {
            connection.Socket.Shutdown(SocketShutdown.Send);
            for (var heard = 0; heard < MostHeardOut;)
            {
                var read = await stream.ReadAsync(dropped, limit.Token);
                if (read == 0)
                    break;
                heard += read;
            }
        }
        catch (Exception failure) when (failure is IOException or SocketException or OperationCanceledException)
        {
            // Heard out for long enough, or gone.
        }
    }

    /// <summary>The one method that a path takes; null for a path this server does not have.</summary>
    private static string? MethodOf(string path) => path switch
    {
        "/api/" => "POST",
        "/probe" or "/config" => "GET",
        _ => null,
    };

    private async Task<(int Status, string? Text)> Answer(Request request, CancellationToken token)
    {
        if (MethodOf(request.Path) is { } method && method != request.Method)
            return (405, null);
        switch (request.Method, request.Path)
        {
            case ("POST", "/api/") when request.Body is null:
                return (413, null);
            case ("POST", "/api/"):
                var data = HttpUtility.ParseQueryString(Encoding.UTF8.GetString(request.Body))["data"];
                await turn.WaitAsync(token);
                try
                {
                    return (200, api.Answer(data));
                }
                finally
                {
                    turn.Release();
                }
            case (_, "/probe"):
                return (200, "{}");
            case (_, "/config"):
                return (200, RemoteValues.Json());
            default:
                return (404, null);
        }
    }

    /// <summary>Reads one request; null if it is not one that this server takes. A body too large to read is left unread.</summary>
    private async Task<Request?> Read(NetworkStream stream, Connection connection, CancellationToken token)
    {
        var head = new byte[LargestHead];
        var taken = new Head();
        var (filled, lineStart, headEnd) = (0, 0, -1);
        while (headEnd < 0)
        {
            if (filled == head.Length)
                return null;
            var read = await stream.ReadAsync(head.AsMemory(filled), token);
            if (read == 0)
                return null;
            if (filled == 0)
                Unlist(connection);
            var from = filled;
            filled += read;
            // Each byte and each line is judged as soon as it comes, so that a head which can never end well does not wait out its time.
            for (var at = from; at < filled && headEnd < 0; at++)
            {
                if (!Allowed(head[at], at == 0 ? (byte)0 : head[at - 1]))
                    return null;
                if (head[at] != '\n')
                    continue;
                var line = Encoding.ASCII.GetString(head, lineStart, at - 1 - lineStart);
                if (line.Length == 0 && taken.Method is not null)
                    headEnd = lineStart;
                else if (!taken.Take(line))
                    return null;
                lineStart = at + 1;
            }
        }

        // A page in a browser could otherwise reach this server through a name that points here.
        if (taken.Host != $"{Address.Host}:{Address.Port}" && taken.Host != $"localhost:{Address.Port}")
            return null;
        var path = taken.Target!.Split('?', 2)[0];
        var length = taken.Length ?? 0;
        if (length > LargestBody)
            return new Request(taken.Method!, path, null);
        var body = new byte[length];
        var early = Math.Min(filled - headEnd - 2, body.Length);
        head.AsSpan(headEnd + 2, early).CopyTo(body);
        await stream.ReadExactlyAsync(body.AsMemory(early), token);
        return new Request(taken.Method!, path, body);
    }

    /// <summary>
    /// Whether a byte may stand in a head after the one before it: ASCII without control bytes but the tab, and CR and LF only as a
    /// line's end, together.
    /// </summary>
    private static bool Allowed(byte at, byte before) => at switch
    {
        _ when before == '\r' => at == '\n',
        (byte)'\n' => false,
        (byte)'\r' or (byte)'\t' => true,
        _ => at is >= 0x20 and < 0x7F,
    };

    /// <param name="text">Null for an error, whose body then carries its status.</param>
    /// <param name="allow">The method to name in a 405.</param>
    private static async Task Write(NetworkStream stream, int status, string? text, string? allow, CancellationToken token)
    {
        var body = Encoding.UTF8.GetBytes(text ?? $$"""{"error":{{status}}}""");
        var head = $"HTTP/1.1 {status} {Reason(status)}\r\nContent-Type: application/json; charset=utf-8\r\n"
            + (allow is null ? "" : $"Allow: {allow}\r\n") + $"Content-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), token);
        await stream.WriteAsync(body, token);
    }

    /// <summary>Tells a caller that was too slow, if it still listens; a moment is all it gets.</summary>
    private static async Task TryWrite(NetworkStream stream, int status)
    {
        using var moment = new CancellationTokenSource(TimeSpan.FromMilliseconds(200));
        try
        {
            await Write(stream, status, null, null, moment.Token);
        }
        catch (Exception failure) when (failure is IOException or SocketException or OperationCanceledException)
        {
        }
    }

    private static string Reason(int status) => status switch
    {
        200 => "OK",
        400 => "Bad Request",
        404 => "Not Found",
        405 => "Method Not Allowed",
        408 => "Request Timeout",
        413 => "Content Too Large",
        _ => "Error",
    };

    /// <param name="Body">Null when it was too large to take.</param>
    private sealed record Request(string Method, string Path, byte[]? Body);

    /// <summary>What the lines of a head have said so far, taken one at a time as each ends.</summary>
    private sealed class Head
    {
        public string? Method { get; private set; }

        public string? Target { get; private set; }

        public string? Host { get; private set; }

        public long? Length { get; private set; }

        /// <summary>Takes the request line, then each header; false for one that this server does not take.</summary>
        public bool Take(string line)
        {
            if (Method is null)
            {
                if (line.Split(' ') is not [var method, var target, "HTTP/1.1" or "HTTP/1.0"] || !IsToken(method) || !target.StartsWith('/')
                    || target.Contains('\t'))
                    return false;
                (Method, Target) = (method, target);
                return true;
            }

            // A name is a token, so a line that begins with a space or tab, which would fold onto the one before it, is refused, and so
            // is a space or tab before the colon.
            var colon = line.IndexOf(':');
            if (colon < 0 || !IsToken(line[..colon]))
                return false;
            var (name, value) = (line[..colon], line[(colon + 1)..].Trim(' ', '\t'));
            if (name.Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
            {
                // Two lengths are refused even when they agree: no caller of this server sends them.
                if (Length is not null || !long.TryParse(value, System.Globalization.NumberStyles.None, null, out var length))
                    return false;
                Length = length;
            }
            // Chunked bodies are not for this server.
            else if (name.Equals("Transfer-Encoding", StringComparison.OrdinalIgnoreCase))
                return false;
            else if (name.Equals("Host", StringComparison.OrdinalIgnoreCase))
            {
                if (Host is not null)
                    return false;
                Host = value;
            }
            return true;
        }
    }

    /// <summary>Whether a method or a header's name is a token: letters, digits and a few marks, with no space, tab or separator.</summary>
    private static bool IsToken(string text) =>
        text.Length > 0 && text.All(each => char.IsAsciiLetterOrDigit(each) || "!#$%&'*+-.^_`|~".Contains(each));

    private sealed class Connection(Socket socket)
    {
        public Socket Socket { get; } = socket;

        /// <summary>Cancelled when its place goes to a newcomer.</summary>
        /// <remarks>Never disposed: it has no timer, and a newcomer may cancel it just as the connection ends.</remarks>
        public CancellationTokenSource Closed { get; } = new();

        /// <summary>Its node in the list of silent or of lingering connections, while it is on one.</summary>
        public LinkedListNode<Connection>? Waiting { get; set; }

        /// <summary>1 until its place is given back.</summary>
        public int HoldsPlace = 1;
    }
}
