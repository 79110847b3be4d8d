namespace Qel.Content;

/// <summary>A build step that makes assets from each statement with a certain keyword.</summary>
public abstract class ArtStep(string filePattern, string keyword) : ContentStep
{
    public override IEnumerable<string> Inputs => [filePattern];

    public override IEnumerable<string> Code => ["Art/"];

    public override void Build(ContentFolder source, StepOutput output)
    {
        ArtLibrary library = ArtLibrary.Load(source, Inputs);
        Parallel.ForEach(library.All(keyword), statement => Build(statement, library, output));
    }

    protected abstract void Build(Statement statement, ArtLibrary library, StepOutput output);
}
