using System.Runtime.InteropServices;

namespace Qel.Engine;

/// <summary>
/// Emits small pictures that fly, grow and fade. It runs with or without a display. A pair of numbers is the range
/// that each particle draws its own value from.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    private static readonly List<ParticleEmitter> s_family = [];

    [Transient]
    private readonly List<Particle> _particles = [];

    [Transient]
    private bool _isEmitting;

    [Transient]
    private float _elapsed;

    [Transient]
    private float _owed;

    [Transient]
    private float _nextBurst;

    public ParticleEmitter()
    {
        CastsShadows = false;
        ReceivesShadows = false;
    }

    /// <summary>Seconds of emission, after the start delay.</summary>
    public float Duration { get; set; } = 1;
    public float StartDelay { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; } = true;
    public float PlaybackSpeed { get; set; } = 1;

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at the start of each run.</summary>
    public int Burst { get; set; }
    public int MaxParticles { get; set; } = 200;

    public Vector2 Lifetime { get; set; } = new(1);
    public Vector2 Speed { get; set; }
    public Vector2 Size { get; set; } = new(0.5f);

    /// <summary>Degrees at birth.</summary>
    public Vector2 Angle { get; set; }

    /// <summary>Degrees per second.</summary>
    public Vector2 Spin { get; set; }

    public EmitterShape Shape { get; set; }
    public float Radius { get; set; } = 0.5f;
    public float ConeAngle { get; set; } = 25;
    public Vector3 BoxSize { get; set; } = Vector3.One;

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees per second about the emitter's vertical axis.</summary>
    public float Orbit { get; set; }

    /// <summary>Whether particles stay behind when the emitter moves.</summary>
    public bool WorldSpace { get; set; }

    public int Count => _particles.Count;

    /// <summary>True from a start until emission has ended and the last particle has died.</summary>
    public bool IsPlaying => _isEmitting || _particles.Count > 0;

    /// <summary>Starts emitting, here and below, unless it is emitting already.</summary>
    public void Play(bool withChildren = true)
    {
        foreach (var emitter in Family(withChildren))
        {
            if (!emitter._isEmitting)
                emitter.Begin();
        }
    }

    /// <summary>Drops the live particles and starts from time 0.</summary>
    public void Restart(bool withChildren = true)
    {
        Stop(withChildren, clear: true);
        Play(withChildren);
    }

    /// <summary>Ends emission. Live particles live out their time unless they are cleared.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        foreach (var emitter in Family(withChildren))
        {
            emitter._isEmitting = false;
            if (clear)
                emitter._particles.Clear();
        }
    }

    /// <summary>Moves the effect on by so many seconds.</summary>
    public void Advance(float seconds)
    {
        Move(seconds);
        if (_isEmitting)
            Emit(seconds);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ReleaseMesh();
        Stop(withChildren: false, clear: true);
    }

    protected override void OnLateUpdate() => Advance(Clock.Delta * PlaybackSpeed);

    /// <summary>
    /// This emitter, and those below it if asked, in a list kept for the purpose: effects are started and stopped many
    /// times in every frame of a fight. The walks over it call no code that could ask for it again.
    /// </summary>
    private List<ParticleEmitter> Family(bool withChildren)
    {
        s_family.Clear();
        if (withChildren)
            Node.FindAllBelow(s_family);
        else
            s_family.Add(this);
        return s_family;
    }

    private void Begin()
    {
        _isEmitting = Enabled && Node.IsActiveInScene;
        _elapsed = -StartDelay;
        _owed = 0;
        _nextBurst = 0;
    }

    /// <summary>
    /// The most particles that can be alive at once: those born within the longest lifetime. A list that must grow
    /// gets this room at once, as doubling it particle by particle would leave garbage behind each of a fight's many
    /// effects.
    /// </summary>
    private int MostAlive()
    {
        if (Loop && Duration <= 0)
            return MaxParticles;

        float longest = Math.Max(Lifetime.X, Lifetime.Y);
        float emitting = Loop ? longest : Math.Min(longest, Duration);
        double bursts = Loop ? Math.Ceiling(longest / Duration) + 1 : 1;
        double most = Burst * bursts + Math.Ceiling(Rate * emitting) + 1;
        return (int)Math.Clamp(most, 0, MaxParticles);
    }

    private void Emit(float seconds)
    {
        float end = Loop ? float.MaxValue : Duration;
        float before = Math.Clamp(_elapsed, 0, end);
        _elapsed += seconds;
        _owed += Rate * (Math.Clamp(_elapsed, 0, end) - before);
        if (_elapsed >= _nextBurst)
        {
            _owed += Burst;
            _nextBurst = Loop ? _nextBurst + Duration : float.MaxValue;
        }

        int due = (int)_owed;
        _owed -= due;
        if (_particles.Count + due > _particles.Capacity)
            _particles.EnsureCapacity(Math.Max(MostAlive(), _particles.Count + due));
        for (int i = 0; i < due && _particles.Count < MaxParticles; i++)
            _particles.Add(Spawn());
        if (_particles.Count > 0)
            HoldQuads();
        _isEmitting = _elapsed < end;
    }

    private void Move(float seconds)
    {
        if (_particles.Count == 0)
            return;

        float kept = MathF.Exp(-Drag * seconds);
        var fall = new Vector3(0, -Gravity * seconds, 0);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Orbit * seconds));
        var axis = WorldSpace ? Transform.Position : Vector3.Zero;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Velocity = Vector3.Transform((particle.Velocity + fall) * kept, turn);
            particle.Position = axis + Vector3.Transform(particle.Position - axis, turn) + particle.Velocity * seconds;
        }
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        // Out of view it would not be drawn, and would keep its mesh from the effects that show something.
        if (_particles.Count == 0)
            ReleaseMesh();
    }
}
