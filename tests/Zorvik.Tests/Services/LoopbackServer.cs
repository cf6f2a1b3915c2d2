/*
 * Listens on a free loopback port and answers connections one after another on a background task,
 * counting each request once its headers are read.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zorvik.Tests.Services;

/// <summary>Gives every request the same answer; with no body, it never answers.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    int requests;

    public LoopbackServer(string? body, int status = 200)
    {
        listener.Start();
        // The listener is started even without a body, so a client can connect and then waits in
        // vain.
        if (body is not null) Task.Run(() => Serve(body, status));
    }

    public string Address => $"http://{listener.LocalEndpoint}/";
    public int Requests => requests;

    public void Dispose() => listener.Dispose();

    async Task Serve(string body, int status)
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            var reader = new StreamReader(client.GetStream());
            while (await reader.ReadLineAsync() is { Length: > 0 }) { }
            // Counted before the answer goes out, so whoever has the answer also finds its request
            // counted.
            Interlocked.Increment(ref requests);
            var answer = $"HTTP/1.1 {status} Status\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n{body}";
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(answer));
        }
    }
}
