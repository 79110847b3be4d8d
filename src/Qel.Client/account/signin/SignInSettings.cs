namespace Qel;

/// <summary>The operator's identifiers and keys for signing in. Never log them.</summary>
public sealed class SignInSettings
{
    // What the four web requests are signed with.
    public string AuthSign = "";
    public string WorldListSign = "";
    public string MyCharactersSign = "";
    public string ReservedNameSign = "";

    public string SenderId = "";
    public string WebClientId = "";
    public string FacebookAppId = "";
    public string FacebookClientToken = "";
    public string AttributionKey = "";

    /// <summary>What the desktop's account service signs its id tokens with.</summary>
    public string LocalTokenKey = "";

    /// <summary>The accounts that the desktop's chooser offers, each with a line about it.</summary>
    public Dictionary<string, string> LocalAccounts = [];
}
