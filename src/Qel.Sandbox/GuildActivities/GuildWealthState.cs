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

public sealed class WealthReceived
{
    public uint CharacterId { get; set; }
    public long Gold { get; set; }
    public long Dia { get; set; }
}

public sealed class WealthHandOut
{
    /// <summary>The method as sent on the wire (1 to 4).</summary>
    public int Method { get; set; }

    public long At { get; set; }
    public long Gold { get; set; }
    public long Dia { get; set; }
    public uint MasterId { get; set; }
    public string MasterName { get; set; } = "";
}
