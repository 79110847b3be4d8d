namespace Qel.Sandbox;

/// <summary>
/// A player's character, real or simulated. A feature hangs its state on it, and may add a shorthand in a part of
/// this class in its own folder.
/// </summary>
public sealed partial class Character : StateHolder
{
    private const byte NearbyChannel = 4;

    internal Character(uint id, string name, EPlayerClass playerClass, Sample sample, Account account) =>
        (Id, Name, Class, Sample, Account) = (id, name, playerClass, sample, account);

    /// <summary>The player UID, which is also its object id in a zone. It is below <see cref="Roster.IdLimit"/>.</summary>
    public uint Id { get; }

    public string Name { get; set; }
    public EPlayerClass Class { get; set; }
    public Sample Sample { get; }
    public Account Account { get; }
    public bool IsSimulated => Sample == Sample.Simulated;

    /// <summary>The session that is playing this character, if any.</summary>
    public Session? Session => Account.Session?.Character == this ? Account.Session : null;

    /// <summary>Simulated players are always there.</summary>
    public bool IsOnline => IsSimulated || Session is not null;

    /// <summary>Does nothing unless a client is playing the character, so rules need not care who they apply to.</summary>
    public void Send(CNetMsg message) => Session?.Send(message);

    /// <summary>
    /// How many answers the player has had, from <see cref="Tell"/> or from his client's own lines
    /// (<see cref="AnsweredByTheClient"/>), so that a command that gave none can still be answered.
    /// </summary>
    public int Answers { get; private set; }

    /// <summary>Counts a message that the client tells of in chat by itself, as it tells of a forced move.</summary>
    public void AnsweredByTheClient() => Answers++;

    /// <summary>
    /// Writes to the player's chat as the game's own lines are written: with no sender, so that the client shows them
    /// as system lines, with no class face that a hero's own line could be taken for.
    /// </summary>
    public void Tell(string text)
    {
        const uint NoTalker = 0;
        foreach (var line in ChatText.Wrap(text))
        {
            Answers++;
            Send(
                new CNetMsg(Protocol.SC_CHAT_NOTI)
                    .Add(NearbyChannel)
                    .Add((byte)EPlayerClass.PC_NONE)
                    .Add(NoTalker)
                    .Add("", Widths.Name)
                    .Add(line, Widths.Chat)
                    .Add(Session?.Time.Now ?? 0)
                    .Add((short)0)
                    .Add(0)
            );
        }
    }

    /// <summary>Tells a list, after its opening, broken into lines only between its entries where they fit.</summary>
    public void TellList(string opening, IEnumerable<string> entries, string separator = ", ")
    {
        foreach (var line in ChatText.WrapList(opening, entries, separator))
            Tell(line);
    }

    public override string ToString() => Name;
}
