using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tumblebones.Tests.Support;

/// <summary>A real web server on loopback that gives every request the same answer.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();

    public LoopbackServer()
    {
        _listener.Start();
        Address = new Uri($"http://{_listener.LocalEndpoint}/");
        _ = Task.Run(ServeAsync);
    }

    public Uri Address { get; }

    /// <summary>The status, and any header lines after it.</summary>
    public string Head { get; set; } = "200 OK";

    /// <summary>Sent without a length, so that a client learns its size only by reading.</summary>
    public string Body { get; set; } = "";

    /// <summary>Leaves the answer unfinished for as long as the server lives.</summary>
    public bool Stalls { get; init; }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    private async Task ServeAsync()
    {
        while (true)
        {
            using TcpClient client = await _listener.AcceptTcpClientAsync(_stop.Token);
            using var request = new StreamReader(client.GetStream());
            while (await request.ReadLineAsync(_stop.Token) is { Length: > 0 })
            {
            }

            byte[] answer = Encoding.UTF8.GetBytes($"HTTP/1.1 {Head}\r\nConnection: close\r\n\r\n{Body}");
            await client.GetStream().WriteAsync(answer, _stop.Token);
            await Task.Delay(Stalls ? Timeout.Infinite : 0, _stop.Token);
        }
    }
}
