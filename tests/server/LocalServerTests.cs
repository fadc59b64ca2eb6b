using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Baize.Server.Tests;

public sealed class LocalServerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("baize-").FullName;
    private readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false });
    private LocalServer server;

    public LocalServerTests() => server = Start();

    public void Dispose()
    {
        client.Dispose();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("", 404)]
    [InlineData("[1]", 404)]
    [InlineData("""{"call":"Dance"}""", 404)]
    [InlineData("""{"call":"ChangeCountry","countryId":"Peru"}""", 404)]
    [InlineData("""{"call":"Auth","data":[]}""", 404)]
    [InlineData("""{"sessionId":"forged","call":"GetPlayerInfo"}""", 21)]
    [InlineData("""{"call":"ChangeName","name":" "}""", 28)]
    [InlineData("""{"call":"UpdateBalance","type":9,"value":1,"add":true,"countsForTables":true}""", 26)]
    [InlineData("""{"call":"UpdateBalance","type":0,"value":-1,"add":true,"countsForTables":true}""", 34)]
    public async Task AMalformedRequestGetsAnErrorCodeAndTheServerStaysUp(string data, int code)
    {
        Assert.Equal(code, (await Call(data)).GetProperty("error").GetInt32());
        Assert.Equal(0, (await Call("""{"call":"GetPlayerInfo"}""")).GetProperty("error").GetInt32());
    }

    [Fact]
    public async Task ThePlayerOutlivesTheServerAndADamagedFileIsKeptAside()
    {
        await Call("""{"call":"ChangeName","name":"さくら"}""");
        server.Dispose();
        server = Start();
        Assert.Equal("さくら", (await Call("""{"call":"GetPlayerInfo"}""")).GetProperty("name").GetString());

        server.Dispose();
        File.WriteAllText(Path.Combine(folder, "server.db"), "not a database");
        server = Start();
        Assert.Equal("Player", (await Call("""{"call":"GetPlayerInfo"}""")).GetProperty("name").GetString());
        Assert.Equal("not a database", File.ReadAllText(Path.Combine(folder, "server.db.damaged-1")));
    }

    /// <summary>What a connection is answered when it sends only so much: a broken, unwanted or unfinished request ends in an error.</summary>
    [Theory]
    [InlineData("GET /probe HTTP/1.1\r\nHost: {host}\r\n\r\n", "HTTP/1.1 200 OK")]
    [InlineData("GET /probe?x=1 HTTP/1.0\r\nHost: localhost:{port}\r\n\r\n", "HTTP/1.1 200 OK")]
    [InlineData("GET /nothing HTTP/1.1\r\nHost: {host}\r\n\r\n", "HTTP/1.1 404 Not Found")]
    [InlineData("GET /probe HTTP/1.1\r\nHost: elsewhere.example\r\n\r\n", "HTTP/1.1 400 Bad Request")]
    [InlineData("GET /probe HTTP/1.1\r\n\r\n", "HTTP/1.1 400 Bad Request")]
    [InlineData("\u0001\u0002 rubbish\r\n\r\n", "HTTP/1.1 400 Bad Request")]
    [InlineData("POST /api/ HTTP/1.1\r\nHost: {host}\r\nContent-Length: -5\r\n\r\n", "HTTP/1.1 400 Bad Request")]
    [InlineData("POST /api/ HTTP/1.1\r\nHost: {host}\r\nTransfer-Encoding: chunked\r\n\r\n", "HTTP/1.1 400 Bad Request")]
    [InlineData("POST /api/ HTTP/1.1\r\nHost: {host}\r\nContent-Length: 99999999\r\n\r\n", "HTTP/1.1 413 Content Too Large")]
    [InlineData("POST /api/ HTTP/1.1\r\nHost: {host}\r\nContent-Length: 40\r\n\r\ndata=", "HTTP/1.1 408 Request Timeout")]
    [InlineData("GET /probe HTTP/1.1\r\nHost: {host}\r\n", "HTTP/1.1 408 Request Timeout")]
    [InlineData("GET /probe HTTP/1.1\r\nHost: {host}\r\nX: {long}\r\n\r\n", "HTTP/1.1 400 Bad Request")]
    public async Task EachConnectionGetsAnAnswerOrAnErrorAndIsClosed(string sent, string status)
    {
        server.Dispose();
        server = Start(TimeSpan.FromMilliseconds(300));
        var text = sent.Replace("{host}", $"127.0.0.1:{server.Address.Port}").Replace("{port}", $"{server.Address.Port}")
            .Replace("{long}", new string('x', 9000));
        using var socket = await Connect();
        await socket.SendAsync(Encoding.ASCII.GetBytes(text));
        var answer = await ReadToEnd(socket);
        Assert.StartsWith(status + "\r\n", answer);
        Assert.Contains("Connection: close", answer);
        if (!status.EndsWith("200 OK", StringComparison.Ordinal))
            Assert.EndsWith("\r\n\r\n" + $$"""{"error":{{status.Split(' ')[1]}}}""", answer);
        Assert.Equal(0, (await Call("""{"call":"GetPlayerInfo"}""")).GetProperty("error").GetInt32());
    }

    /// <summary>
    /// Bytes that no request line or header may hold, a method that the path does not take, a second Host or Content-Length, lines
    /// that end in a bare LF, a bare CR, a line folded onto the one before, a space before a header's colon, a method or a header's
    /// name that is not a token and a tab in the target are all refused at once, each with its own code; a name of a token's marks and
    /// a tab inside a value are allowed, and what follows the head is not looked at.
    /// </summary>
    [Theory]
    [InlineData("GET /probe\xff HTTP/1.1\r\nHost: {host}\r\n\r\n", 400, null)]
    [InlineData("GET /pro\0be HTTP/1.1\r\nHost: {host}\r\n\r\n", 400, null)]
    [InlineData("GET /probe HTTP/1.1\r\nHost: {host}\r\nX: caf\xe9\r\n\r\n", 400, null)]
    [InlineData("GET /probe HTTP/1.1\r\nHost: {host}\r\nX: a\0b\r\n\r\n", 400, null)]
    [InlineData("GET /probe HTTP/1.1\r\nHost: {host}\r\nHost: {host}\r\n\r\n", 400, null)]
    [InlineData("GET /probe HTTP/1.1\r\nHost: {host}\r\nhost: localhost:{port}\r\n\r\n", 400, null)]
    [InlineData("GET /probe HTTP/1.1\nHost: {host}\n\n", 400, null)]
    [InlineData("GET /probe HTTP/1.1\r\nHost: {host}\r\nX: 1\n\r\n", 400, null)]
    [InlineData("GET /probe HTTP/1.1\r\nHost: {host}\n", 400, null)]
    [InlineData("DELETE /probe HTTP/1.1\r\nHost: {host}\r\n\r\n", 405, "GET")]
    [InlineData("POST /probe HTTP/1.1\r\nHost: {host}\r\nContent-Length: 0\r\n\r\n", 405, "GET")]
    [InlineData("BREW /config HTTP/1.1\r\nHost: {host}\r\n\r\n", 405, "GET")]
    [InlineData("GET /api/ HTTP/1.1\r\nHost: {host}\r\n\r\n", 405, "POST")]
    [InlineData("POST /api/ HTTP/1.1\r\nHost: {host}\r\nContent-Length: 7\r\n\r\ndata=\xff\0", 200, null)]
    [InlineData("GET /probe HTTP/1.1\r\nHost: {host}\r\nX: a\u0001b\r\n\r\n", 400, null)]
    [InlineData("GET /probe HTTP/1.1\r\nHost: {host}\r\nX\u001b: 1\r\n\r\n", 400, null)]
    [InlineData("GET /probe HTTP/1.1\r\nHost: {host}\r\nX: 1\u000b\r\n\r\n", 400, null)]
    [InlineData("GET /probe HTTP/1.1\r\nHost: {host}\r\nX: a\u007fb\r\n\r\n", 400, null)]
    [InlineData("GET /pro\u0001be HTTP/1.1\r\nHost: {host}\r\n\r\n", 400, null)]
    [InlineData("GET /probe HTTP/1.1\r\nHost: {host}\r\nX:\ta\tb\t\r\n\r\n", 200, null)]
    [InlineData("GET /probe HTTP/1.1\r\nHost: {host}\r\nX: a\rb\r\n\r\n", 400, null)]
    [InlineData("GET /probe HTTP/1.1\r\n X: 1\r\nHost: {host}\r\n\r\n", 400, null)]
    [InlineData("GET /probe HTTP/1.1\r\nHost: {host}\r\nX: a\r\n\tb: c\r\n\r\n", 400, null)]
    [InlineData("GET /probe HTTP/1.1\r\nHost: {host}\r\nX : 1\r\n\r\n", 400, null)]
    [InlineData("GET /probe HTTP/1.1\r\nHost\t: {host}\r\n\r\n", 400, null)]
    [InlineData("GET /probe HTTP/1.1\r\nHost: {host}\r\nX : 1\r\n", 400, null)]
    [InlineData("POST /api/ HTTP/1.1\r\nHost: {host}\r\nContent-Length: 7\r\nContent-Length: 7\r\n\r\ndata=ab", 400, null)]
    [InlineData("POST /api/ HTTP/1.1\r\nHost: {host}\r\nContent-Length: 0\r\ncontent-length: 7\r\n\r\ndata=ab", 400, null)]
    [InlineData("GET /probe HTTP/1.1\r\nHost: {host}\r\nX\tY: 1\r\n\r\n", 400, null)]
    [InlineData("GET /probe HTTP/1.1\r\nHost: {host}\r\nX Y: 1\r\n\r\n", 400, null)]
    [InlineData("GET /probe HTTP/1.1\r\nHost: {host}\r\nX(Y): 1\r\n\r\n", 400, null)]
    [InlineData("GET /pro\tbe HTTP/1.1\r\nHost: {host}\r\n\r\n", 400, null)]
    [InlineData("GET /probe\t HTTP/1.1\r\nHost: {host}\r\n\r\n", 400, null)]
    [InlineData("G\tET /probe HTTP/1.1\r\nHost: {host}\r\n\r\n", 400, null)]
    [InlineData(" /probe HTTP/1.1\r\nHost: {host}\r\n\r\n", 400, null)]
    [InlineData("GET /probe HTTP/1.1\r\nHost: {host}\r\nX-Y_z.1~!: \ta\tb\r\n\r\n", 200, null)]
    public async Task ARequestThatIsNotWellFormedIsRefusedWithItsOwnCode(string sent, int status, string? allowed)
    {
        // Long enough that an answer which waited for it would be 408, not the code expected.
        server.Dispose();
        server = Start(TimeSpan.FromSeconds(5));
        var text = sent.Replace("{host}", $"127.0.0.1:{server.Address.Port}").Replace("{port}", $"{server.Address.Port}");
        using var socket = await Connect();
        await socket.SendAsync(Encoding.Latin1.GetBytes(text));
        var answer = await ReadToEnd(socket);
        Assert.StartsWith($"HTTP/1.1 {status} ", answer);
        Assert.Equal(allowed is null ? null : $"Allow: {allowed}", answer.Split("\r\n").SingleOrDefault(line => line.StartsWith("Allow:")));
        if (status != 200)
            Assert.EndsWith("\r\n\r\n" + $$"""{"error":{{status}}}""", answer);
    }

    /// <summary>A caller that sends the whole of a body too large before it reads gets its answer, not a reset.</summary>
    [Theory]
    [InlineData("/api/", "413 Content Too Large")]
    [InlineData("/probe", "405 Method Not Allowed")]
    public async Task ACallerThatSendsABodyTooLargeBeforeReadingGetsItsAnswer(string path, string status)
    {
        using var socket = await Connect();
        await using (var stream = new NetworkStream(socket, ownsSocket: false))
        {
            await stream.WriteAsync(TooLarge(4 << 20, path));
            await stream.WriteAsync(new byte[4 << 20]);
        }
        var answer = await ReadToEnd(socket);
        Assert.StartsWith($"HTTP/1.1 {status}\r\n", answer);
        Assert.EndsWith($$"""{"error":{{status[..3]}}}""", answer);
    }

    /// <summary>
    /// A caller that goes on sending a body too large after its answer is heard out only so long: as many bytes as a fast one sends
    /// in a moment, or as long as a slow one is given by the clock; then it is closed.
    /// </summary>
    [Theory]
    [InlineData(64 << 10, 0, 60)]
    [InlineData(1, 50, 1)]
    public async Task ACallerThatNeverStopsSendingABodyTooLargeIsClosedAllTheSame(int chunk, int pauseMs, int patienceSeconds)
    {
        server.Dispose();
        server = Start(TimeSpan.FromSeconds(patienceSeconds));
        using var socket = await Connect();
        await socket.SendAsync(TooLarge(999_999_999));
        var answer = ReadToEnd(socket);
        var sending = Task.Run(async () =>
        {
            var bytes = new byte[chunk];
            while (true)
            {
                await socket.SendAsync(bytes);
                await Task.Delay(pauseMs);
            }
        });
        // Only a connection closed by the server ends the sending; one heard out for ever would leave this wait to time out.
        await Assert.ThrowsAsync<SocketException>(() => sending.WaitAsync(TimeSpan.FromSeconds(20)));
        Assert.StartsWith("HTTP/1.1 413 Content Too Large\r\n", await answer);
        Assert.Equal(0, server.OpenConnections);
    }

    /// <summary>
    /// Connections that stall, with a wrong Host or half a request, hold up no one else; and stopping the server ends them all.
    /// </summary>
    [Fact]
    public async Task StalledConnectionsSlowNoOtherAndEndWhenTheServerStops()
    {
        string[] stalls =
        [
            "GET /probe HTTP/1.1\r\nHost: wrong\r\n",
            $"POST /api/ HTTP/1.1\r\nHost: 127.0.0.1:{server.Address.Port}\r\nContent-Length: 9\r\n\r\nda",
            "G",
        ];
        var stalled = new List<Socket>();
        for (var each = 0; each < 30; each++)
        {
            stalled.Add(await Connect());
            await stalled[^1].SendAsync(Encoding.ASCII.GetBytes(stalls[each % stalls.Length]));
        }

        // A whole head for the wrong host, whose body never comes, is turned away at once.
        var misaddressed = new List<Socket>();
        for (var each = 0; each < 20; each++)
        {
            misaddressed.Add(await Connect());
            await misaddressed[^1].SendAsync("POST /api/ HTTP/1.1\r\nHost: wrong\r\nContent-Length: 90\r\n\r\n"u8.ToArray());
        }

        // The stalled ones have far longer than this to finish; were they in the way, these would not be answered in it.
        using var quick = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = TimeSpan.FromSeconds(10) };
        for (var call = 0; call < 20; call++)
        {
            // Each on a connection of its own, as a new caller comes.
            using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server.Address, "api/"))
            {
                Content = new FormUrlEncodedContent([new("data", """{"call":"GetPlayerInfo"}""")]),
                Headers = { ConnectionClose = true },
            };
            using var answer = await quick.SendAsync(request);
            Assert.Equal(0, JsonElement.Parse(await answer.Content.ReadAsStringAsync()).GetProperty("error").GetInt32());
        }
        foreach (var socket in misaddressed)
        {
            Assert.StartsWith("HTTP/1.1 400 Bad Request\r\n", await ReadToEnd(socket));
            socket.Dispose();
        }
        Assert.Equal(30, server.OpenConnections);

        server.Dispose();
        Assert.Equal(0, server.OpenConnections);
        foreach (var socket in stalled)
        {
            Assert.Equal("", await ReadToEnd(socket));
            socket.Dispose();
        }
        server = Start();
    }

    /// <summary>
    /// With every place taken, a new caller closes the oldest connection that has sent nothing, not one that has begun its request.
    /// </summary>
    [Fact]
    public async Task WhenThePlacesAreFullTheOldestSilentConnectionMakesRoom()
    {
        var begun = await Connect();
        await begun.SendAsync(Encoding.ASCII.GetBytes($"GET /probe HTTP/1.1\r\nHost: 127.0.0.1:{server.Address.Port}\r\n"));
        var silent = new List<Socket>();
        while (silent.Count < 511)
            silent.Add(await Connect());
        while (server.OpenConnections < 512)
            await Task.Delay(10);

        Assert.Equal(0, (await Call("""{"call":"GetPlayerInfo"}""")).GetProperty("error").GetInt32());
        Assert.Equal("", await ReadToEnd(silent[0]));
        await begun.SendAsync("\r\n"u8.ToArray());
        Assert.StartsWith("HTTP/1.1 200 OK\r\n", await ReadToEnd(begun));

        // Only the one went: the next in line is still there to ask.
        await silent[1].SendAsync(Encoding.ASCII.GetBytes($"GET /probe HTTP/1.1\r\nHost: 127.0.0.1:{server.Address.Port}\r\n\r\n"));
        Assert.StartsWith("HTTP/1.1 200 OK\r\n", await ReadToEnd(silent[1]));
        foreach (var socket in silent.Append(begun))
            socket.Dispose();
    }

    /// <summary>
    /// With every place taken by a connection that has had its 413 and is only heard out, a new caller still gets its answer.
    /// </summary>
    [Fact]
    public async Task WhenThePlacesAreFullALingeringConnectionMakesRoom()
    {
        var lingering = new List<Socket>();
        while (lingering.Count < 512)
        {
            lingering.Add(await Connect());
            await lingering[^1].SendAsync(TooLarge(999_999_999));
        }
        foreach (var socket in lingering)
            Assert.StartsWith("HTTP/1.1 413 Content Too Large\r\n", await ReadToEnd(socket));
        Assert.Equal(512, server.OpenConnections);

        Assert.Equal(0, (await Call("""{"call":"GetPlayerInfo"}""")).GetProperty("error").GetInt32());
        foreach (var socket in lingering)
            socket.Dispose();
    }

    private byte[] TooLarge(int length, string path = "/api/") =>
        Encoding.ASCII.GetBytes($"POST {path} HTTP/1.1\r\nHost: 127.0.0.1:{server.Address.Port}\r\nContent-Length: {length}\r\n\r\n");

    private LocalServer Start(TimeSpan? patience = null) => new(folder, TimeProvider.System, _ => { }, patience ?? TimeSpan.FromMinutes(1));

    private async Task<Socket> Connect()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(server.Address.Host, server.Address.Port);
        return socket;
    }

    private static async Task<string> ReadToEnd(Socket socket)
    {
        using var stream = new NetworkStream(socket, ownsSocket: false);
        using var reader = new StreamReader(stream, Encoding.ASCII);
        return await reader.ReadToEndAsync();
    }

    private async Task<JsonElement> Call(string data)
    {
        using var answer = await client.PostAsync(new Uri(server.Address, "api/"), new FormUrlEncodedContent([new("data", data)]));
        return JsonElement.Parse(await answer.Content.ReadAsStringAsync());
    }
}
