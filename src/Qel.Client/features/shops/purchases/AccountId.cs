namespace Qel;

/// <summary>Who bought: the account's id and the world's name, with a slash between.</summary>
public sealed class AccountId
{
    public string accountId = "";
}
