using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmora.Fixtures;

/// <summary>A real HTTP server on a free loopback port, which records what it is asked and answers as the test says.</summary>
public sealed class LoopbackWebServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentQueue<Request> requests = [];
    readonly Func<Request, Reply?> answer;

    /// <summary>A null answer leaves the client waiting.</summary>
    public LoopbackWebServer(Func<Request, Reply?> answer)
    {
        this.answer = answer;
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        Task.Run(AcceptAll);
    }

    public int Port { get; }

    public string Url => $"http://127.0.0.1:{Port}";

    public Request[] Requests => [.. requests];

    public void Dispose() => listener.Dispose();

    async Task AcceptAll()
    {
        // Disposing the listener ends the loop with an exception that nobody needs. Each connection is served on a thread
        // of its own, so that an answer which the test holds back does not keep the next request from arriving.
        while (true)
        {
            var connection = await listener.AcceptTcpClientAsync();
            _ = Task.Run(() => Serve(connection));
        }
    }

    async Task Serve(TcpClient connection)
    {
        using var reader = new StreamReader(connection.GetStream(), Encoding.Latin1, detectEncodingFromByteOrderMarks: false);
        using var owned = connection;
        var request = await Read(reader);
        requests.Enqueue(request);
        if (answer(request) is not { } reply)
        {
            await reader.ReadToEndAsync();
            return;
        }

        var head = $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\nContent-Length: {reply.Body.Length}\r\nConnection: close";
        await reader.BaseStream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head + "\r\n\r\n"), .. reply.Body]);
    }

    static async Task<Request> Read(StreamReader reader)
    {
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>();
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new Request(start[0], start[1], headers.GetValueOrDefault("Content-Type", ""), new string(body));
    }

    /// <summary>The body is as it was on the wire, one character for each byte.</summary>
    public sealed record Request(string Method, string Path, string ContentType, string Body);

    public sealed record Reply(byte[] Body, int Status = 200)
    {
        public Reply(string text, int status = 200) : this(Encoding.UTF8.GetBytes(text), status) { }
    }
}
