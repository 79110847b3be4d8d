namespace Qel.Sandbox;

/// <summary>A character's mails, oldest first.</summary>
public sealed class Mailbox
{
    public List<Mail> Mails { get; } = [];
    public ulong LastId { get; set; }
}
