using System.Diagnostics.CodeAnalysis;

namespace Qel.Sandbox;

/// <summary>
/// One feature's side of the sandbox. Every subclass is found and set up by itself, so a feature touches no file
/// outside its folder. Everything runs on the sandbox's one thread.
/// </summary>
public abstract class Feature
{
    protected SandboxServer Server { get; private set; } = null!;
    protected ServerClock Time => Server.Time;
    protected Roster Roster => Server.Roster;

    /// <summary>Seeded in tests, so that a scenario rolls the same every time.</summary>
    protected Random Dice => Server.Dice;

    /// <summary>
    /// New dice of the feature's own, seeded like the world's in tests, so that what it rolls hangs on its own rolls
    /// before and leaves the world's other rolls as they were.
    /// </summary>
    protected Random OwnDice(int seedOffset = 0) =>
        Server.Options.Seed is { } seed ? new Random(seed + seedOffset) : new Random();

    /// <summary>Holds the state that belongs to no account or character.</summary>
    protected StateHolder World => Server.World;

    internal void Join(SandboxServer server) => Server = server;

    /// <summary>Says what the feature answers and listens to. Other features may not be set up yet.</summary>
    protected internal abstract void SetUp();

    protected T Use<T>()
        where T : Feature => Server.Use<T>();

    /// <summary>Answers a request of a character that is being played.</summary>
    protected Route On(int id, Action<Character, CNetMsg> handler) =>
        Server.Router.Add(id, Access.Character, (peer, msg) => handler(peer.Session!.Character!, msg));

    /// <summary>Answers a request without a body.</summary>
    protected Route On(int id, Action<Character> handler) => On(id, (player, _) => handler(player));

    /// <summary>Answers a request that needs a signed-in account, but no character.</summary>
    protected Route OnSession(int id, Action<Session, CNetMsg> handler) =>
        Server.Router.Add(id, Access.Session, (peer, msg) => handler(peer.Session!, msg));

    /// <summary>Answers a request that anyone may send after the connection check.</summary>
    protected Route OnAnyone(int id, Action<Connection, CNetMsg> handler) =>
        Server.Router.Add(id, Access.Anyone, handler);

    /// <summary>Accepts a message that needs no answer and changes nothing here.</summary>
    protected void Ignore(int id) => OnAnyone(id, (_, msg) => msg.SkipRest());

    /// <summary>Sends something that the client never asks for, when a character first enters the world.</summary>
    protected void OnEntry(EntryStage stage, Action<Character> push) =>
        Listen<EnteringWorld>(entry => push(entry.Character), (int)stage);

    /// <summary>Answers GET and POST for a path, in which * stands for anything. The longest match wins.</summary>
    protected void OnWeb(string path, Func<WebRequest, WebAnswer> handler) => Server.Web.Add(path, handler);

    /// <summary>Adds a chat command. <paramref name="usage"/> is its name and arguments: "give ITEM [COUNT]".</summary>
    protected void Command(string usage, string help, Action<Character, Arguments> run) =>
        Server.Commands.Add(new ChatCommand(usage, help, run));

    /// <summary>Listeners with a lower <paramref name="order"/> hear an event first.</summary>
    protected void Listen<TEvent>(Action<TEvent> listener, int order = 0) => Server.Events.Listen(listener, order);

    protected void Raise<TEvent>(TEvent happened) => Server.Events.Raise(happened);

    protected Alarm Every(double seconds, Action tick) => Time.Every(seconds, tick);

    /// <summary>Saves everything now rather than at the next timed save, for a change that a crash must not undo.</summary>
    protected void SaveNow() => Server.Save();

    /// <summary>Alarms are not saved. Keep a deadline in saved state if it must outlive a restart.</summary>
    protected Alarm After(double seconds, Action action) => Time.After(seconds, action);

    /// <summary>Starts an answer whose first field is the result "success".</summary>
    protected static CNetMsg Success(int id) => Messages.Result(id, Protocol.ErrorCode.ERR_SUCCESS);

    /// <summary>Refuses the request unless the condition holds. Check everything before changing anything.</summary>
    protected static void Require([DoesNotReturnIf(false)] bool condition, Protocol.ErrorCode otherwise)
    {
        if (!condition)
            throw new Refusal(otherwise);
    }
}
