using System.Net.Sockets;

namespace Qel.Sandbox;

/// <summary>
/// The local game, web and download server. Nothing happens between calls of <see cref="Step"/>, so whoever steps it
/// owns its thread and its clock.
/// </summary>
public sealed class SandboxServer : IDisposable
{
    private const double SaveInterval = 30;

    private readonly Dictionary<Type, Feature> _features = [];
    private readonly DataFolder _data;

    public SandboxServer(SandboxOptions options)
    {
        Options = options;
        Log = options.Log;
        _data = new DataFolder(options.DataFolder);
        Keys = SandboxKeys.LoadOrCreate(_data);
        Dice = options.Seed is { } seed ? new Random(seed) : new Random();
        Events = new EventBus(Log);
        Router = new Router(Log);
        Roster = new Roster(Events);

        var isNewWorld = !SaveFile.TryLoad(_data, World, Roster);
        Time = new ServerClock(options.StartTime, World.Saved<ClockState>(), Log);
        var last = World.Saved<LastPort>();
        Listener first = OpenOnLastPort(options.Port, last.Number, port => new Listener(this, uid: 1, port));
        Listener second = OpenOnLastPort(options.PortAt(2), last.Second, port => new Listener(this, uid: 2, port));
        Listeners = [first, second];
        Web = OpenOnLastPort(options.PortAt(1), last.Web, port => new WebServer(port, Log, options.StopLimit));
        (last.Number, last.Web, last.Second) = (first.Port, Web.Port, second.Port);

        SetUpFeatures();
        if (isNewWorld)
            Events.Raise(new WorldCreated());
        Events.Raise(new ServerStarted());
        Time.Every(SaveInterval, Save);
        ClientSettingsPath = _data.Write(ClientSettings.FileName, ClientSettings.For(this));
        _data.Write(ClientSettings.DownloadFileName, ClientSettings.For(this, downloads: true));
    }

    public SandboxOptions Options { get; }
    public SandboxLog Log { get; }
    public ServerClock Time { get; }
    public Random Dice { get; }
    public StateHolder World { get; } = new();
    public Roster Roster { get; }
    public EventBus Events { get; }
    public CommandSet Commands { get; } = new();
    public WebServer Web { get; }

    /// <summary>The two game servers. They differ in UID and port, and share everything else.</summary>
    public IReadOnlyList<Listener> Listeners { get; }

    public IEnumerable<Connection> Connections => Listeners.SelectMany(listener => listener.Connections);

    /// <summary>The settings file with which a client finds this server.</summary>
    public string ClientSettingsPath { get; }

    internal Router Router { get; }
    internal SandboxKeys Keys { get; }

    public T Use<T>()
        where T : Feature => (T)_features[typeof(T)];

    /// <summary>Lets time pass, and answers what has arrived.</summary>
    public void Step(double seconds)
    {
        Time.Advance(seconds);
        Exchange();
    }

    /// <summary>Answers what has arrived, with the clock standing still.</summary>
    public void Exchange()
    {
        Web.Pump();
        foreach (var listener in Listeners)
            listener.Receive();
        foreach (var listener in Listeners)
            listener.Flush();
    }

    /// <summary>
    /// Why the world could not be saved the last time, or null. Until a save works again the world lives on in memory
    /// only, and whoever stops the sandbox tells its user what is lost.
    /// </summary>
    public string? SaveFailure { get; private set; }

    /// <summary>Saves the world, or, on a full disk or a folder that cannot be written, tells the log once.</summary>
    public void Save()
    {
        try
        {
            SaveFile.Write(_data, World, Roster);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (SaveFailure is null)
                Log.Error($"The world could not be saved in {_data.PathOf(SaveFile.FileName)}: {failure.Message}");
            SaveFailure = failure.Message;
            return;
        }
        if (SaveFailure is not null)
            Log.Note($"The world is saved again in {_data.PathOf(SaveFile.FileName)}.");
        SaveFailure = null;
    }

    public void Dispose()
    {
        Use<Sessions>().EndAll();
        Save();
        foreach (var listener in Listeners)
            listener.Dispose();
        Web.Dispose();
        _data.Dispose();
    }

    private void SetUpFeatures()
    {
        var builtIn = typeof(Feature)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (Feature)Activator.CreateInstance(type)!);
        List<Feature> features = [.. builtIn, .. Options.ExtraFeatures];

        foreach (var feature in features)
        {
            feature.Join(this);
            _features.Add(feature.GetType(), feature);
        }
        foreach (var feature in features)
            feature.SetUp();
    }

    /// <summary>
    /// A client remembers its servers' addresses, so that a server started on any free port tries the port of its
    /// last start before any other, and a client still running finds it there after a restart.
    /// </summary>
    private static T OpenOnLastPort<T>(int chosen, int last, Func<int, T> open)
    {
        if (chosen != 0 || last == 0)
            return open(chosen);
        try
        {
            return open(last);
        }
        catch (Exception taken) when (taken is SocketException or IOException)
        {
            return open(0);
        }
    }
}
