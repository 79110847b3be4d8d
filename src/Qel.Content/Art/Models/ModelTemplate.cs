/*
 * Gathers scripts and child elements under one Include element, then writes that XML beside the
 * GLB model it refers to. Additions have to come before Write, which serialises the tree as it
 * stands at that moment.
 */
using System.Xml.Linq;

namespace Qel.Content;

/// <summary>The template that the game loads for a model: the model file, with the game's scripts put on it.</summary>
public sealed class ModelTemplate(string asset)
{
    private const string ModelSuffix = "_Model";

    private readonly XElement _root = new("Include", new XAttribute("asset", asset + ModelSuffix));

    public void AddScript(string script, params IEnumerable<(string Field, string Value)> fields) =>
        _root.Add(Script(script, fields));

    public void AddScriptAt(string node, string script) =>
        _root.Add(new XElement("At", new XAttribute("node", node), Script(script, [])));

    public static XElement Script(string script, IEnumerable<(string Field, string Value)> fields) =>
        new("Component", new XAttribute("class", script), fields.Select(f => new XAttribute(f.Field, f.Value)));

    public void Add(XElement child) => _root.Add(child);

    public void Write(ArtModel model, StepOutput output)
    {
        // SetAttributeValue replaces an existing attribute, so writing twice still leaves one
        // name. For an asset "a/b" the name is "b".
        _root.SetAttributeValue("name", Path.GetFileName(asset));
        output.Write($"{asset}{ModelSuffix}.glb", GlbWriter.Write(model));
        output.WriteText($"{asset}.xml", _root.ToString());
    }
}
