/*
 * Runs a PouchDB server as a child process from construction to disposal. The constructor picks a
 * free port, starts the server in a temporary folder and returns only once the port takes
 * connections, so Address can be used at once.
 */
using System.Net;
using System.Net.Sockets;
using Tumblebones.Tests.Support;

namespace Tumblebones.SystemTests.Support;

/// <summary>A real server of the CouchDB API on loopback, with its data in memory. test.sh installs it.</summary>
public sealed class CouchServer : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly ChildProcess _process;

    public CouchServer()
    {
        string program = Environment.GetEnvironmentVariable("POUCHDB_SERVER") ?? "pouchdb-server";
        int port = FreePort();
        // Folder, program and port go in as $1, $2 and $3, so spaces in them do no harm. The exec
        // replaces the shell, so ending this process ends the server itself.
        _process = new ChildProcess("sh",
            ["-c", """cd "$1" && exec "$2" -m -n -o 127.0.0.1 -p "$3" """, "sh", _folder.Root, program, $"{port}"]);
        Address = new Uri($"http://127.0.0.1:{port}/");
        Patience.Until(() => IsListening(port), () => $"{program} did not start:\n{string.Join('\n', _process.Lines)}");
    }

    public Uri Address { get; }

    public void Dispose()
    {
        // The server works inside the folder, so it must end first.
        _process.Dispose();
        _folder.Dispose();
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private static bool IsListening(int port)
    {
        try
        {
            using var client = new TcpClient("127.0.0.1", port);
            return true;
        }
        catch (SocketException)
        {
            // A refused connection only means not yet, and Patience asks again.
            return false;
        }
    }
}
