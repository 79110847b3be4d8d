using System.Reflection;
using System.Xml;

namespace Qel.Engine;

/// <summary>What is wrong with a template, each fault with its file and line.</summary>
public sealed class TemplateProblems
{
    private readonly List<string> _lines = [];

    public IReadOnlyList<string> Lines => _lines;

    public void Add(SourceLine source, string message)
    {
        string line = $"{source}: {message}";
        if (!_lines.Contains(line))
            _lines.Add(line);
    }

    public void LogAll() => _lines.ForEach(line => Log.Error(line));

    /// <summary>Runs one step of reading, and notes its failure so that the other steps can go on.</summary>
    internal void Guard(SourceLine source, Action step) => Guard(source, step, static step => step());

    /// <summary>
    /// Like <see cref="Guard(SourceLine, Action)"/>, for a step that is taken for every attribute of a build: what it
    /// needs is handed to it, since a step that captured it would be garbage each time.
    /// </summary>
    internal void Guard<TState>(SourceLine source, TState state, Action<TState> step)
    {
        try
        {
            step(state);
        }
        catch (TemplateException failure)
        {
            Add(failure.Where, failure.Message);
        }
        catch (XmlException failure)
        {
            Add(source with { Line = failure.LineNumber }, failure.Message);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or TargetInvocationException)
        {
            Add(source, failure.GetBaseException().Message);
        }
    }
}
