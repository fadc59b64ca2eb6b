using System.Net.NetworkInformation;

namespace Baize.Services;

/// <summary>Real HTTP, off the game's thread, with a time-out and a bound on an answer's size.</summary>
public sealed class HttpWebClient(Uri server) : IWebClient, IDisposable
{
    private const int LargestAnswer = 1 << 20;

    private readonly CancellationTokenSource closing = new();

    // Made by the first transfer, on that transfer's thread: it is slow to set up.
    private readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(new SocketsHttpHandler { UseProxy = !server.IsLoopback }) { MaxResponseContentBufferSize = LargestAnswer });

    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(8);

    /// <summary>Ends each transfer before returning, so that a simulated game gets its answers at the same frame in every run.</summary>
    public bool Lockstep { get; set; }

    /// <summary>Fails every transfer, as if the cable were pulled.</summary>
    public bool Offline { get; set; }

    public bool IsReachable => !Offline && (server.IsLoopback || NetworkInterface.GetIsNetworkAvailable());

    public Task<WebAnswer> Get(Uri address) => Start(new HttpRequestMessage(HttpMethod.Get, address));

    public Task<WebAnswer> PostForm(Uri address, string field, string value) =>
        Start(new HttpRequestMessage(HttpMethod.Post, address) { Content = new FormUrlEncodedContent([new(field, value)]) });

    public void Dispose()
    {
        closing.Cancel();
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private Task<WebAnswer> Start(HttpRequestMessage request)
    {
        var transfer = Offline ? Task.FromResult(new WebAnswer("", "There is no connection.")) : Task.Run(() => Send(request));
        if (Lockstep)
            transfer.Wait();
        return transfer;
    }

    private async Task<WebAnswer> Send(HttpRequestMessage request)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        deadline.CancelAfter(Timeout);
        try
        {
            using var response = await client.Value.SendAsync(request, deadline.Token);
            return new WebAnswer(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync());
        }
        catch (Exception failure)
        {
            return new WebAnswer("", failure is OperationCanceledException ? "The server did not answer in time." : failure.Message);
        }
    }
}
