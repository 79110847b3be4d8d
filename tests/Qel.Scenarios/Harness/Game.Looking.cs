using System.Text;
using System.Text.RegularExpressions;

namespace Qel.Scenarios;

// What the player sees.
public sealed partial class Game
{
    private static readonly string? ShotFolder = Environment.GetEnvironmentVariable("QEL_SHOTS");

    private bool _checksLabels = true;

    /// <summary>Whether the words are on screen. They may be part of a label, or run over neighbouring ones.</summary>
    public bool Shows(string text, Component? within = null) =>
        string.Join(' ', Screen.Texts(within?.Node)).Contains(text, StringComparison.Ordinal);

    public void UntilShown(string text, Component? within = null) =>
        Until(() => Shows(text, within), what: $"\"{text}\" to show");

    public void UntilGone(string text, Component? within = null) =>
        Until(() => !Shows(text, within), what: $"\"{text}\" to go");

    /// <summary>The active components of a kind, such as a window or its slots, in the order of the tree.</summary>
    public List<T> All<T>(Component? within = null)
        where T : Component => Screen.Active<T>(within?.Node);

    /// <summary>Waits for an active component of a kind, and returns the first that matches.</summary>
    public T Find<T>(Predicate<T>? match = null, Component? within = null)
        where T : Component
    {
        T? found = null;
        Until(
            () => (found = All<T>(within).Find(match ?? (_ => true))) is not null,
            what: $"a matching {typeof(T).Name}"
        );
        return found!;
    }

    /// <summary>Lets opening animations end, and saves a picture if QEL_SHOTS names a folder. Time passes either way.</summary>
    public void Shot(string name, float settleSeconds = 0.5f)
    {
        Wait(settleSeconds);
        if (ShotFolder is not null)
            Screenshot.Save(Path.Combine(ShotFolder, name + ".png"));
    }

    /// <summary>Looks at the screen in a window of another size, then gives the window back its own.</summary>
    public void AtWindowSize(Vector2 size, Action look)
    {
        Vector2 usual = Display.Size;
        Display.Size = size;
        Frames(2);
        look();
        Display.Size = usual;
        Frames(2);
    }

    /// <summary>From here on, labels are not checked: after nonsense from the server, they show nonsense.</summary>
    public void StopCheckingLabels() => _checksLabels = false;

    private void CheckLabels()
    {
        if (!_checksLabels)
            return;

        var faults = Screen.Labels().Select(FaultOf).OfType<string>().ToList();
        if (faults.Count > 0)
            throw new ScenarioFailure(string.Join('\n', faults));
    }

    private static string? FaultOf(Label label)
    {
        if (label.Spills)
            return $"\"{label.PlainText}\" spills out of {label.Node.Path} {label.Rect.Size}.";

        return TextKey().IsMatch(label.PlainText) ? $"{label.Node.Path} shows a key: \"{label.PlainText}\"." : null;
    }

    [GeneratedRegex(@"\b(?:Text|Txt|[Mm]sg|sys|ERR|EOT|ICT|IG|IT|BT)_\w")]
    private static partial Regex TextKey();

    private string SaveFailureShot()
    {
        var path = Path.Combine(ShotFolder ?? Path.Combine(AppContext.BaseDirectory, "failures"), FailureShotName());
        try
        {
            Screenshot.Save(path);
            return $" (picture: {path})";
        }
        catch (Exception failure)
        {
            return $" (no picture: {failure.Message})";
        }
    }

    /// <summary>
    /// A name of its own for each case of a theory, each start and a guest, since scenarios play side by side and a
    /// guest fails beside its host.
    /// </summary>
    private string FailureShotName()
    {
        var name = new StringBuilder($"failed-{_run.Class[(_run.Class.LastIndexOf('.') + 1)..]}.{_run.Method}");
        foreach (string argument in _run.Arguments)
            name.Append('-').Append(NotInAFileName().Replace(argument, ""));
        if (_run.Number > 0)
            name.Append($"-start{_run.Number + 1}");
        if (_run.IsGuest)
            name.Append("-guest");
        return name.Append(".png").ToString();
    }

    [GeneratedRegex("[^A-Za-z0-9_.-]")]
    private static partial Regex NotInAFileName();
}
