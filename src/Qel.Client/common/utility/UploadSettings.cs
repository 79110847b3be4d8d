namespace Qel;

/// <summary>Where the developer tools send their reports. Without an FTP endpoint they stay on this machine.</summary>
public sealed class UploadSettings
{
    /// <summary>An address such as "ftp://host:2121/".</summary>
    public string FtpEndpoint { get; set; } = "";
    public string FtpUser { get; set; } = "";
    public string FtpPassword { get; set; } = "";
    public string HttpEndpoint { get; set; } = "";
}
