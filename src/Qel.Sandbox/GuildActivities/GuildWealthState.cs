namespace Qel.Sandbox;

/// <summary>
/// The tax of the guild's domain waiting to be handed out to its members, what each member was handed so far and
/// every past hand-out.
/// </summary>
public sealed class GuildWealthState
{
    public long Gold { get; set; }
    public long Dia { get; set; }
    public List<WealthReceived> Received { get; set; } = [];
    public List<WealthHandOut> Log { get; set; } = [];

    public WealthReceived ReceivedBy(uint characterId)
    {
        var received = Received.Find(entry => entry.CharacterId == characterId);
        if (received is null)
        {
            received = new WealthReceived { CharacterId = characterId };
            Received.Add(received);
        }
        return received;
    }
}
