/*
 * Merges an effect with its patterns and writes it in one of two forms. The particle lines become
 * emitter nodes, the settings become scripts, and the other lines go to the shape builder. If the
 * shapes yield no facets, the nodes and scripts are written alone as a small XML tree; otherwise
 * they are added to a model template that carries the mesh and the motion's clips.
 */
using System.Xml.Linq;

namespace Qel.Content;

/// <summary>
/// Builds an <c>effect</c> from its own lines and those of the patterns that it is <c>like=</c>: particle emitters,
/// and shapes that a motion's one clip moves.
/// </summary>
public sealed class EffectStep() : ArtStep("*.art", "effect")
{
    private const string Particles = "particles";

    protected override void Build(Statement statement, ArtLibrary library, StepOutput output)
    {
        // The statement comes last because Setting takes the last value found. With like=a,b, a
        // speed is taken from the statement, else from b, else from a.
        Statement[] sources =
        [
            .. statement.List("like").Select(name => library.Get("pattern", name, statement)),
            statement,
        ];
        Statement[] lines = [.. sources.SelectMany(source => source.Children)];
        string? Setting(string key) => sources.Select(source => source.Option(key)).LastOrDefault(v => v is not null);

        // Only the effect's own colours are listed here, so lines that come from a pattern are
        // painted in the palette of the effect that uses it.
        var palette = new ArtPalette(library, statement.List("colours"), statement);
        List<XElement> contents = [.. lines.Where(l => l.Keyword == Particles).Select(l => Emitter(l, palette))];
        if (Setting("speed") is { } speed)
            contents.Add(ModelTemplate.Script("CMoveFx", [("m_fMoveSpeed", speed)]));
        if (Setting("sound") is { } sound)
            contents.Add(ModelTemplate.Script("CSoundAdopter", [("m_strSoundPath", sound)]));
        // Looked up on the statement itself, so a pattern does not pass it on.
        if (statement.Has("overhead"))
            contents.Add(ModelTemplate.Script("CParentTopFX", []));

        // Without a motion the shapes are built with no armature, and the model gets no clips.
        MotionSet? motion = Setting("motion") is { } name ? new(library, library.Get("motion", name, statement)) : null;
        var builder = new ShapeBuilder(library, palette, motion?.Armature) { Detail = Detail.Fine };
        ArtMesh mesh = builder.Build(lines.Where(line => line.Keyword != Particles));
        if (mesh.Facets.Count == 0)
        {
            var root = new XElement("Node", new XAttribute("name", statement.ShortName), contents);
            output.WriteText($"{statement.Name}.xml", root.ToString());
            return;
        }

        var template = new ModelTemplate(statement.Name);
        contents.ForEach(template.Add);
        var part = new ModelPart("Shape", mesh) { Extras = new() { ["castShadows"] = false } };
        template.Write(new ArtModel([part]) { Armature = motion?.Armature, Clips = motion?.Bake() ?? [] }, output);
    }

    /// <summary>The line's two words are the first and last colour; its options are the emitter's own settings.</summary>
    private static XElement Emitter(Statement line, ArtPalette palette) =>
        new(
            "Node",
            new XAttribute("name", line.Option("Picture") ?? "Glow"),
            new XAttribute("script", "ParticleEmitter"),
            new XAttribute("StartColor", palette.Resolve(line.Word(0), line).ToHex()),
            new XAttribute("EndColor", palette.Resolve(line.Word(1), line).ToHex(alpha: 0)),
            line.Options.Select(option => new XAttribute(option.Key, option.Value.Replace(',', ' ')))
        );
}
