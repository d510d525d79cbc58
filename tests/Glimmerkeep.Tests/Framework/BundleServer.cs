/*
 * Serves one connection at a time from a background task, reading the request's head up to its
 * blank line and ignoring the path asked for. Tests pass Address to the code that downloads and
 * read Requests to see how often it asked.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Glimmerkeep.Tests.Framework;

/// <summary>A web server on loopback that gives its answers in turn, null being a 404, and then repeats the last.</summary>
internal sealed class BundleServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which Address can show once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private int requests;

    public BundleServer(params byte[]?[] answers)
    {
        listener.Start();
        Task.Run(async () =>
        {
            while (true)
            {
                using var client = await listener.AcceptTcpClientAsync();
                var reader = new StreamReader(client.GetStream());
                while (await reader.ReadLineAsync() is { Length: > 0 }) { }
                // With three answers, requests 1 to 4 take indexes 0, 1, 2 and 2. At least one
                // answer is needed.
                var body = answers[Math.Min(Interlocked.Increment(ref requests), answers.Length) - 1];
                var head =
                    $"HTTP/1.1 {(body == null ? "404 Not Found" : "200 OK")}\r\nConnection: close\r\nContent-Length: {body?.Length ?? 0}\r\n\r\n";
                await client.GetStream().WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body ?? []]);
            }
        });
    }

    public string Address => $"http://{listener.LocalEndpoint}/characters";
    public int Requests => requests;

    public void Dispose() => listener.Dispose();
}
