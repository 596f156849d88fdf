using Salto.Platform.Web;

namespace Salto.Foundation.Downloads;

/// <summary>One entry of the download cache: a file found at start, or a download on its way to becoming one.</summary>
public sealed class CachedWWW(string url, DateTime timeStamp, string type, long size, bool isCached)
{
    HttpGet? _www = isCached ? null : new HttpGet(url) { timeout = WWWCache.i.downloadTimeout };

    public string URL { get; internal set; } = url;

    /// <summary>The last use, in universal time.</summary>
    public DateTime LastAccess { get; private set; } = timeStamp;

    /// <summary>Whether the file was already there at start.</summary>
    public bool IsCached { get; } = isCached;

    /// <summary>In bytes; 0 while nothing valid is stored.</summary>
    public long Size { get; private set; } = size;

    public string Type { get; } = type;

    /// <summary>Whole days since the last use.</summary>
    public int Age => (Clock.utcNow - LastAccess).Days;

    public bool Valid => Size > 0;

    /// <summary>Asked once a frame by the waiting routine; stores the download when it finds it done.</summary>
    public bool keepWaiting
    {
        get
        {
            if (_www?.response is { } response)
                receive(response);
            return _www != null;
        }
    }

    internal string cacheKey { get; init; } = WWWCache.URLToCacheKey(url, type);

    // A whole key can be decoded back into the address, query included.
    internal string loggedName => cacheKey.Length > 24 ? cacheKey[..24] + "..." : cacheKey;

    public void Send()
    {
        if (_www == null)
            return;

        WWWCache.i.trace("Sending request for " + WebAddress.forLog(URL));
        _www.send();
    }

    public void Touch() => LastAccess = Clock.utcNow;

    public string GetAbsolutePath() => WWWCache.GetPathToCacheItem(this);

    public void Purge() => WWWCache.i.PurgeCacheItem(this);

    public void setZeroSized() => Size = 0;

    void receive(HttpAnswer response)
    {
        _www?.Dispose();
        _www = null;
        Size = response.statusCode == 200 ? response.bytes.Length : 0;

        var headers = string.Join(",", response.headers.Select(header => $"{header.Key}={header.Value}"));
        WWWCache.i.trace($"WWW response: {headers}, error: {response.error}");
        WWWCache.i.OnReceivedData(this, response.bytes, Size);
    }
}
