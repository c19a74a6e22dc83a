/*
 * Gives tests a real HTTP endpoint on a free loopback port. The constructor starts the listener
 * and a background accept loop, Serve, which passes each request to a Handle task of its own.
 * Handle records the request, asks the test's function for an Answer and writes it back. Handlers
 * can overlap, so that function may run on several threads at once, and the recorded list is only
 * touched under its lock.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace ZembraNufo.Game.Tests.services;

/// <summary>An HTTP server on 127.0.0.1 that answers each request as the test's function says
/// (status, extra headers, body, and how long it waits first) and keeps what it was sent.</summary>
public sealed class LoopbackServer : IDisposable
{
    public sealed record Answer(int Status, string Body = "", TimeSpan Delay = default, params (string Name, string Value)[] Headers);
    public sealed record Request(string Method, string Path, string ContentType, string Body);

    private readonly HttpListener listener = new();
    private readonly CancellationTokenSource stop = new();
    private readonly Func<Request, Answer> answer;
    private readonly List<Request> requests = new();

    public LoopbackServer(Func<Request, Answer> answer)
    {
        this.answer = answer;
        // Port 0 lets the system pick a free port; the prefix below needs a number, so the probe
        // learns one and lets it go before the listener binds.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        Port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    public int Port { get; }
    public Uri Address(string path = "") => new($"http://127.0.0.1:{Port}/{path}");
    /// <summary>
    /// Returns a copy, so a test can walk it while further requests arrive.
    /// </summary>
    public IReadOnlyList<Request> Requests { get { lock (requests) return requests.ToArray(); } }

    private async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try { context = await listener.GetContextAsync(); }
            catch (Exception) { return; }
            _ = Task.Run(() => Handle(context));
        }
    }

    private async Task Handle(HttpListenerContext context)
    {
        try
        {
            using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
            var request = new Request(context.Request.HttpMethod, context.Request.Url!.AbsolutePath, context.Request.ContentType ?? "", await reader.ReadToEndAsync());
            // Recorded before the delay, so a request whose client timed out is still listed.
            lock (requests) requests.Add(request);
            var a = answer(request);
            if (a.Delay > TimeSpan.Zero) await Task.Delay(a.Delay, stop.Token);
            context.Response.StatusCode = a.Status;
            foreach (var (name, value) in a.Headers) context.Response.AddHeader(name, value);
            var bytes = Encoding.UTF8.GetBytes(a.Body);
            // The length counts bytes, not characters, and must be set before the body is written.
            context.Response.ContentLength64 = bytes.Length;
            await context.Response.OutputStream.WriteAsync(bytes, stop.Token);
            context.Response.Close();
        }
        catch (Exception) { } // the client gave up (a time-out) or the test ended
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Close();
    }
}
