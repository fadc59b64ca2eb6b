using System.Net.NetworkInformation;

namespace Baize.Services;

/// <summary>Real HTTP, off the game's thread, with a time-out and a bound on an answer's size.</summary>
public sealed class HttpWebClient(Uri server) : IWebClient, IDisposable
{
    private const int LargestAnswer = 1 << 20;

    private readonly CancellationTokenSource closing = new();

    // Made by the first transfer that leaves this machine, on that transfer's thread: it is slow to set up, and it is kept in a
    // class of its own so that the framework's HTTP stack is not even loaded for a game that plays on its local server.
    private readonly Lazy<FrameworkHttp> framework = new(() => new FrameworkHttp(useProxy: !server.IsLoopback, LargestAnswer));

    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(8);

    /// <summary>Ends each transfer before returning, so that a simulated game gets its answers at the same frame in every run.</summary>
    public bool Lockstep { get; set; }

    /// <summary>Fails every transfer, as if the cable were pulled.</summary>
    public bool Offline { get; set; }

    public bool IsReachable => !Offline && (server.IsLoopback || NetworkInterface.GetIsNetworkAvailable());

    public Task<WebAnswer> Get(Uri address) => Start(token => LoopbackHttp.Serves(address)
        ? LoopbackHttp.Send("GET", address, null, LargestAnswer, token)
        : framework.Value.Get(address, token));

    public Task<WebAnswer> PostForm(Uri address, string field, string value) => Start(token => LoopbackHttp.Serves(address)
        ? LoopbackHttp.Send("POST", address, $"{FormPart(field)}={FormPart(value)}", LargestAnswer, token)
        : framework.Value.PostForm(address, field, value, token));

    public void Dispose()
    {
        closing.Cancel();
        if (framework.IsValueCreated)
            framework.Value.Dispose();
    }

    // As the framework's form content writes it, spaces as pluses.
    private static string FormPart(string text) => Uri.EscapeDataString(text).Replace("%20", "+", StringComparison.Ordinal);

    private Task<WebAnswer> Start(Func<CancellationToken, Task<string>> send)
    {
        var transfer = Offline ? Task.FromResult(new WebAnswer("", "There is no connection.")) : Task.Run(() => Transfer(send));
        if (Lockstep)
            transfer.Wait();
        return transfer;
    }

    private async Task<WebAnswer> Transfer(Func<CancellationToken, Task<string>> send)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        deadline.CancelAfter(Timeout);
        try
        {
            return new WebAnswer(await send(deadline.Token));
        }
        catch (Exception failure)
        {
            return new WebAnswer("", failure is OperationCanceledException ? "The server did not answer in time." : failure.Message);
        }
    }
}

/// <summary>The framework's HTTP client, for any server but the local one.</summary>
internal sealed class FrameworkHttp(bool useProxy, int largestAnswer) : IDisposable
{
    private readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = useProxy }) { MaxResponseContentBufferSize = largestAnswer };

    public Task<string> Get(Uri address, CancellationToken token) => Send(new HttpRequestMessage(HttpMethod.Get, address), token);

    public Task<string> PostForm(Uri address, string field, string value, CancellationToken token) =>
        Send(new HttpRequestMessage(HttpMethod.Post, address) { Content = new FormUrlEncodedContent([new(field, value)]) }, token);

    public void Dispose() => client.Dispose();

    private async Task<string> Send(HttpRequestMessage request, CancellationToken token)
    {
        using var response = await client.SendAsync(request, token);
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(token);
    }
}
