/*
 * Writes each lifecycle hook into one shared list as the object's name and the hook, so that a
 * test can compare the order of calls across objects. Its public fields and the Link record give
 * it data of several shapes: a number, references and a list of structs.
 */
namespace Qel.Tests;

/// <summary>A component that writes down its hooks.</summary>
public sealed class Probe : Component
{
    /// <summary>
    /// Static, so entries outlive the probes that wrote them and stay until a caller clears the
    /// list.
    /// </summary>
    public static List<string> Heard { get; } = [];

    public int Number;
    public Probe? Partner;
    public List<Link> Links = [];
    private bool _isSetUp;

    public bool Fails { get; set; }
    public bool WasSetUpTwice { get; private set; }

    protected override void OnCreate()
    {
        // Reads the flag before setting it, so it turns true only if the flag was already set when
        // the hook ran.
        WasSetUpTwice = _isSetUp;
        _isSetUp = true;
        Note($"create {Number}");
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedUpdate() => Note("fixed");

    /// <summary>
    /// The throw happens while the argument is worked out, before Note runs, so a failing update
    /// leaves no entry.
    /// </summary>
    protected override void OnUpdate() => Note(Fails ? throw new InvalidOperationException("broken") : "update");

    protected override void OnAnimate() => Note("animate");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnOverlay() => Note("overlay");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook) => Heard.Add($"{Name} {hook}");

    public record struct Link(SceneObject Target, string Label);
}
