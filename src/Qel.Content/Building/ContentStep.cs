namespace Qel.Content;

/// <summary>
/// One job of the content build. Every public subclass is found and run, beside the others, whenever its inputs or
/// its code have changed.
/// </summary>
public abstract class ContentStep
{
    public virtual string Name => GetType().Name;

    /// <summary>The files that the step reads, as patterns for <see cref="ContentFolder.Find"/>.</summary>
    public virtual IEnumerable<string> Inputs => [];

    /// <summary>The source folders that hold the step's code, such as "Art/Icons/". By default, all of them.</summary>
    public virtual IEnumerable<string> Code => [""];

    /// <summary>Stands for anything else that the output depends on.</summary>
    public virtual string Version => "";

    /// <exception cref="ContentException">An input is wrong.</exception>
    public abstract void Build(ContentFolder source, StepOutput output);
}
