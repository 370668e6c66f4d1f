namespace PuzzleParade.Game;

/// <summary>What came of a web request.</summary>
/// <param name="Reached">A server answered, if only with an error status.</param>
internal sealed record WebAnswer(bool Reached, string? Error, byte[] Bytes, string Text)
{
    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>Posts the form or, without one, gets the address. Off the game thread; never throws.</summary>
    public static Task<WebAnswer> Fetch(string url, HttpContent? form) => Task.Run(async () =>
    {
        try
        {
            using var request = new HttpRequestMessage(form == null ? HttpMethod.Get : HttpMethod.Post, url);
            request.Content = form;
            using var response = await Client.SendAsync(request);
            var error = response.IsSuccessStatusCode
                ? null
                : $"HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}";
            var bytes = await response.Content.ReadAsByteArrayAsync();
            return new WebAnswer(Reached: true, error, bytes, await response.Content.ReadAsStringAsync());
        }
        catch (Exception error) when (error is HttpRequestException or UriFormatException or InvalidOperationException
            or NotSupportedException)
        {
            return new WebAnswer(Reached: false, error.Message, [], "");
        }
    });
}
