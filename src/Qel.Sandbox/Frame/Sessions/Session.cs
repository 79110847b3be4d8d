using System.Security.Cryptography;

namespace Qel.Sandbox;

/// <summary>A signed-in account. It outlives its sockets, since a client reconnects and changes server.</summary>
public sealed class Session
{
    private readonly EventBus _events;
    private readonly LostProgress _lost = new();
    private Connection? _connection;

    /// <summary>The connection that the character last entered a zone on; none until its first entry.</summary>
    private Connection? _entryConnection;

    internal Session(Account account, SandboxServer server)
    {
        Account = account;
        Time = server.Time;
        _events = server.Events;
    }

    public Account Account { get; }

    /// <summary>What the client resumes the session with. Never log it.</summary>
    public int Password { get; } = RandomNumberGenerator.GetInt32(1, int.MaxValue);

    /// <summary>The latest connection, which may have closed since.</summary>
    public Connection Connection
    {
        get => _connection!;
        internal set
        {
            if (_connection is not null)
                _connection.Untransmitted -= KeepLost;
            _connection = value;
            _connection.Untransmitted += KeepLost;
        }
    }

    public Character? Character { get; private set; }

    internal ServerClock Time { get; }
    internal double LastSeen { get; set; }

    /// <summary>The character that was logged out because the client stayed away. It comes back with the client.</summary>
    internal Character? Parked { get; private set; }

    public void Send(CNetMsg message) => Connection.Send(message);

    /// <summary>Sends again the progress that the last connection lost, once the client has come back into its zone.</summary>
    /// <param name="send">Sends one of them, in the order they were first sent.</param>
    /// <returns>Whether there was any.</returns>
    public bool SendLostProgress(Action<CNetMsg> send)
    {
        var lost = _lost.TakeAll();
        lost.ForEach(send);
        return lost.Count > 0;
    }

    /// <summary>
    /// Notes a zone entry on the present connection, and tells whether the last one came on another: a change of server,
    /// whose old line the client closed with whatever it had not read yet.
    /// </summary>
    public bool EntersOnNewLine()
    {
        bool isNewLine = _entryConnection is not null && _entryConnection != _connection;
        _entryConnection = _connection;
        return isNewLine;
    }

    /// <summary>Starts playing one of the account's characters.</summary>
    public void Play(Character character)
    {
        if (character.Account != Account)
            throw new ArgumentException($"{character} belongs to another account.", nameof(character));

        // The parked character's client still waits for what its lost line swallowed.
        var isParked = character == Parked;
        LogOut();
        Parked = null;
        _entryConnection = null;
        if (!isParked)
            _lost.Clear();
        Character = character;
        _events.Raise(new LoggedIn(character));
    }

    /// <summary>Stops playing the character, if there is one.</summary>
    public void Leave()
    {
        Parked = null;
        _lost.Clear();
        LogOut();
    }

    /// <summary>Logs the character out while its client stays away, keeping what it lost until the client is back.</summary>
    internal void Park()
    {
        Parked = Character;
        LogOut();
    }

    private void LogOut()
    {
        if (Character is not { } character)
            return;

        Character = null;
        _events.Raise(new LoggedOut(character));
    }

    private void KeepLost(CNetMsg message) => _lost.Keep(message, Character);
}
