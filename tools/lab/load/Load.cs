using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Baize.Server;

namespace Baize.Lab;

/// <summary>
/// Puts the local server under many clients at once on loopback, some of which stall or send rubbish, while more connections than
/// it has places sit idle and come back whenever they are closed; and checks that every well-formed request is answered correctly
/// and soon, that the server's memory settles, and that it stops cleanly.
/// </summary>
public static class Load
{
    /// <summary>The slowest answer to a well-formed request that counts as on time.</summary>
    private static readonly TimeSpan OnTime = TimeSpan.FromSeconds(1);

    /// <summary>A rise of the resident set from one quarter of the run to the next that counts as growth.</summary>
    private const double RiseMiB = 1;

    private static readonly string[] Calls =
    [
        """{"call":"GetPlayerInfo"}""", """{"call":"GetRatingGlobal"}""", """{"call":"GetFinishedCountry"}""",
        """{"call":"GetCurrentTournament"}""", """{"call":"UpdateBalance","type":0,"value":10,"add":true,"countsForTables":true}""",
    ];

    [Verb("load", "[--clients N] [--seconds S] [--bad SHARE] [--idle N] [--renew MS]")]
    public static object Run(Arguments arguments)
    {
        var (clients, seconds) = (int.Parse(arguments.Option("--clients", "200")), double.Parse(arguments.Option("--seconds", "30")));
        var bad = (int)Math.Round(clients * double.Parse(arguments.Option("--bad", "0.1")));
        var idle = int.Parse(arguments.Option("--idle", "600"));
        // Coming back at once, the idle ones churn tens of thousands of connections a second, so that a silent place lasts some 20 ms and
        // a caller that is slower than that to send its first byte loses its own; 50 ms still makes thousands a second.
        var renew = TimeSpan.FromMilliseconds(double.Parse(arguments.Option("--renew", "50")));
        var folder = Directory.CreateTempSubdirectory("baize-load-").FullName;
        var server = new LocalServer(folder, TimeProvider.System, error => Console.Error.WriteLine(error));
        var tally = new Tally();
        using var handler = new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = clients };
        using var http = new HttpClient(handler) { Timeout = TimeSpan.FromSeconds(10) };

        // A short run first, so that what is loaded once does not count as growth.
        RunFor(TimeSpan.FromSeconds(Math.Min(3, seconds / 10)), clients, bad, (idle, renew), server, http, new Tally());
        var (heapStart, rssStart) = Memory();
        var clock = Stopwatch.StartNew();
        var resident = new List<(double Seconds, double MiB)>();
        void Sample(object? _)
        {
            lock (resident)
                resident.Add((clock.Elapsed.TotalSeconds, ResidentMiB()));
        }
        using (new System.Threading.Timer(Sample, null, 0, 250))
            RunFor(TimeSpan.FromSeconds(seconds), clients, bad, (idle, renew), server, http, tally);
        var ran = clock.Elapsed.TotalSeconds;
        var (heapEnd, rssEnd) = Memory();
        (double Seconds, double MiB)[] samples;
        lock (resident)
            samples = [.. resident];

        var stop = Stopwatch.StartNew();
        server.Dispose();
        var stopMs = stop.Elapsed.TotalMilliseconds;
        var openAfterStop = server.OpenConnections;
        Directory.Delete(folder, recursive: true);

