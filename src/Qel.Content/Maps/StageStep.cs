/*
 * Turns a stage statement into a landscape, lets SceneryWriter produce its scenery under the
 * stage's asset path, and writes the node tree that holds it as XML.
 */
using System.Xml.Linq;

namespace Qel.Content;

/// <summary>Builds each <c>stage</c>: a landscape to stand a model in, with its <c>centre=</c> at the origin.</summary>
public sealed class StageStep() : ArtStep("*.map", "stage")
{
    public override IEnumerable<string> Inputs => MapDescription.Patterns;

    public override IEnumerable<string> Code => ["Art/", "Maps/"];

    protected override void Build(Statement statement, ArtLibrary library, StepOutput output)
    {
        var land = new Landscape(new MapDescription(statement, library));
        string asset = $"Stages/{statement.Name}";
        // The shift sits on an inner node, so the root keeps its origin: a centre of 10,0,20 moves
        // the set by -10,0,-20.
        var set = new XElement(
            "Node",
            new XAttribute("name", "Set"),
            new XAttribute("position", (-statement.Vector("centre")).Text),
            SceneryWriter.Write(land, asset, output)
        );
        output.WriteText($"{asset}.xml", new XElement("Node", new XAttribute("name", statement.Name), set).ToString());
    }
}
