using System.Text;

namespace Qel.Engine;

/// <summary>A file's content as it is. Any file can be loaded as this.</summary>
public sealed class DataAsset(byte[] bytes) : Asset
{
    public byte[] Bytes { get; } = bytes;

    /// <summary>The content read as UTF-8, without a byte order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
