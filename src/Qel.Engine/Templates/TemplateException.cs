namespace Qel.Engine;

/// <summary>A fault that leaves nothing of a template to build.</summary>
internal sealed class TemplateException(SourceLine where, string message) : Exception(message)
{
    public SourceLine Where => where;
}