        var times = tally.Times.ToArray();
        Array.Sort(times);
        var worst = times.Length > 0 ? times[^1] : 0;
        var grew = heapEnd - heapStart > 8;
        var rssGrew = !Settles(samples);
        var ok = tally.Wrong.IsEmpty && worst <= OnTime.TotalMilliseconds && !grew && !rssGrew && openAfterStop == 0;
        Environment.ExitCode = ok ? 0 : 1;
        return new
        {
            clients,
            misbehaving = bad,
            seconds = Math.Round(ran, 1),
            answered = times.Length,
            wrong = tally.Wrong.Count,
            firstWrong = tally.Wrong.FirstOrDefault(),
            worstMs = Math.Round(worst, 1),
            p99Ms = times.Length > 0 ? Math.Round(times[(int)(times.Length * 0.99)], 1) : 0,
            badConnections = tally.Bad,
            idleConnections = idle,
            renewMs = renew.TotalMilliseconds,
            idleRenewed = tally.Renewed,
            heapStartMiB = heapStart,
            heapEndMiB = heapEnd,
            rssStartMiB = rssStart,
            rssEndMiB = rssEnd,
            rssSamples = samples.Length,
            rssQuartersMiB = Quarters(samples).Select(median => Math.Round(median, 1)),
            rssSettled = !rssGrew,
            stopMs = Math.Round(stopMs, 1),
            openAfterStop,
            ok,
        };
    }

    private static void RunFor(
        TimeSpan span, int clients, int bad, (int Count, TimeSpan Renew) idle, LocalServer server, HttpClient http, Tally tally)
    {
        var until = Stopwatch.GetTimestamp() + (long)(span.TotalSeconds * Stopwatch.Frequency);
        var workers = Enumerable.Range(0, clients)
            .Select(index => Task.Run(() => index < bad ? Misbehave(index, server.Address, until, tally) : Ask(index, server.Address, http, until, tally)))
            .Concat(Enumerable.Range(0, idle.Count).Select(_ => Task.Run(() => HoldIdle(server.Address, idle.Renew, until, tally))))
            .ToArray();
        Task.WaitAll(workers);
    }

    /// <summary>Keeps a connection open that sends nothing, and opens another a moment after the server closes it.</summary>
    private static async Task HoldIdle(Uri address, TimeSpan renew, long until, Tally tally)
    {
        var left = TimeSpan.FromSeconds((double)(until - Stopwatch.GetTimestamp()) / Stopwatch.Frequency);
        using var end = new CancellationTokenSource(left > TimeSpan.Zero ? left : TimeSpan.Zero);
        var buffer = new byte[256];
        while (!end.IsCancellationRequested)
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                await socket.ConnectAsync(address.Host, address.Port, end.Token);
                while (await socket.ReceiveAsync(buffer, SocketFlags.None, end.Token) > 0)
                {
                }
            }
            catch (Exception failure) when (failure is SocketException or OperationCanceledException)
            {
            }
            if (end.IsCancellationRequested)
                break;
            Interlocked.Increment(ref tally.Renewed);
            try
            {
                await Task.Delay(renew, end.Token);
            }
            catch (OperationCanceledException)
            {
            }
        }
    }

    private static async Task Ask(int index, Uri address, HttpClient http, long until, Tally tally)
    {
        for (var round = index; Stopwatch.GetTimestamp() < until; round++)
        {
            var (path, data) = round % 7 == 0 ? ("probe", null) : round % 11 == 0 ? ("config", null) : ("api/", Calls[round % Calls.Length]);
            var started = Stopwatch.GetTimestamp();
            try
            {
                // A connection of its own each time, as a new caller would come: that is where a listener may hold callers up.
                using var request = new HttpRequestMessage(data is null ? HttpMethod.Get : HttpMethod.Post, new Uri(address, path))
                {
                    Content = data is null ? null : new FormUrlEncodedContent([new("data", data)]),
                    Headers = { ConnectionClose = true },
                };
                using var answer = await http.SendAsync(request);
                var text = await answer.Content.ReadAsStringAsync();
                var elapsed = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
                using var json = JsonDocument.Parse(text);
                var right = answer.IsSuccessStatusCode && (data is null || json.RootElement.GetProperty("error").GetInt32() == 0);
                if (right)
                    tally.Times.Add(elapsed);
                else
                    tally.Wrong.Add($"{path} {data}: {(int)answer.StatusCode} {text}");
            }
            catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException or JsonException or KeyNotFoundException)
            {
                tally.Wrong.Add($"{path} {data}: {failure.GetType().Name} {failure.Message} {failure.InnerException?.Message}");
            }
        }
    }

    /// <summary>Connects and stalls, half asks, asks for the wrong host, or sends rubbish, and may not read the answer; over and over.</summary>
    private static async Task Misbehave(int index, Uri address, long until, Tally tally)
    {
        var host = $"127.0.0.1:{address.Port}";
        string[] ways =
        [
            "",
            "GET /probe HTTP/1.1\r\nHost: wrong\r\n",
            "POST /api/ HTTP/1.1\r\nHost: wrong\r\nContent-Length: 300\r\n\r\ndata=",
            $"POST /api/ HTTP/1.1\r\nHost: {host}\r\nContent-Length: 500\r\n\r\ndata=",
            "\u0016\u0003\u0001\u0002\u0000\u0001\u0000\u01fc\u0003\u0003 rubbish\r\n\r\n",
            $"GET /probe HTTP/1.1\r\nHost: {host}\r\nX: {new string('x', 20_000)}\r\n\r\n",
            $"POST /api/ HTTP/1.1\r\nHost: {host}\r\nContent-Length: 999999999\r\n\r\n",
        ];
        for (var round = index; Stopwatch.GetTimestamp() < until; round++)
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                await socket.ConnectAsync(address.Host, address.Port);
                await socket.SendAsync(Encoding.Latin1.GetBytes(ways[round % ways.Length]));
                // Every other round it reads nothing back and holds on for a while; otherwise it stays until the server gives up on
                // it. Either way it leaves when the run ends.
                var left = TimeSpan.FromSeconds((double)(until - Stopwatch.GetTimestamp()) / Stopwatch.Frequency);
                using var wait = new CancellationTokenSource(left > TimeSpan.Zero ? left : TimeSpan.Zero);
                if (round / ways.Length % 2 == 0)
                    await Task.Delay(TimeSpan.FromSeconds(6), wait.Token);
                var buffer = new byte[4096];
                while (await socket.ReceiveAsync(buffer, SocketFlags.None, wait.Token) > 0)
                {
                }
            }
            catch (Exception failure) when (failure is SocketException or OperationCanceledException)
            {
            }
            Interlocked.Increment(ref tally.Bad);
        }
    }

    private static (double HeapMiB, double RssMiB) Memory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var self = Process.GetCurrentProcess();
        return (Math.Round(GC.GetTotalMemory(true) / 1048576.0, 1), Math.Round(self.WorkingSet64 / 1048576.0, 1));
    }

    /// <summary>
    /// Whether the resident set has settled: it keeps growing if it rises from the second quarter of the run to the third and again
    /// to the fourth. What it gains while the server warms to the load, and a single step, are not growth.
    /// </summary>
    public static bool Settles((double Seconds, double MiB)[] samples) =>
        Quarters(samples) is not [_, var second, var third, var fourth] || third - second <= RiseMiB || fourth - third <= RiseMiB;

    /// <summary>The median resident set in each quarter of the run.</summary>
    private static double[] Quarters((double Seconds, double MiB)[] samples) =>
    [
        .. Enumerable.Range(0, 4).Select(quarter => samples[(samples.Length * quarter / 4)..(samples.Length * (quarter + 1) / 4)])
            .Where(part => part.Length > 0)
            .Select(part => part.Select(sample => sample.MiB).Order().ElementAt(part.Length / 2)),
    ];

    /// <summary>The process's resident set as the system counts it; the server runs in this process.</summary>
    private static double ResidentMiB()
    {
        const string status = "/proc/self/status";
        foreach (var line in File.Exists(status) ? File.ReadLines(status) : [])
        {
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                return double.Parse(line["VmRSS:".Length..].Trim().Split(' ')[0]) / 1024;
        }
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / 1048576.0;
    }

    private sealed class Tally
    {
        public int Bad;

        public int Renewed;

        public ConcurrentBag<double> Times { get; } = [];

        public ConcurrentBag<string> Wrong { get; } = [];
    }
}
