namespace Zorvik.Desktop.Platform;

/// <summary>Small, patient requests. Without an address nothing is sent, and that counts as no connection.</summary>
public sealed class Web(TimeSpan timeOut) : IWeb
{
    public const int MaxBytes = 256 * 1024;

    public static bool IsAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    public Task<string> Get(string address) => IsAddress(address)
        ? Task.Run(() => Download(address))
        : Task.FromException<string>(new HttpRequestException("There is no address to ask."));

    async Task<string> Download(string address)
    {
        using var client = new HttpClient { Timeout = timeOut, MaxResponseContentBufferSize = MaxBytes };
        client.DefaultRequestHeaders.Accept.Add(new("application/json"));
        try { return await client.GetStringAsync(address); }
        catch (Exception error) when (error is OperationCanceledException or InvalidOperationException)
        {
            throw new HttpRequestException(error.Message, error);
        }
    }
}

/// <summary>Remote configuration from a web address, or from a file whose path starts at the data folder.</summary>
sealed class RemoteConfigSource(string source, string? folder, IWeb web) : IRemoteConfig
{
    public Task<string> Fetch() =>
        source == "" ? Task.FromResult("{}") : Web.IsAddress(source) ? web.Get(source) : Task.Run(ReadFile);

    /// <summary>Within the same bound as an answer from the web; a file that is none, or is too large, is no answer.</summary>
    string ReadFile()
    {
        var path = Path.GetFullPath(Path.Combine(folder ?? "", source));
        using var text = new StreamReader(new MemoryStream(
            BoundedFile.Read(path, Web.MaxBytes) ?? throw new FileNotFoundException("There is no such file.", path)));
        return text.ReadToEnd();
    }
}
