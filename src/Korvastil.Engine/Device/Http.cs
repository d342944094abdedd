namespace Korvastil.Engine.Device;

public static class Http
{
    private const int MaxBodyBytes = 1 << 20;

    /// <summary>
    /// The body of the reply to a GET, whatever its status. The time-out is in real seconds on the frame clock, and the
    /// caller resumes on the game's thread.
    /// </summary>
    /// <exception cref="HttpRequestException">No network, no connection, or a body over a megabyte.</exception>
    /// <exception cref="TimeoutException">No whole reply came in time.</exception>
    public static async FrameTask<string> GetText(string url, float timeoutSeconds, CancellationToken cancellation = default)
    {
        var network = App.Current.Host.Network ?? throw new HttpRequestException("The device has no network.");
        using var client = new HttpClient(network, disposeHandler: false)
        {
            MaxResponseContentBufferSize = MaxBodyBytes,
            Timeout = Timeout.InfiniteTimeSpan,
        };
        var deadline = Time.RealElapsed + timeoutSeconds;
        var reply = Fetch(client, url);
        await Wait.Until(() => reply.IsCompleted || Time.RealElapsed >= deadline, cancellation);

        // Disposing of the client abandons a request that is still under way.
        return reply.IsCompleted
            ? reply.GetAwaiter().GetResult()
            : throw new TimeoutException(FormattableString.Invariant($"No reply within {timeoutSeconds} seconds."));
    }

    private static async Task<string> Fetch(HttpClient client, string url)
    {
        using var response = await client.GetAsync(url).ConfigureAwait(false);
        return await response.Content.ReadAsStringAsync().ConfigureAwait(false);
    }
}
