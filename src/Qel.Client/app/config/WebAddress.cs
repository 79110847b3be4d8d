namespace Qel;

/// <summary>Tells web addresses from local files and programs.</summary>
public static class WebAddress
{
    public static bool IsValid(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
}
