using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace Baize.Server;

/// <summary>
/// The game server, small enough to run inside the game. On a free loopback port it answers calls at /api/, connection probes at
/// /probe and the remote configuration at /config.
/// </summary>
public sealed class LocalServer : IDisposable
{
    private const int LargestRequest = 16 * 1024;

    private readonly HttpListener listener;
    private readonly GameApi api;
    private readonly Action<string> logError;

    public LocalServer(string dataFolder, TimeProvider time, Action<string> logError)
    {
        this.logError = logError;
        api = new GameApi(Path.Combine(dataFolder, "server.db"), time, logError);
        (listener, Address) = Listen();
        _ = Task.Run(Serve);
    }

    public Uri Address { get; }

    public void Dispose()
    {
        listener.Close();
        api.Dispose();
    }

    private static (HttpListener, Uri) Listen()
    {
        // HttpListener cannot pick a port itself, and another program may take the one just found free.
        for (var attempt = 1; ; attempt++)
        {
            var address = new Uri($"http://127.0.0.1:{FreePort()}/");
            var listener = new HttpListener { Prefixes = { address.AbsoluteUri } };
            try
            {
                listener.Start();
                return (listener, address);
            }
            catch (HttpListenerException) when (attempt < 10)
            {
                listener.Close();
            }
        }
    }

    private static int FreePort()
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)socket.LocalEndPoint!).Port;
    }

    private static async Task<string?> ReadData(HttpListenerRequest request)
    {
        var body = new byte[LargestRequest];
        var length = await request.InputStream.ReadAtLeastAsync(body, body.Length, throwOnEndOfStream: false);
        return length < body.Length ? HttpUtility.ParseQueryString(Encoding.UTF8.GetString(body, 0, length))["data"] : null;
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            try
            {
                _ = Answer(await listener.GetContextAsync());
            }
            catch (Exception failure) when (failure is HttpListenerException or InvalidOperationException)
            {
                // Closing the listener ends the wait this way.
            }
        }
    }

    private async Task Answer(HttpListenerContext context)
    {
        try
        {
            var text = context.Request.Url?.AbsolutePath switch
            {
                "/api/" => api.Answer(await ReadData(context.Request)),
                "/probe" => "{}",
                "/config" => RemoteValues.Json(),
                _ => null,
            };
            var body = Encoding.UTF8.GetBytes(text ?? GameApi.Error(ErrorCode.NotFound));
            context.Response.StatusCode = text is null ? 404 : 200;
            context.Response.ContentType = "application/json; charset=utf-8";
            context.Response.ContentLength64 = body.Length;
            await context.Response.OutputStream.WriteAsync(body);
            context.Response.Close();
        }
        catch (Exception failure)
        {
            if (listener.IsListening)
                logError($"The local server dropped a request: {failure.Message}");
            context.Response.Abort();
        }
    }
}
