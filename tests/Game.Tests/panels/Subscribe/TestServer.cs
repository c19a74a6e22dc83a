/*
 * Answers HTTP posts on a free loopback port in one of five ways, so a test can see how a client
 * copes with success, refusal, delay, an oversized body or a redirect. The constructor starts the
 * listener and leaves Slusaj accepting in the background; an accepted connection gets its own
 * Odgovori task, which reads one request, records it and then answers as nacin says. Zahtevi and
 * Tela are filled from those tasks under one lock. Dispose cancels the shared token, which ends
 * the accept loop and pending waits.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace ZembraNufo.Game.Tests.panels.Subscribe;

/// <summary>A one-page HTTP server on the loopback address for the newsletter's post: it answers
/// every request the way the test says and remembers what it was sent.</summary>
public sealed class TestServer : IDisposable
{
    public enum Nacin { Uspeh, Odbija, Sporo, Ogroman, Preusmerava }

    /// <summary>
    /// Port 0 lets the system pick a free port, so servers in parallel tests don't collide.
    /// </summary>
    private readonly TcpListener slusalac = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource kraj = new();
    private readonly Nacin nacin;
    public readonly List<string> Zahtevi = new();
    public readonly List<string> Tela = new();

    public TestServer(Nacin nacin)
    {
        this.nacin = nacin;
        slusalac.Start();
        _ = Task.Run(Slusaj);
    }

    /// <summary>
    /// The port is known once the listener has started, which the constructor does before anyone
    /// can ask.
    /// </summary>
    public Uri Adresa => new("http://127.0.0.1:" + ((IPEndPoint)slusalac.LocalEndpoint).Port + "/");

    private async Task Slusaj()
    {
        while (!kraj.IsCancellationRequested)
        {
            TcpClient k;
            // Cancelling the token or stopping the listener makes the accept throw, and that is
            // the loop's normal way out.
            try { k = await slusalac.AcceptTcpClientAsync(kraj.Token); }
            catch (Exception) { return; }
            _ = Task.Run(() => Odgovori(k));
        }
    }

    private async Task Odgovori(TcpClient k)
    {
        using var _k = k;
        try
        {
            var s = k.GetStream();
            var zaglavlje = new StringBuilder();
            var b = new byte[1];
            // Reads byte by byte so that nothing of the body is swallowed with the header; a read
            // of 0 means the client closed.
            while (!zaglavlje.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await s.ReadAsync(b, kraj.Token) == 1)
                zaglavlje.Append((char)b[0]);
            var h = zaglavlje.ToString();
            int duzina = 0;
            // "Content-Length:" is 15 characters long, so the slice leaves the number; without
            // that header the body counts as empty.
            foreach (var red in h.Split("\r\n"))
                if (red.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase)) duzina = int.Parse(red[15..].Trim());
            var telo = new byte[duzina];
            // One read may bring just part of the body, so the next continues at this offset.
            int procitano = 0;
            while (procitano < duzina) procitano += await s.ReadAsync(telo.AsMemory(procitano), kraj.Token);
            // Both lists grow under the same lock, so equal indexes belong to the same request.
            // Recording comes before answering: a client that has its reply is already in the
            // lists.
            lock (Zahtevi) { Zahtevi.Add(h); Tela.Add(Encoding.UTF8.GetString(telo)); }

            async Task Posalji(string t) => await s.WriteAsync(Encoding.ASCII.GetBytes(t), kraj.Token);
            switch (nacin)
            {
                case Nacin.Uspeh: await Posalji("HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\nOK"); break;
                case Nacin.Odbija: await Posalji("HTTP/1.1 500 Internal Server Error\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"); break;
                // The .invalid ending is reserved and never resolves, so a client that follows the
                // redirect reaches no real server.
                case Nacin.Preusmerava: await Posalji("HTTP/1.1 302 Found\r\nLocation: http://drugi-server.invalid/subscribe\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"); break;
                case Nacin.Sporo:
                    await Task.Delay(TimeSpan.FromSeconds(20), kraj.Token);
                    await Posalji("HTTP/1.1 200 OK\r\nContent-Length: 0\r\n\r\n");
                    break;
                case Nacin.Ogroman:
                    await Posalji("HTTP/1.1 200 OK\r\nContent-Length: 1000000000\r\nConnection: close\r\n\r\n");
                    var blok = new byte[64 * 1024];
                    // At most 15000 × 65536 = 983,040,000 bytes go out, under the announced
                    // 1,000,000,000, so the body never completes.
                    for (int i = 0; i < 15000 && !kraj.IsCancellationRequested; i++) await s.WriteAsync(blok, kraj.Token);
                    break;
            }
        }
        catch (Exception) { } // the client hung up (as it does on a slow or huge answer)
    }

    public void Dispose()
    {
        kraj.Cancel();
        slusalac.Stop();
    }
}
