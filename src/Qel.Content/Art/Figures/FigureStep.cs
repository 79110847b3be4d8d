/*
 * Writes a figure's world model, then whatever else its statement asks for: a finer twin under the
 * suffixed name, an icon and a bust. The pictures use the fine mesh in its standing pose, not the
 * world mesh.
 */
namespace Qel.Content;

/// <summary>Builds each figure's model and template, and the twin, icon and portrait that it asks for.</summary>
public sealed class FigureStep() : ArtStep("*.art", "figure")
{
    protected override void Build(Statement statement, ArtLibrary library, StepOutput output)
    {
        var figure = new Figure(library, statement);
        Write(statement.Name, figure.Model(fine: false), output);
        if (statement.Has("twin"))
            Write(statement.Name + PlayerClass.TwinSuffix, figure.Model(fine: true), output);

        // The share of the figure's height, from the top, that the icon shows; 1 shows the whole
        // figure. The bust has its own share.
        float share = statement.Number("crop", 1);
        if (statement.Option("icon") is { } family)
            output.Write($"Icons/{family}/{statement.ShortName}.png", Portraits.Icon(figure.Standing(true), share));
        if (statement.Has("portrait"))
            Portraits.WriteBust(figure.Standing(fine: true), statement.ShortName, output);
    }

    private static void Write(string asset, ArtModel model, StepOutput output)
    {
        var template = new ModelTemplate(asset);
        if (model.Armature is not null)
        {
            template.AddScript("CEventHandler");
            // Figure.Model puts the body first, ahead of the bounding box.
            template.AddScriptAt(model.Parts[0].Name, "CMaterialFx");
        }
        template.Write(model, output);
    }
}
