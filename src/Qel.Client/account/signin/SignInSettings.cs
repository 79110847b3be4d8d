namespace Qel;

/// <summary>The operator's identifiers and keys for signing in. Never log them.</summary>
public sealed class SignInSettings
{
    // What the four web requests are signed with.
    public string AuthSign { get; set; } = "";
    public string WorldListSign { get; set; } = "";
    public string MyCharactersSign { get; set; } = "";
    public string ReservedNameSign { get; set; } = "";

    public string SenderId { get; set; } = "";
    public string WebClientId { get; set; } = "";
    public string FacebookAppId { get; set; } = "";
    public string FacebookClientToken { get; set; } = "";
    public string AttributionKey { get; set; } = "";

    /// <summary>What the desktop's account service signs its id tokens with.</summary>
    public string LocalTokenKey { get; set; } = "";

    /// <summary>The accounts that the desktop's chooser offers, each with a line about it.</summary>
    public Dictionary<string, string> LocalAccounts { get; set; } = [];
}
