using System.Diagnostics;
using Qel.Content;
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>A sandbox on a temporary folder, for testing its rules without the client.</summary>
public sealed class SandboxRig : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private static readonly Lazy<string> BuiltContent = new(() => Content.ContentBuilder.EnsureBuilt(_ => { }));

    private static readonly DateTimeOffset FirstStart = new(2025, 6, 4, 12, 0, 0, ServerClock.RegionOffset);

    private readonly Func<Feature>[] _extraFeatures;
    private readonly int _seed;
    private readonly SandboxLog _log = new();
    private DateTimeOffset _startTime = FirstStart;

    public SandboxRig(params Func<Feature>[] extraFeatures)
        : this(seed: 1, extraFeatures) { }

    /// <summary>A sandbox whose dice are seeded with another number than the usual one.</summary>
    public SandboxRig(int seed, params Func<Feature>[] extraFeatures)
    {
        (_seed, _extraFeatures) = (seed, extraFeatures);
        _log.Failed += Errors.Add;
        Server = Start();
    }

    /// <summary>The built content, which every sandbox of the tests serves.</summary>
    public static string ContentFolder => BuiltContent.Value;

    public string Folder { get; } = Directory.CreateTempSubdirectory("qel-sandbox-").FullName;
    public SandboxServer Server { get; private set; }
    public List<string> Errors { get; } = [];

    /// <summary>Stops the sandbox and starts it again on the same folder, its clock starting where this run's began.</summary>
    public void Restart()
    {
        Server.Dispose();
        Server = Start();
    }

    /// <summary>Stops the sandbox as a crash would, with only what it had saved by then, and starts it again.</summary>
    public void RestartAfterCrash()
    {
        var world = Path.Combine(Folder, "world.json");
        byte[]? saved = File.Exists(world) ? File.ReadAllBytes(world) : null;
        Server.Dispose();
        if (saved is null)
            File.Delete(world);
        else
            File.WriteAllBytes(world, saved);
        Server = Start();
    }

    /// <summary>Stops the sandbox and starts it again so long after, by its clock, as it was down.</summary>
    public void Restart(TimeSpan downtime)
    {
        var clock = Server.Time;
        var skipped = clock.Local - _startTime - TimeSpan.FromSeconds(clock.Seconds);
        _startTime = clock.Local + downtime - skipped;
        Restart();
    }

    /// <summary>One monster of the kind, standing on the spot, that stays dead once killed.</summary>
    public Monster SpawnOne(Zone zone, uint monster, Vector3 place) =>
        Server.Use<Monsters>().Spawn(zone, new SpawnPlan(0, monster, place, Radius: 0, Count: 1, RespawnSeconds: 0));

    /// <summary>A peer that has passed the connection check.</summary>
    public TestPeer Connect(int listener = 0) => new(this, Server.Listeners[listener]);

    /// <summary>A peer that plays a character of this name, which is created if need be.</summary>
    public TestPeer Play(string name, Sample sample = Sample.None)
    {
        var peer = Connect();
        var account = Server.Roster.AccountNamed(name);
        var character = Server.Roster.Find(name)
            ?? Server.Roster.Create(account, name, EPlayerClass.PC_WARRIOR, sample);
        Server.Use<Sessions>().Open(peer.ServerSide, account).Play(character);
        return peer;
    }

    /// <summary>Lets the sandbox answer, with its clock standing still, until the condition holds.</summary>
    public void Until(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        for (Server.Step(0); !condition(); Server.Step(0))
        {
            Assert.True(waited.Elapsed < Patience, $"The sandbox never got there. {string.Join('\n', Errors)}");
            Thread.Yield();
        }
    }

    public void Dispose()
    {
        Server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private SandboxServer Start() =>
        new(
            new SandboxOptions(Folder)
            {
                Seed = _seed,
                ContentFolder = ContentFolder,
                StartTime = _startTime,
                Log = _log,
                ExtraFeatures = [.. _extraFeatures.Select(create => create())],
            }
        );
}
