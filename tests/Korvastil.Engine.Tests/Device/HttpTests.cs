/*
 * Checks when and how a text request ends: with a body, by timing out, by being cancelled, or for
 * want of a network. Server stands where the network would be and either answers at once or, given
 * no body, waits until its token is cancelled. Requests complete as the app is stepped, so the
 * tests count frames.
 */
using System.Net;
using Korvastil.Engine.Device;

namespace Korvastil.Engine.Tests.Device;

public sealed class HttpTests
{
    private const string Url = "http://example.org/localtime";

    [Fact]
    public void The_body_comes_on_a_later_frame_whatever_the_status()
    {
        using var app = new TestApp(host => host with { Network = new Server("busy") });

        var reply = Http.GetText(Url, 10);
        // The server has no wait of its own, yet the reply must not be complete before the next
        // frame.
        Assert.False(reply.IsCompleted);
        app.Step();

        Assert.Equal("busy", reply.Result);
    }

    [Fact]
    public void A_silent_server_times_out_in_real_time_and_the_request_is_dropped()
    {
        var server = new Server(null);
        using var app = new TestApp(host => host with { Network = server });
        // With game time stopped only real time can end the wait. At sixty frames a second, 59
        // fall just short of the one second allowed and 61 are past it.
        Time.Scale = 0;

        var reply = Http.GetText(Url, 1);
        app.Step(59);
        Assert.False(reply.IsCompleted);
        app.Step(2);

        Assert.Contains(nameof(TimeoutException), Assert.Single(app.TakeErrors()));
        Assert.True(server.Request.IsCancellationRequested);
    }

    [Fact]
    public void Cancelling_is_not_a_time_out()
    {
        using var app = new TestApp(host => host with { Network = new Server(null) });
        using var cancellation = new CancellationTokenSource();

        var reply = Http.GetText(Url, 10, cancellation.Token);
        cancellation.Cancel();
        app.Step();

        // Throws wants this very type, so neither a derived TaskCanceledException nor an
        // AggregateException around it would pass.
        Assert.Throws<OperationCanceledException>(() => reply.Result);
    }

    [Fact]
    public void Without_a_network_a_request_fails()
    {
        using var app = new TestApp();

        Assert.Throws<HttpRequestException>(() => Http.GetText(Url, 10).Result);
    }

    private sealed class Server(string? body) : HttpMessageHandler
    {
        public CancellationToken Request { get; private set; }

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            // Kept so that a test can see afterwards whether the request was really given up.
            Request = token;
            if (body is null)
                await Task.Delay(Timeout.Infinite, token);
            return new HttpResponseMessage(HttpStatusCode.ServiceUnavailable) { Content = new StringContent(body ?? "") };
        }
    }
}
