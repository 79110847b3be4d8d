namespace Qel.Content;

/// <summary>Lists the effects for a client that downloads its assets, and so cannot look through their folders.</summary>
public sealed class PreloadListStep : ContentStep
{
    public override IEnumerable<string> Inputs => ["*.art"];

    public override IEnumerable<string> Code => ["Art/"];

    public override void Build(ContentFolder source, StepOutput output)
    {
        IEnumerable<string> paths = ArtLibrary.Load(source, Inputs).All("effect").Select(effect => effect.Name);
        output.WriteText("PreLoadEffectList.txt", string.Join('\n', paths.Order(StringComparer.Ordinal)));
    }
}
