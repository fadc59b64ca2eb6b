using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;
using Baize.Server;

namespace Baize.Game.Tests;

/// <summary>Sits between the game and a real server, records the requests, and misbehaves when told to.</summary>
internal sealed class FaultyServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false });
    private LocalServer real = null!;

    /// <summary>"hang", "drop", "500", "huge", or the text to answer with; null passes requests on.</summary>
    public string? Fault { get; set; }

    public string? Config { get; init; }

    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Starts listening, and points the settings in the data folder here.</summary>
    public void Serve(string dataFolder)
    {
        real = new LocalServer(dataFolder, TimeProvider.System, _ => { });
        listener.Start();
        File.WriteAllText(Path.Combine(dataFolder, Settings.FileName), $"server_address = http://{listener.LocalEndpoint}/api/");
        _ = Task.Run(async () =>
        {
            while (true)
                _ = Answer(await listener.AcceptTcpClientAsync());
        });
    }

    public void Dispose()
    {
        listener.Dispose();
        client.Dispose();
        real.Dispose();
    }

    private async Task Answer(TcpClient connection)
    {
        using var reader = new StreamReader(connection.GetStream());
        var (method, path) = (await reader.ReadLineAsync())!.Split(' ') is [var verb, var target, ..] ? (verb, target) : ("", "");
        var body = Array.Empty<char>();
        while (await reader.ReadLineAsync() is [_, ..] header)
            body = header.StartsWith("Content-Length:") ? new char[int.Parse(header[15..])] : body;
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
            Requests.Enqueue(HttpUtility.ParseQueryString(new string(body))["data"]!);
        }

        var fault = path == "/config" ? Config : Fault;
        if (fault == "hang")
            await reader.ReadToEndAsync();
        if (fault is "hang" or "drop")
            return;
        // Passed on as it came: the real server takes each path by one method only.
        using var passed = new HttpRequestMessage(new HttpMethod(method), new Uri(real.Address, path))
        {
            Content = method == "POST" ? new StringContent(new string(body)) : null,
        };
        var text = fault == "huge" ? new string(' ', 2 << 20) + "{}" : fault
            ?? await (await client.SendAsync(passed)).Content.ReadAsStringAsync();
        var head = $"HTTP/1.1 {(fault == "500" ? 500 : 200)} X\r\nConnection: close\r\n\r\n";
        await connection.GetStream().WriteAsync(Encoding.UTF8.GetBytes(head + text));
    }
}
