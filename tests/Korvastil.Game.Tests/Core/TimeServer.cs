using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Korvastil.Game.Tests.Core;

/// <summary>A time server on loopback that gives every request the same body, or with none never answers.</summary>
public sealed class TimeServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly SocketsHttpHandler _network = new() { UseProxy = false };

    public TimeServer(string? body)
    {
        _listener.Start();
        if (body is not null)
            new Thread(() => Serve(body)) { IsBackground = true }.Start();
    }

    public GameSetup Reached(GameSetup setup) => setup with
    {
        Content = setup.Content.Patch("data/BackEnd/BackEndSettings.json",
            settings => settings["LocalhostPort"] = ((IPEndPoint)_listener.LocalEndpoint).Port),
        Host = host => host with { Network = _network },
    };

    /// <summary>Runs frames that take no game time, so that a busy machine can't make the request time out.</summary>
    public static void AwaitReply(GameDriver game, Func<bool> hasArrived)
    {
        var giveUp = Environment.TickCount64 + 60_000;
        while (!hasArrived() && Environment.TickCount64 < giveUp)
        {
            game.StepFor(0);
            Thread.Yield();
        }
    }

    public void Dispose()
    {
        _network.Dispose();
        _listener.Dispose();
    }

    private void Serve(string body)
    {
        while (true)
        {
            TcpClient client;
            try
            {
                client = _listener.AcceptTcpClient();
            }
            catch (Exception exception) when (exception is SocketException or ObjectDisposedException or InvalidOperationException)
            {
                return; // The test is over.
            }
            using (client)
                Answer(client, body);
        }
    }

    // A request that the game has given up on must not stop the server answering the next one.
    private static void Answer(TcpClient client, string body)
    {
        try
        {
            using var request = new StreamReader(client.GetStream());
            while (request.ReadLine() is { Length: > 0 })
            {
            }
            client.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.0 500 Ignored\r\n\r\n{body}"));
        }
        catch (Exception exception) when (exception is IOException or SocketException or ObjectDisposedException)
        {
            // The game closed this connection first.
        }
    }
}
