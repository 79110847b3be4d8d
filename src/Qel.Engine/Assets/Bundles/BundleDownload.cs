namespace Qel.Engine;

/// <summary>Brings a bundle from the cache, or else from its address into the cache.</summary>
public sealed class BundleDownload : IWaitable, IDisposable
{
    private readonly string _address;
    private readonly string _hash;
    private readonly HttpCall? _call;
    private byte[]? _bytes;

    public BundleDownload(string address, string hash)
    {
        _address = address;
        _hash = hash;
        _bytes = BundleCache.Read(address, hash);
        if (_bytes is null)
            _call = HttpCall.Get(address).WhenDone(Keep);
    }

    public bool IsDone => _call?.IsDone ?? true;
    public float Progress => _call?.Progress ?? 1f;
    public long ReceivedBytes => _call?.ReceivedBytes ?? _bytes!.Length;

    /// <summary>Why it failed, once it is done.</summary>
    public string? Error { get; private set; }

    /// <summary>Null until it is done, and after a failure.</summary>
    public Bundle? Open(string name) => _bytes is null ? null : Bundle.Open(name, _bytes);

    public void Dispose() => _call?.Dispose();

    private void Keep(HttpCall call)
    {
        try
        {
            if (!call.Succeeded)
                Error = call.Error;
            else if (BundleCache.Store(_address, _hash, call.Bytes))
                _bytes = call.Bytes;
            else
                Error = "The content does not match its hash.";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Error = failure.Message;
        }
    }
}
