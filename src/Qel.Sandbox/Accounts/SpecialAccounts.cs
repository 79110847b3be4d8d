/*
 * Ties a fixed set of account names to ready-made standings: when an account is created under one
 * of them, the matching offer's action changes its saved Standing, which the web sign-in and the
 * waiting queue read later, while Notes passes the names and their texts on.
 */
namespace Qel.Sandbox;

/// <summary>The accounts that the client's chooser offers. Most show one way in which a login is held up.</summary>
public sealed class SpecialAccounts : Feature
{
    private const int LongQueue = 12;
    private const int TwoDays = 2 * 24 * 60 * 60;

    private static readonly Offer[] Offers =
    [
        new(SampleAccounts.Veteran, "Two rich, seasoned heroes"),
        new("Newcomer", "Starts without a hero"),
        new("Collector", "More characters than slots"),
        new("Patient", "Waits in the queue", (standing, _) => standing.QueuePlace = LongQueue),
        new("Sleeper", "Has been away for a year", (standing, _) => standing.IsDormant = true),
        new("Unverified", "Must confirm a phone number", (standing, _) => standing.NeedsPhoneCheck = true),
        new("Leaver", "Has asked to be deleted", (standing, now) => standing.DeletionRequestedAt = now - TwoDays),
        new("Outlaw", "Is blocked", (standing, _) => standing.IsBlocked = true),
    ];

    /// <summary>
    /// ToDictionary throws on a repeated key, so each offer needs a name of its own.
    /// </summary>
    internal static Dictionary<string, string> Notes => Offers.ToDictionary(offer => offer.Name, offer => offer.Note);

    protected internal override void SetUp() => Listen<AccountCreated>(e => Prepare(e.Account));

    /// <summary>
    /// The name must match exactly, case included. Other names, and offers without an action, leave
    /// the standing as it is.
    /// </summary>
    private void Prepare(Account account) =>
        Array.Find(Offers, offer => offer.Name == account.Name)?.Prepare?.Invoke(account.Saved<Standing>(), Time.Now);

    private sealed record Offer(string Name, string Note, Action<Standing, long>? Prepare = null);
}
